/*
 * Holds one format's subscriber lists together with the Raise methods that call them. C# lets only
 * the declaring type invoke an event, so the ad client and AdOverlay.ForUnit go through these
 * methods. Handlers run synchronously inside the Raise call, and with no subscriber the call does
 * nothing.
 */
namespace Platform.Ads;

/// <summary>The callbacks of one full-screen ad format; clients (and test fakes) raise them on the main thread.</summary>
public sealed class AdUnitEvents
{
    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdError, AdInfo>? DisplayFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdInfo>? RevenuePaid;
    /// <summary>
    /// Raised from the overlay's close, before Hidden, so a handler of Hidden can already rely on
    /// the reward having been given.
    /// </summary>
    public event Action<string, AdReward, AdInfo>? RewardReceived;

    public void RaiseLoaded(string unit, AdInfo info) => Loaded?.Invoke(unit, info);
    public void RaiseLoadFailed(string unit, AdError error) => LoadFailed?.Invoke(unit, error);
    public void RaiseDisplayed(string unit, AdInfo info) => Displayed?.Invoke(unit, info);
    public void RaiseDisplayFailed(string unit, AdError error, AdInfo info) => DisplayFailed?.Invoke(unit, error, info);
    public void RaiseClicked(string unit, AdInfo info) => Clicked?.Invoke(unit, info);
    public void RaiseHidden(string unit, AdInfo info) => Hidden?.Invoke(unit, info);
    public void RaiseRevenuePaid(string unit, AdInfo info) => RevenuePaid?.Invoke(unit, info);
    public void RaiseRewardReceived(string unit, AdReward reward, AdInfo info) => RewardReceived?.Invoke(unit, reward, info);
}
