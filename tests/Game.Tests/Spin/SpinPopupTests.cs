/*
 * Exercises the spin popup: free spins and their countdown, ad spins, the prize payout, doubling
 * and skin prizes. Open shows the popup and can rig the wheel so that one chosen piece wins, which
 * makes the payout predictable. Time runs on two tracks: the clock, which decides when the next
 * free spin is due, and host steps, which move the wheel, the delays and the countdown ticks. A
 * spin takes about eight seconds and the prize is paid roughly a second later, so the step lengths
 * in the tests are chosen to land before, between or after these points.
 */
using System.Globalization;
using Engine.Timing;
using Game.Core;
using Game.Popups.Spin;
using Game.Services;
using Game.Shell;
using Game.Tests.EndGame;
using Game.Tests.Shop;

namespace Game.Tests.Spin;

public sealed class SpinPopupTests
{
    /// <summary>
    /// Expected times are built from this moment, so they match only while the world's clock reads
    /// the same.
    /// </summary>
    private static readonly DateTime Now = new(2024, 3, 10, 12, 0, 0);

    /// <summary>Opens the spin; with <paramref name="rig"/> only that piece can be won (set before the wheel's first frame takes the weights).</summary>
    private static Popup_Spin Open(EndGameWorld world, int rig = -1)
    {
        SceneManager.ins!.ShowPopup_Spin();
        var spin = (Popup_Spin)SceneManager.ins.popup_Spin!;
        // Has to come before the first step, because changing a chance after the weights are taken
        // does not change the odds.
        if (rig >= 0) Rig(spin, rig);
        world.Host.Step(2);
        return spin;
    }

    private static void Rig(Popup_Spin spin, int index)
    {
        var pieces = spin.pickerWheel!.wheelPieces;
        for (var i = 0; i < pieces.Length; i++) pieces[i].Chance = i == index ? 100f : 0f;
    }

    /// <summary>
    /// Uses the popup's own format and the invariant culture, so the text can be read back whatever
    /// the machine's regional settings.
    /// </summary>
    private static string At(TimeSpan fromNow) => (Now + fromNow).ToString(Popup_Spin.timeFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// An empty, unreadable or past time gives a free spin. For a future time the countdown drops
    /// the fraction: 1:59:07.8 shows as 01:59:07.
    /// </summary>
    public static TheoryData<string, bool, string> NextSpins => new()
    {
        { "", true, "" },
        { "not a date", true, "" },
        { At(TimeSpan.FromSeconds(-1)), true, "" },
        { At(new TimeSpan(0, 1, 59, 7, 800)), false, "01:59:07" },
    };

    [Theory]
    [MemberData(nameof(NextSpins))]
    public void FreeSpinOrCountdownOnShow(string nextSpin, bool free, string timer)
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save => save.nextSpin = nextSpin);
        var spin = Open(world);
        Assert.Equal(free, spin._isFree);
        Assert.Equal(free, spin.freeBtn!.ActiveSelf);
        Assert.Equal(free, spin.obj_Ready!.ActiveSelf);
        Assert.Equal(!free, spin.adsBtn!.ActiveSelf);
        Assert.Equal(!free, spin.obj_Timing!.ActiveSelf);
        if (!free) Assert.Equal(timer, spin.spinTimerTxt!.Value);
        // Showing the popup leaves the saved text alone, even when it is unreadable or already
        // past.
        Assert.Equal(nextSpin, EndGameWorld.Save.nextSpin);
    }

    [Fact]
    public void CountdownEndsInAFreeSpinAndClearsTheSavedTime()
    {
        using var world = new EndGameWorld();
        var clock = Now;
        // The lambda reads the local variable on each call, so assigning to it later moves the
        // game's time.
        Clock.Set(() => clock);
        ShopHome.Arrive(world, save => save.nextSpin = At(TimeSpan.FromSeconds(3)));
        var spin = Open(world);
        Assert.False(spin._isFree);
        clock = Now.AddSeconds(4);
        // Moving the clock is not enough: the countdown notices the new time on its next tick,
        // which needs host time to pass.
        world.Host.StepSeconds(1.1f);
        Assert.True(spin._isFree);
        Assert.Equal("", EndGameWorld.Stored().nextSpin);
    }

    [Fact]
    public void FreeSpinIsSavedAtOnceSpinsOnceAndPaysGold()
    {
        using var world = new EndGameWorld();
        var home = ShopHome.Arrive(world, save => save.gold = 40);
        var spin = Open(world, 3);
        spin.StartFreeSpinning();
        // This call and the one made mid-spin must be ignored; a second payout would leave 640
        // gold in place of 340.
        spin.StartFreeSpinning();
        world.Host.StepSeconds(0.2f);
        Assert.True(spin.pickerWheel!.IsSpinning);
        // The next free spin is saved while the wheel is still turning, so quitting mid-spin does
        // not give the free spin back.
        Assert.Equal(At(TimeSpan.FromHours(2)), EndGameWorld.Stored().nextSpin);
        Assert.True(SceneManager.ins!.obj_BlockInput!.ActiveSelf);
        spin.StartFreeSpinning();
        world.Host.StepSeconds(8.2f);
        Assert.False(spin.pickerWheel.IsSpinning);
        // The wheel has stopped by now, but the prize is paid after a further delay.
        world.Host.StepSeconds(1.2f);
        Assert.Equal(340, EndGameWorld.Stored().gold);
        Assert.Equal("+300", spin.moneyTxt!.Value);
        Assert.True(spin.rewardPanel!.ActiveSelf);
        world.Host.StepSeconds(4f);
        Assert.True(spin.noThanksTxt!.ActiveSelf);
        Assert.Equal("340", home.txt_Gold!.Value);
        Assert.False(SceneManager.ins.obj_BlockInput.ActiveSelf);
        Assert.Contains(world.Events(), e => e.StartsWith("earn_virtual_currency", StringComparison.Ordinal) && e.Contains(Popup_Spin.Reward_Gold_Spin, StringComparison.Ordinal));
    }

    [Fact]
    public void AdSpinWaitsForTheAdAndAFailedAdFreesTheButton()
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save =>
        {
            save.nextSpin = At(TimeSpan.FromHours(1));
            save.cup = 5;
        });
        var spin = Open(world, 4);
        // No ad is ready at this point, so the request fails: the wheel stays still and the flag
        // is released for another try.
        spin.StartAdsSpinning();
        Assert.False(spin._canRotate);
        Assert.False(spin.pickerWheel!.IsSpinning);
        world.RewardedReady();
        spin.StartAdsSpinning();
        Assert.Equal(placement.Spin_Free_spin_ads, AppLovinController.instance!.rewardPlacement);
        Assert.True(spin._canRotate);
        world.Watch();
        Assert.True(spin.pickerWheel.IsSpinning);
        world.Host.StepSeconds(9.5f);
        // Piece 4 pays three cups on top of the five in the save.
        Assert.Equal(8, EndGameWorld.Stored().cup);
        Assert.True(spin._isCup);
    }

    /// <summary>
    /// Doubling repeats the prize and adds one cup. Gold piece 3 therefore gives 300 more gold and
    /// 1 cup, and cup piece 4 gives 3 + 1 = 4 cups.
    /// </summary>
    [Theory]
    [InlineData(3, false, 300, 1)]
    [InlineData(4, true, 0, 4)]
    public void DoublingPaysTheAmountAgainWithACup(int piece, bool cup, int moreGold, int moreCups)
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world);
        var spin = Open(world, piece);
        spin.StartFreeSpinning();
        world.Host.StepSeconds(10f);
        // Read after the first payout, so the differences below cover the doubling alone.
        var (gold, cups) = (EndGameWorld.Save.gold, EndGameWorld.Save.cup);
        Assert.Equal(cup, spin._isCup);
        world.RewardedReady();
        spin.Btn_MultiReward();
        Assert.Equal(placement.Spin_Bonus_x2_ads, AppLovinController.instance!.rewardPlacement);
        world.Watch();
        world.Host.StepSeconds(4f);
        var stored = EndGameWorld.Stored();
        Assert.Equal((gold + moreGold, cups + moreCups), (stored.gold, stored.cup));
        Assert.False(spin.btn_x2Cup_Gold!.ActiveSelf);
        Assert.False(spin.rewardPanel!.ActiveSelf);
    }

    [Fact]
    public void SkinPrizeUnlocksAnEligibleOfferSkinAndKeepsTheWornOne()
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save =>
        {
            ShopHome.LockOnly(save, 9, 15);
            // Skin 9 is locked but is the one on offer at order 0, and 16 is not locked, which
            // leaves 15 as the one eligible prize.
            save.list_ID_Offer = [9, 15, 16];
            save.offeringSkinOrder = 0;
            save.idSkin = 3;
        });
        var spin = Open(world, Popup_Spin.SkinPiece);
        Assert.Equal([15], Popup_Spin.EligiblePrizeSkins(EndGameWorld.Save));
        spin.StartFreeSpinning();
        world.Host.StepSeconds(9.5f);
        Assert.True(spin.rewardPanelSkin!.ActiveSelf);
        var stored = EndGameWorld.Stored();
        Assert.True(stored.listSkins![15].isUnlock);
        Assert.False(stored.listSkins[9].isUnlock);
        Assert.Equal([15], stored.id_PossessedSkin);
        Assert.Equal([15], stored.id_Spin_Reward_Skin);
        // The prize is shown on the panel's own figure, while the player keeps wearing skin 3.
        Assert.Equal(3, stored.idSkin);
        Assert.Equal(15, ShopHome.IdOf(spin.newSkin!.characterSkin!.Look));
        spin.DisableSkinReward();
        // With 15 won no eligible skin remains, so the skin piece loses its chance.
        Assert.Equal(0f, spin._pickerWheel!.wheelPieces[Popup_Spin.SkinPiece].Chance);
        spin.Btn_MultiReward();
        Assert.False(spin.rewardPanelSkin.ActiveSelf);
    }

    [Fact]
    public void SkinPrizeWithNoEligibleSkinGrantsNothing()
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save =>
        {
            ShopHome.LockOnly(save, 9);
            save.list_ID_Offer = [9, 15];
            save.offeringSkinOrder = 0;
        });
        var spin = Open(world);
        spin.pickerWheel!.Setup();
        spin.DisableSkinReward();
        Assert.Equal(1, spin.unlockSkinAmount);
        Assert.Equal(0f, spin._pickerWheel!.wheelPieces[Popup_Spin.SkinPiece].Chance);
        // Forces the skin branch, which the wheel would not reach by itself now, to check that it
        // copes with an empty list of candidates.
        spin._isSkin = true;
        spin.ShowReward();
        Assert.False(EndGameWorld.Save.listSkins![9].isUnlock);
        Assert.Empty(EndGameWorld.Save.id_Spin_Reward_Skin);
    }

    [Fact]
    public void ClosingDuringThePrizeDelayStillPaysIt()
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save => save.nextSpin = At(TimeSpan.FromHours(1)));
        var spin = Open(world, 3);
        spin._canRotate = false;
        spin.OnSuccessShowAdsSpinCallback();
        // Stops in the gap between the end of the spin and the payout.
        world.Host.StepSeconds(8.1f);
        Assert.False(spin.pickerWheel!.IsSpinning);
        spin.Close(true);
        Assert.Equal(300, EndGameWorld.Stored().gold);
        // Runs past the moment of the delayed payout, to show that closing has replaced it and the
        // 300 gold is not paid twice.
        world.Host.StepSeconds(2f);
        Assert.Equal(300, EndGameWorld.Stored().gold);
    }

    [Fact]
    public void TheBackKeyDuringThePrizeDelayPaysTheCupsAndTheCardsShowThem()
    {
        using var world = new EndGameWorld();
        var home = ShopHome.Arrive(world, save =>
        {
            save.nextSpin = At(TimeSpan.FromHours(1));
            save.cup = 0;
        });
        var spin = Open(world, 4);
        spin.OnSuccessShowAdsSpinCallback();
        world.Host.StepSeconds(8.1f);
        Assert.True(spin._isCup);
        world.Host.PressKey(Engine.Input.KeyCode.Escape);
        world.Host.Step();
        Assert.False(spin.GameObject.ActiveSelf);
        Assert.Equal(spin.reward_Value, EndGameWorld.Stored().cup);
        // The card has to show the cups paid on closing: three cups won from zero read as "3/3".
        Assert.Equal(spin.reward_Value + "/3", home.listMinigames[2]!.process_Txt!.Value);
    }
}
