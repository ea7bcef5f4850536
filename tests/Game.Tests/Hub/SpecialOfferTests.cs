/*
 * Checks the special-offer rules in two ways. The rule tests call SpecialOfferScheduler and
 * OfferClock directly on a save built in the test, so they need no world. The others write a
 * stored save with HubWorld.StoreExisting first, then arrive home or boot, step the host's clock
 * and read the outcome from ShellWorld.Save and ShellWorld.Game. That order matters, because
 * start-up itself decides whether an offer resumes or expires.
 */
using Engine.Objects;
using Game.Core;
using Game.Popups.Spin;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Hub;

public class SpecialOfferTests
{
    /// <summary>
    /// Index 0 ignores the gap: it falls due once the first-offer clock passes 180, or on three
    /// losses, as in the row with clock 10. Later indexes need a gap above 902, so 902 waits and
    /// 903 is due. Skin and minigame then alternate, except that index 2 gives money below ten
    /// wins. An active offer blocks a new one whatever the gap, even 5000.
    /// </summary>
    public static TheoryData<int, bool, int, int, int, SpecialOfferType, int, bool, SpecialOfferType, bool> Rules => new()
    {
        // index, active, losses, wins, gap, last type, first-offer clock -> due, type, records type
        { 0, false, 0, 0, 0, SpecialOfferType.money, 180, false, SpecialOfferType.money, false },
        { 0, false, 0, 0, 0, SpecialOfferType.money, 181, true, SpecialOfferType.skin, true },
        { 0, false, 3, 0, 0, SpecialOfferType.money, 10, true, SpecialOfferType.minigame, true },
        { 0, true, 3, 0, 5000, SpecialOfferType.money, 500, false, SpecialOfferType.money, false },
        { 1, false, 0, 0, 902, SpecialOfferType.skin, 0, false, SpecialOfferType.money, false },
        { 1, false, 0, 0, 903, SpecialOfferType.skin, 0, true, SpecialOfferType.minigame, true },
        { 1, false, 0, 0, 903, SpecialOfferType.minigame, 0, true, SpecialOfferType.skin, true },
        { 1, false, 0, 0, 903, SpecialOfferType.money, 0, true, SpecialOfferType.money, false },
        { 1, true, 0, 0, 5000, SpecialOfferType.skin, 0, false, SpecialOfferType.money, false },
        { 2, false, 0, 9, 903, SpecialOfferType.skin, 0, true, SpecialOfferType.money, true },
        { 2, false, 0, 10, 903, SpecialOfferType.skin, 0, true, SpecialOfferType.minigame, true },
        { 2, false, 0, 10, 902, SpecialOfferType.skin, 0, false, SpecialOfferType.money, false },
        { 3, false, 0, 0, 903, SpecialOfferType.skin, 0, true, SpecialOfferType.minigame, true },
        { 3, false, 0, 0, 903, SpecialOfferType.money, 0, true, SpecialOfferType.skin, true },
        { 7, false, 0, 0, 903, SpecialOfferType.minigame, 0, true, SpecialOfferType.skin, true },
        { -1, false, 0, 0, 903, SpecialOfferType.skin, 0, true, SpecialOfferType.minigame, true },
        { 5, true, 0, 0, 903, SpecialOfferType.skin, 0, false, SpecialOfferType.money, false },
        { 5, false, 0, 0, 902, SpecialOfferType.skin, 0, false, SpecialOfferType.money, false },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void OfferRules(int index, bool active, int losses, int wins, int gap, SpecialOfferType last, int firstClock,
        bool due, SpecialOfferType type, bool records)
    {
        var save = new GameSave
        {
            specialOfferIndex = index,
            isActiveSpecialOffer = active,
            soLanThuaLienTiep = losses,
            countWin = wins,
            lastSpecialOfferType = last,
        };
        var verdict = SpecialOfferScheduler.Evaluate(save, gap, firstClock, 902);
        Assert.Equal(due, verdict.IsDue);
        // When no offer is due only IsDue counts, so the type and record columns of those rows are
        // not compared.
        if (!due) return;
        Assert.Equal(type, verdict.Type);
        Assert.Equal(records, verdict.RecordsType);
    }

    /// <summary>
    /// Minutes are not padded but seconds take two digits: 125 is 2 * 60 + 5 and reads "2:05".
    /// Negative input is held at zero, so a late tick cannot show a minus sign.
    /// </summary>
    [Theory]
    [InlineData(899, "14:59")]
    [InlineData(125, "2:05")]
    [InlineData(65, "1:05")]
    [InlineData(10, "0:10")]
    [InlineData(9, "0:09")]
    [InlineData(0, "0:00")]
    [InlineData(-4, "0:00")]
    public void CountdownText(int seconds, string text) => Assert.Equal(text, OfferClock.Format(seconds));

    /// <summary>
    /// Of the pack 4, 7, 9 the first skin keeps its place while 7 and 9 move behind 12, and the
    /// three are listed as removed. The second call finds money as the last type and must leave the
    /// order alone.
    /// </summary>
    [Fact]
    public void EndedSkinPackRotatesTheOfferList()
    {
        var save = new GameSave { lastSpecialOfferType = SpecialOfferType.skin, isSetedSkin = true, idsSpecialOfferSkin = [4, 7, 9], list_ID_Offer = [1, 4, 7, 9, 12] };
        SpecialOfferScheduler.RemoveSkinToEndListOffer(save);
        Assert.Equal([1, 4, 12, 7, 9], save.list_ID_Offer);
        Assert.Equal([4, 7, 9], save.list_ID_remove_special_Offer);
        save.lastSpecialOfferType = SpecialOfferType.money;
        SpecialOfferScheduler.RemoveSkinToEndListOffer(save);
        Assert.Equal([1, 4, 12, 7, 9], save.list_ID_Offer);
    }

    [Fact]
    public void DueOfferInHomeIsAnnouncedCountsDownAndClosesItsPopupAtZero()
    {
        using var world = new ShellWorld(0.25f);
        // Three losses make the first offer due at once, without waiting for the 180-second clock.
        HubWorld.StoreExisting(s => s.soLanThuaLienTiep = 3);
        var home = HubWorld.ArriveHome(world);
        ShellWorld.Game.popup_SpecialOffer = ShellWorld.Template("offer");
        world.Host.StepSeconds(1.5f);
        var save = ShellWorld.Save;
        Assert.True(save.isActiveSpecialOffer && save.userSawSpecialOffer);
        Assert.True(home.btn_specialOffer!.ActiveSelf);
        Assert.Equal(SpecialOfferType.minigame, save.lastSpecialOfferType);
        // The end is stored as a clock value rather than a remaining count, which lets a later
        // start work out what is left.
        Assert.Equal(OfferClock.Now + 902, save.timeEndSpecialOffer);
        world.Host.StepSeconds(1.1f);
        // The range is loose because the exact tick reached depends on when the offer was
        // announced; the text is therefore compared with the live counter.
        Assert.InRange(ShellWorld.Game.iii, 880, 898);
        Assert.Equal(OfferClock.Format(ShellWorld.Game.iii), home.textCountdownSpecial!.Value);

        SceneManager.ins!.ShowPopup_SpecialOffer();
        var popup = SceneManager.ins.popup_SpecialOffer!;
        var closed = 0;
        popup.OnClosed = () => closed++;
        // A new countdown of 2 replaces the long one, so expiry falls inside the three seconds
        // stepped below.
        ShellWorld.Game.timeToCountdownSpecical = 2;
        ShellWorld.Game.RunCouroutineCountDownSpecialOffer();
        world.Host.StepSeconds(3f);
        Assert.False(save.isActiveSpecialOffer);
        // Expiry moves the index from 0 to 1, which puts the next offer under the gap rule.
        Assert.Equal(1, save.specialOfferIndex);
        Assert.Equal(1, closed);
        Assert.False(popup.GameObject.ActiveSelf);
        Assert.False(home.btn_specialOffer.ActiveSelf);
    }

    [Fact]
    public void StartingACountdownStopsTheOneRunning()
    {
        using var world = new ShellWorld(0.25f);
        HubWorld.StoreExisting();
        HubWorld.ArriveHome(world);
        var game = ShellWorld.Game;
        game.timeToCountdownSpecical = 100;
        game.RunCouroutineCountDownSpecialOffer();
        game.RunCouroutineCountDownSpecialOffer();
        // The extra 0.1 second carries the world past the fifth tick. One running countdown takes
        // 100 to 95; a second one left alive could disturb the shared counter.
        world.Host.StepSeconds(5.1f);
        Assert.Equal(95, game.iii);
    }

    /// <summary>
    /// Time left resumes the countdown, capped at 902 even when 86400 seconds are stored. An
    /// expired offer is closed and the index advanced only if the user saw it; an unseen one stays
    /// active at index 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, 100, 100, false, 0)]
    [InlineData(true, true, 902, 902, false, 0)]
    [InlineData(true, true, 86400, 902, false, 0)]
    [InlineData(true, true, -5, 0, false, 1)]
    [InlineData(true, false, -5, 0, true, 0)]
    [InlineData(false, false, 100, 0, false, 0)]
    public void StartUpResumesOrExpiresOnlyAnActiveOffer(bool active, bool seen, int secondsLeft, int resumedAt, bool stillActive, int index)
    {
        using var world = new ShellWorld(0.25f);
        HubWorld.StoreExisting(s =>
        {
            s.isActiveSpecialOffer = active;
            s.userSawSpecialOffer = seen;
            s.timeEndSpecialOffer = OfferClock.Now + secondsLeft;
            s.lastSpecialOfferType = SpecialOfferType.money;
        });
        world.Boot();
        var game = ShellWorld.Game;
        // Without a countdown coroutine the counter means nothing, so that case is read as 0.
        Assert.Equal(resumedAt, game.coroutineCountOffer == null ? 0 : game.iii);
        // Rows with time left pass false for stillActive and rely on the second half of this
        // condition; the flag itself matters for the expired, unseen offer.
        Assert.Equal(stillActive || (active && secondsLeft > 0), ShellWorld.Save.isActiveSpecialOffer);
        Assert.Equal(index, ShellWorld.Save.specialOfferIndex);
        // The cap is also written back to the save: 86400 seconds left become an end time of now
        // plus 902.
        if (active && secondsLeft > 0) Assert.Equal(OfferClock.Now + resumedAt, ShellWorld.Save.timeEndSpecialOffer);
    }
}
