/*
 * Checks that the older CommonUtils helpers pass their calls on to whichever device service is
 * installed, by putting a recorder in its place and comparing its list of calls.
 */
using Engine.Hosting;
using Platform.Common;
using Platform.Device;
using Tallowmere.Common;

namespace Game.Tests.Core;

public sealed class LegacyPhoneTests : IDisposable
{
    public void Dispose() => GameWorld.ResetAll();

    [Fact]
    public void CallsReachThePhoneWithTheirTexts()
    {
        var phone = new RecordingDeviceServices();
        // PlatformServices.Device is static, so the recorder must be set before the first call and
        // cleared again in Dispose.
        PlatformServices.Device = phone;
        CommonUtils.ShareApp();
        CommonUtils.RateApp();
        CommonUtils.ShowShortToast("hi");
        CommonUtils.ShowLongToast("bye");
        var page = "https://play.google.com/store/apps/details?id=" + Application.Identifier;
        Assert.Equal(["Share Pellowick " + page + " (Share your high score)", "OpenStorePage " + page, "Toast hi", "Toast bye"], phone.Calls);
    }
}
