using Engine.Logging;

namespace Game.Services;

/// <summary>The game's one way of asking for a rewarded ad: the placement is set, then the ad facade is called.</summary>
public static class RewardedAds
{
    /// <summary>Asks for a rewarded ad at <paramref name="where"/>; without an ad facade it logs what is <paramref name="notShown"/> and returns false.</summary>
    public static bool Ask(placement where, Action success, string notShown, Action? close = null, Action? fail = null, Action? shown = null)
    {
        var ads = AppLovinController.instance;
        if (ads == null)
        {
            Log.Warning("No ad facade; " + notShown);
            return false;
        }
        ads.rewardPlacement = where;
        ads.ShowRewardedAd(success, close, fail, shown, null, false);
        return true;
    }
}
