using Engine.Objects;

namespace Game.Services;

/// <summary>The start scene's persistent service objects: analytics, app-open ads, the fallback interstitial, the ad facade and the social client.</summary>
public static class ServiceObjects
{
    /// <summary>Creates them once per process; later calls, while they live, do nothing.</summary>
    public static void Create()
    {
        if (AppLovinController.instance != null) return;
        new GameObject(nameof(FirebaseManager)).AddComponent<FirebaseManager>();
        new GameObject(nameof(AppOpenAdsManager)).AddComponent<AppOpenAdsManager>();
        new GameObject(nameof(AdmobMediationManager)).AddComponent<AdmobMediationManager>();
        new GameObject(nameof(AppLovinController)).AddComponent<AppLovinController>();
        new GameObject(nameof(FacebookManager)).AddComponent<FacebookManager>();
    }
}
