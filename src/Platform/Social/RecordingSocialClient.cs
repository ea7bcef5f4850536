namespace Platform.Social;

/// <summary>A social client for tests: records calls; the test completes the initialisation and raises the hide callback.</summary>
public sealed class RecordingSocialClient : ISocialClient
{
    private Action? initComplete;
    private Action<bool>? hide;

    public List<string> Calls { get; } = new();

    public bool IsInitialized { get; set; }

    public bool IsLoggedIn { get; set; }

    public string? UserId { get; set; }

    public string? AccessToken { get; set; }

    public void Init(Action onInitComplete, Action<bool> onHide)
    {
        Calls.Add("Init");
        initComplete = onInitComplete;
        hide = onHide;
    }

    public void ActivateApp() => Calls.Add("ActivateApp");

    public void CompleteInit(bool success)
    {
        IsInitialized = success;
        initComplete?.Invoke();
    }

    public void RaiseHide(bool gameShown) => hide?.Invoke(gameShown);
}
