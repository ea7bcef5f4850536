using Engine.Logging;
using Platform.Common;

namespace Platform.Social;

/// <summary>The stand-in social client: initialisation takes a moment and can be set to fail; login is a setting.</summary>
public sealed class LocalSocialClient : ISocialClient
{
    private readonly PlatformSettings settings;
    private Action<bool>? hide;

    public LocalSocialClient(PlatformSettings settings)
    {
        this.settings = settings;
        MainThread.Attach();
    }

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => IsInitialized && settings.socialLoggedIn;

    public string? UserId => IsLoggedIn ? settings.socialUserId : null;

    public string? AccessToken => IsLoggedIn ? "local-token-" + settings.socialUserId : null;

    public int Activations { get; private set; }

    public void Init(Action onInitComplete, Action<bool> onHide)
    {
        hide = onHide;
        MainThread.After(settings.socialInitSeconds, () =>
        {
            IsInitialized = !settings.socialInitFails && !settings.offline;
            onInitComplete();
        });
    }

    public void ActivateApp()
    {
        if (!IsInitialized)
        {
            Log.Warning("Social app activation before initialisation ignored");
            return;
        }
        Activations++;
        Log.Info("Social: app activated");
    }

    /// <summary>Tells the game the client's interface covers it (false) or is gone (true).</summary>
    public void RaiseHide(bool gameShown) => hide?.Invoke(gameShown);
}
