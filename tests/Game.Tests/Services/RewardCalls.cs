using Game.Services;

namespace Game.Tests.Services;

/// <summary>Asks for a rewarded ad with callbacks that write down, in order, which of them ran.</summary>
public sealed class RewardCalls
{
    public readonly List<string> Order = [];

    public void Ask(AppLovinController facade, bool isFirstOffer = false) =>
        facade.ShowRewardedAd(() => Order.Add("success"), () => Order.Add("close"), () => Order.Add("fail"),
            () => Order.Add("click"), () => Order.Add("displayed"), isFirstOffer);
}
