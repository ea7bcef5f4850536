using Engine.Hosting;
using Engine.Logging;
using Tallowmere.Common;

namespace Game.Tests.Core;

public sealed class LegacyPhoneTests : IDisposable
{
    private sealed class RecordingPhone : IPhoneHelper
    {
        public List<string> Calls { get; } = [];

        public void ShareText(string subject, string text, string chooserTitle) => Calls.Add("share " + subject + " | " + text + " | " + chooserTitle);

        public void OpenAppStoreMarket() => Calls.Add("store");

        public void ShowShortToast(string msg) => Calls.Add("short " + msg);

        public void ShowLongToast(string msg) => Calls.Add("long " + msg);
    }

    public void Dispose() => CommonUtils.Phone = null;

    [Fact]
    public void CallsReachThePhoneWithTheirTexts()
    {
        var phone = new RecordingPhone();
        CommonUtils.Phone = phone;
        CommonUtils.ShareApp();
        CommonUtils.RateApp();
        CommonUtils.ShowShortToast("hi");
        CommonUtils.ShowLongToast("bye");
        Assert.Equal(
        [
            "share Pellowick | https://play.google.com/store/apps/details?id=" + Application.Identifier + " | Share your high score",
            "store", "short hi", "long bye",
        ], phone.Calls);
    }

    [Fact]
    public void WithoutAPhoneEachCallIsDroppedWithALogLine()
    {
        using var log = new LogLines();
        CommonUtils.ShareApp();
        CommonUtils.ShowShortToast("hi");
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Warning));
    }
}
