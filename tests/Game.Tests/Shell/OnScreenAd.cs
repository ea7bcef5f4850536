using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Platform.Ads;
using Platform.Common;

namespace Game.Tests.Shell;

/// <summary>
/// The game's full-screen ads as a player meets them: a ready ad goes on screen over the paused game, stays
/// there after its reward, and ends with a press on its close button.
/// </summary>
internal static class OnScreenAd
{
    /// <summary>Makes the test mediation client's next rewarded ad ready to stand on screen <paramref name="seconds"/> long.</summary>
    public static RecordingAdMediationClient Ready(float seconds = 2f)
    {
        var ads = (RecordingAdMediationClient)PlatformServices.Ads;
        ads.CompleteInitialization();
        ads.RewardedReady = true;
        ads.AdSeconds = seconds;
        return ads;
    }

    /// <summary>The centre of the close button, in pointer pixels from the bottom-left.</summary>
    public static Vector2 CloseButton()
    {
        var r = AdOverlay.CloseButton(Screen.Width, Screen.Height);
        return new Vector2(r.Center.X, Screen.Height - r.Center.Y);
    }

    /// <summary>Waits for the ad on screen to end, then presses its close button and keeps holding it.</summary>
    public static void PressClose(HeadlessHost host)
    {
        var ad = AdOverlay.Current;
        Assert.NotNull(ad);
        Assert.True(host.RunUntil(() => ad.Finished, ad.Duration + 1f));
        host.PointerDown(CloseButton());
        host.Step();
        Assert.Null(AdOverlay.Current);
    }
}
