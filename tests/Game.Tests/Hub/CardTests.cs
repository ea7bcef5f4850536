/*
 * Checks the minigame cards on the home screen: their order, badges, cup progress, analytics names
 * and the unlock rules. The profile is stored with HubWorld.StoreExisting before ArriveHome, so
 * the cards are built from it. A card's id is also its index in both the save records and
 * home.listMinigames, while the order on screen is read from the scroll content.
 */
using Engine.Objects;
using Game.Core;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Hub;

public class CardTests
{
    /// <summary>
    /// Reads the ids in the order of the child objects, which is the displayed order and differs
    /// from the array order.
    /// </summary>
    private static int[] ListedIds(Form_Home home)
    {
        var content = home.scroll!.Content!.Transform;
        var ids = new int[content.ChildCount];
        for (var i = 0; i < ids.Length; i++) ids[i] = content.GetChild(i).GameObject.GetComponent<Card_Minigame>()!.idCard;
        return ids;
    }

    [Fact]
    public void HomeListsUnlockedCardsFirstInDisplayOrderWithBadgesAndProgress()
    {
        using var world = new ShellWorld();
        HubWorld.StoreExisting(s =>
        {
            s.cup = 7;
            s.list_Minigames![8].isUnlock = true;
            s.list_Minigames[8].winMiniGameCount = 4;
            s.list_Minigames[8].loseMiniGameCount = 2;
        });
        var home = HubWorld.ArriveHome(world);

        // Cards 8, 7 and 0 are unlocked and come first; the locked ones follow. Each group keeps
        // its own display order, which is not by id.
        Assert.Equal([8, 7, 0, 2, 6, 4, 1, 3, 5], ListedIds(home));
        var records = ShellWorld.Save.list_Minigames!;
        // The test unlocked only card 8, so cards 0 and 7 must be open without its help.
        Assert.True(records[0].isUnlock && records[7].isUnlock);
        for (var id = 0; id < 9; id++)
        {
            var card = home.listMinigames[id]!;
            // The badge does not depend on the lock: 8 is unlocked, while 2 and 4 are locked and
            // still carry it.
            var badge = id is 2 or 4 or 8;
            Assert.Equal(badge, card.mostPlayedGame!.ActiveSelf);
            Assert.Equal(!badge, card.notMostPlayedGame!.ActiveSelf);
            Assert.Equal(id is 0 or 7 or 8, card.IsPlayable);
            Assert.Equal(!card.IsPlayable, card.obj_Lock!.ActiveSelf);
        }
        var chicken = home.listMinigames[8]!;
        Assert.Equal("4", chicken.win_Txt!.Value);
        Assert.Equal("2", chicken.lose_Txt!.Value);
        var turbo = home.listMinigames[6]!;
        Assert.Equal("7/12", turbo.process_Txt!.Value);
        Assert.Equal(7f / 12f, turbo.process_Img!.FillAmount, 4);
        Assert.Equal("Unlock with 12 cups", turbo.textTutCupUnlock!.Value);
        // Card 6 shows its cup progress in place of the lock icon, while card 2, also locked,
        // keeps the icon.
        Assert.False(turbo.lockIcon!.Enabled);
        Assert.True(home.listMinigames[2]!.lockIcon!.Enabled);
        Assert.Equal("7", home.txt_Cup!.Value);
    }

    /// <summary>
    /// The fill is cups divided by price and is not capped, so 20 of 10 gives 2. A price of zero or
    /// below counts as full.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0f)]
    [InlineData(7, 12, 7f / 12f)]
    [InlineData(20, 10, 2f)]
    [InlineData(3, 0, 1f)]
    [InlineData(3, -2, 1f)]
    public void LockedFillNeverDividesByAMissingPrice(int cups, int price, float fill) =>
        Assert.Equal(fill, Card_Minigame.Fill(cups, price), 4);

    /// <summary>
    /// Names become lower case, and both spaces and hyphens turn into underscores.
    /// </summary>
    [Theory]
    [InlineData("Glass Bridge", "glass_bridge")]
    [InlineData("Whac a mole", "whac_a_mole")]
    [InlineData("Hot-lava Floor", "hot_lava_floor")]
    [InlineData("Chicken chase", "chicken_chase")]
    public void AnalyticsNames(string catalogue, string sent) => Assert.Equal(sent, Card_Minigame.AnalyticsName(catalogue));

    /// <summary>
    /// The price is 10 cups, so 10 leaves 0 and 9 is refused. A special offer unlocks without
    /// taking cups but still reports a cost of 10. An already unlocked card is refused in both
    /// cases and keeps the cups.
    /// </summary>
    [Theory]
    [InlineData(10, false, false, true, 0, "10")]
    [InlineData(9, false, false, false, 9, "")]
    [InlineData(0, true, false, true, 0, "10")]
    [InlineData(0, true, true, false, 0, "")]
    [InlineData(40, false, true, false, 40, "")]
    public void UnlockTable(int cups, bool specialOffer, bool alreadyUnlocked, bool unlocks, int cupsAfter, string cost)
    {
        using var world = new ShellWorld();
        HubWorld.StoreExisting(s =>
        {
            s.cup = cups;
            s.list_Minigames![5].isUnlock = alreadyUnlocked;
            s.list_Minigames[5].winMiniGameCount = 4;
        });
        var home = HubWorld.ArriveHome(world);
        world.Host.Step(3);
        ShellWorld.Game.popup_GetMoney = ShellWorld.Template("getmoney");
        var card = home.listMinigames[5]!;
        // Arriving home may already have logged events, so only the lines added after this count
        // are examined.
        var before = world.Analytics.Lines().Count;

        card.Btn_UnlockMiniGame(specialOffer);
        world.Host.Step();

        var sent = world.Analytics.Lines().GetRange(before, world.Analytics.Lines().Count - before);
        var scene = SceneManager.ins!;
        Assert.Equal(cupsAfter, ShellWorld.Save.cup);
        Assert.Equal(unlocks || alreadyUnlocked, ShellWorld.Save.list_Minigames![5].isUnlock);
        Assert.Equal(unlocks || alreadyUnlocked, card.IsPlayable);
        if (unlocks)
        {
            // The record was stored with 4 wins, so 0 shows that unlocking resets the count.
            Assert.Equal("0", card.win_Txt!.Value);
            Assert.Equal("YOU UNLOCKED Match the tile GAME", scene.popup_NewGameUnlocked!.gameName);
            Assert.True(scene.popup_NewGameUnlocked.GameObject.ActiveSelf);
            Assert.Equal("banner_Scene_PerfectMatch", scene.popup_NewGameUnlocked.imageView!.Sprite!.Name);
            // Cards 0 and 7 are already open, which makes this the third unlocked game.
            Assert.Contains("g_minigames_unlocked minigame=match_the_tile no=3 cost=" + cost, sent);
            Assert.Contains("unlock_minigame_3 minigame=match_the_tile", sent);
            // Spending is logged only when cups are really paid, so a special offer must not
            // produce the event.
            Assert.Equal(specialOffer ? 0 : 1, sent.FindAll(l => l.StartsWith("spend_virtual_currency", StringComparison.Ordinal)).Count);
            // Unlocking one card also refreshes the others: card 2 now shows its progress, with 0
            // cups left of the 3 it needs.
            Assert.Equal("0/3", home.listMinigames[2]!.process_Txt!.Value);
            Assert.False(home.listMinigames[2]!.lockIcon!.Enabled);
            // Read back from storage, so the unlock must have been saved at once and not only
            // changed in memory.
            Assert.Equal(cupsAfter, Game.Tests.Core.ProfileFixture.Stored().cup);
            Assert.True(Game.Tests.Core.ProfileFixture.Stored().list_Minigames![5].isUnlock);
            return;
        }
        Assert.Null(scene.popup_NewGameUnlocked);
        // A refused special offer does nothing at all: no event, no popup, and the 4 wins stay.
        if (specialOffer)
        {
            Assert.Empty(sent);
            Assert.Null(scene.popup_GetMoney);
            Assert.Equal("4", card.win_Txt!.Value);
            return;
        }
        // A refused purchase leads to the popup for getting more cups and logs exactly this one
        // event. It also happens with 40 cups when the card is already unlocked.
        Assert.Equal(["ads_reward_offer placement=Get_more_cups"], sent);
        Assert.True(scene.popup_GetMoney!.GameObject.ActiveSelf);
    }
}
