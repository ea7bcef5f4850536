namespace Platform.Ads;

/// <summary>One loaded app-open ad of the second network; its events arrive on the main thread.</summary>
public sealed class AppOpenAd
{
    private readonly Action<AppOpenAd> show;

    public AppOpenAd(string unitId, Action<AppOpenAd> show)
    {
        UnitId = unitId;
        this.show = show;
    }

    public event Action? Presented;
    public event Action? Dismissed;
    public event Action<AdError>? FailedToPresent;
    public event Action? ImpressionRecorded;
    /// <summary>Value in millionths of the currency, and the currency code.</summary>
    public event Action<long, string>? Paid;

    public string UnitId { get; }

    public void Show() => show(this);

    public void RaisePresented() => Presented?.Invoke();
    public void RaiseDismissed() => Dismissed?.Invoke();
    public void RaiseFailedToPresent(AdError error) => FailedToPresent?.Invoke(error);
    public void RaiseImpressionRecorded() => ImpressionRecorded?.Invoke();
    public void RaisePaid(long micros, string currency) => Paid?.Invoke(micros, currency);
}
