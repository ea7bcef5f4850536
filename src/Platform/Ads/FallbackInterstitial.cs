namespace Platform.Ads;

/// <summary>
/// The second network's interstitial unit object: load, show, destroy, reused for every request
/// (a load after destroy starts afresh). Its events arrive on the main thread.
/// </summary>
public sealed class FallbackInterstitial
{
    private readonly Action<FallbackInterstitial> load;
    private readonly Action<FallbackInterstitial> show;

    public FallbackInterstitial(string unitId, Action<FallbackInterstitial> load, Action<FallbackInterstitial> show)
    {
        UnitId = unitId;
        this.load = load;
        this.show = show;
    }

    public event Action? Loaded;
    public event Action<AdError>? FailedToLoad;
    public event Action? Opening;
    public event Action? Closed;
    public event Action<AdError>? FailedToShow;

    public string UnitId { get; }

    public bool IsLoaded { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Load()
    {
        IsDestroyed = false;
        load(this);
    }

    public void Show() => show(this);

    /// <summary>Releases the shown ad; the object can load again.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        IsLoaded = false;
    }

    public void RaiseLoaded()
    {
        IsLoaded = true;
        Loaded?.Invoke();
    }

    public void RaiseFailedToLoad(AdError error)
    {
        IsLoaded = false;
        FailedToLoad?.Invoke(error);
    }

    public void RaiseOpening()
    {
        IsLoaded = false;
        Opening?.Invoke();
    }

    public void RaiseClosed() => Closed?.Invoke();

    public void RaiseFailedToShow(AdError error)
    {
        IsLoaded = false;
        FailedToShow?.Invoke(error);
    }
}
