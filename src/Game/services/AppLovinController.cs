using Engine.Objects;

namespace Game.Services;

/// <summary>
/// The ad facade. This holds only what the shell reads so far; the ad layer fills it. Until then no
/// rewarded ad ever becomes ready, so <see cref="timeDoneAds"/> stays at its "none yet" value.
/// </summary>
public class AppLovinController : Behaviour
{
    /// <summary>The value of <see cref="timeDoneAds"/> until the first rewarded ad is ready.</summary>
    public const float NoAdYet = 100f;

    public static AppLovinController? instance;

    /// <summary>Seconds from the facade's first frame until the first rewarded ad was ready.</summary>
    public float timeDoneAds = NoAdYet;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
