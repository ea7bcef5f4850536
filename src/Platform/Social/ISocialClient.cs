namespace Platform.Social;

/// <summary>The social-network client: initialise (with a completion and a hide callback), activate the app, login state.</summary>
public interface ISocialClient
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The current access token's user id, or null when nobody is logged in.</summary>
    string? UserId { get; }

    string? AccessToken { get; }

    /// <summary><paramref name="onHide"/> gets true while the game is shown, false while the client's interface covers it.</summary>
    void Init(Action onInitComplete, Action<bool> onHide);

    void ActivateApp();
}
