using Engine.Logging;
using Engine.Objects;
using Engine.Timing;
using Platform.Common;

namespace Game.Services;

/// <summary>Starts the social-network client so it learns of each app start.</summary>
public class FacebookManager : Behaviour
{
    /// <summary>The logged-in social account's user id; stored, read nowhere.</summary>
    public string m_FacebookID = "";

    protected override void Awake() => DontDestroyOnLoad(GameObject);

    protected override void Start()
    {
        var client = PlatformServices.Social;
        if (client.IsInitialized)
        {
            client.ActivateApp();
            return;
        }
        client.Init(InitCallback, OnHideUnity);
    }

    private void InitCallback()
    {
        var client = PlatformServices.Social;
        if (!client.IsInitialized)
        {
            Log.Debug("Failed to Initialize the Facebook SDK");
            return;
        }
        client.ActivateApp();
        Log.Debug("INIT success");
        if (client.IsLoggedIn) Authenticate(false);
    }

    /// <summary>Stores the current access token's user id; the flag is not used.</summary>
    public void Authenticate(bool showLoading) => m_FacebookID = PlatformServices.Social.UserId ?? "";

    private static void OnHideUnity(bool isGameShown) => Time.TimeScale = isGameShown ? 1f : 0f;
}
