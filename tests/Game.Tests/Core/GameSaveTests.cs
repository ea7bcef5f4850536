/*
 * Pins down the stored form of GameSave and its nested records, so that a changed field, default
 * or order shows up as a failing comparison. New records take their day numbers from Clock, which
 * is why tests that check those numbers set a fixed time before constructing one. Round trips
 * through JsonFields show which values come from the text and which from the defaults, and the
 * last test ties the shipped catalogues to their enumerations.
 */
using Engine.Storage;
using Engine.Timing;
using Game.Core;
using Game.Popups.Spin;

namespace Game.Tests.Core;

public sealed class GameSaveTests : IDisposable
{
    /// <summary>
    /// Key order and defaults are both part of the comparison. The two 19792 values hold only for
    /// 10 March 2024, and enumerations are stored as numbers: 2 is SpecialOfferType.money.
    /// </summary>
    private const string FreshText =
        "{\"isNew\":true,\"isMusic\":true,\"isSound\":true,\"isVibrate\":true,\"isNoAds\":false,\"isTutCompleted\":true," +
        "\"starRate\":-1,\"idOffer\":-1,\"isShowOffer\":false,\"gold\":0,\"cup\":0,\"level\":0,\"idSkin\":0," +
        "\"specialOfferIndex\":0,\"timeEndSpecialOffer\":0,\"isActiveSpecialOffer\":false,\"userSawSpecialOffer\":false," +
        "\"lastlastSpecialOfferType\":2,\"lastSpecialOfferType\":2,\"soLanThuaLienTiep\":0,\"countWin\":0," +
        "\"idsSpecialOfferSkin\":[-1,1,1],\"isSetedSkin\":false,\"timeInstall\":\"\",\"timeLastOpen\":19792," +
        "\"timeInstallforFirebase\":19792,\"daysPlayed\":0,\"sessionCount\":0,\"playTime\":0,\"playTime_Session\":0," +
        "\"dieCount_levelCur\":0,\"firstDayLevelPlayed\":0,\"timeLoseCurrentBatGaGame\":0,\"nextSpin\":\"\"," +
        "\"listSkins\":[],\"listWinMinigame\":[],\"list_Minigames\":[],\"offeringSkinOrder\":0,\"offeringProcess\":0," +
        "\"id_PossessedSkin\":[],\"id_Spin_Reward_Skin\":[]," +
        "\"list_ID_Offer\":[9,10,11,12,13,14,15,16,17,18,19,20,21,22,23,24,25,26]," +
        "\"list_ID_remove_special_Offer\":[],\"countFailInOneLevelWhacAMole\":0}";

    /// <summary>
    /// The clock is static, so a fixed time left in place would reach later tests.
    /// </summary>
    public void Dispose() => GameWorld.ResetAll();

    [Fact]
    public void FreshRecordIsStoredAsTheExactCompactText()
    {
        Clock.Set(() => new DateTime(2024, 3, 10, 12, 0, 0));
        Assert.Equal(FreshText, JsonFields.ToJson(new GameSave()));
    }

    [Fact]
    public void FreshRecordReadBackGivesEveryValueAgain()
    {
        Clock.Set(() => new DateTime(2024, 3, 10, 12, 0, 0));
        var back = JsonFields.FromJson<GameSave>(FreshText)!;
        Assert.Equal((-1, -1), (back.starRate, back.idOffer));
        Assert.Equal((SpecialOfferType.money, SpecialOfferType.money), (back.lastlastSpecialOfferType, back.lastSpecialOfferType));
        Assert.Equal([-1, 1, 1], back.idsSpecialOfferSkin);
        // A new GameSave already holds the ids 9 to 26, so reading must replace the list;
        // appending would give 36 entries.
        Assert.Equal(Enumerable.Range(9, 18), back.list_ID_Offer);
        Assert.Equal((19792, 19792), (back.timeLastOpen, back.timeInstallforFirebase));
        Assert.Equal(FreshText, JsonFields.ToJson(back));
    }

    [Fact]
    public void KeysMissingFromAnOlderTextKeepTheFreshValues()
    {
        var back = JsonFields.FromJson<GameSave>("{\"isNew\":false,\"gold\":75}")!;
        // Only isNew and gold come from the text. The other values are those of a new record, so
        // fields added later read as their defaults in old profiles instead of 0 or false.
        Assert.Equal((false, 75, -1, true), (back.isNew, back.gold, back.starRate, back.isSound));
        Assert.Equal(18, back.list_ID_Offer.Count);
    }

    /// <summary>
    /// The number is whole days since 1 January 1970 with the time of day dropped: 23:59 and 00:01
    /// two minutes later differ by one. For 29 February 2000 it is 10957 days up to that year plus
    /// 31 + 28, giving 11016.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 10, 23, 59, 19792)]
    [InlineData(2024, 3, 11, 0, 1, 19793)]
    [InlineData(1970, 1, 1, 0, 0, 0)]
    [InlineData(2000, 2, 29, 23, 59, 11016)]
    public void DayNumberCountsLocalMidnights(int y, int mo, int d, int h, int mi, int expected)
    {
        Clock.Set(() => new DateTime(y, mo, d, h, mi, 0));
        var save = new GameSave();
        Assert.Equal((expected, expected), (save.timeLastOpen, save.timeInstallforFirebase));
    }

    [Fact]
    public void FreshNestedRecords()
    {
        var game = new MiniGame_Save(3, "Scene_Cavoi");
        // Upgrading an older profile resizes stored win lists to this same length.
        Assert.Equal(2000, game.listWinMinigame.Length);
        Assert.All(game.listWinMinigame, v => Assert.Equal(0, v));
        Assert.Equal((3, "Scene_Cavoi", false), (game.id, game.keyID, game.isUnlock));
        // Unlocking follows the first argument, the id, with 0 as the only unlocked case here; the
        // second argument is the key.
        Assert.True(new Skin_Save(0, 5).isUnlock);
        Assert.False(new Skin_Save(1, 5).isUnlock);
        Assert.Equal("{\"id\":2,\"keyID\":7,\"isUnlock\":false,\"amountVideAds\":0}", JsonFields.ToJson(new Skin_Save(2, 7)));
    }

    [Fact]
    public void ShippedCataloguesFollowTheEnumerations()
    {
        var games = Catalogues.MiniGames();
        Assert.Equal(9, games.Length);
        // Scene values must run from 1 without gaps, because code elsewhere finds a game's record
        // at its enumeration value minus one.
        for (var i = 0; i < games.Length; i++) Assert.Equal(i + 1, (int)games[i].scene);
        Assert.All(games, g => Assert.True(g.cupToUnlock > 0));
        var skins = Catalogues.Skins();
        Assert.Equal(28, skins.Length);
        // Skins are matched by position, so the catalogue needs as many entries as SkinName has
        // values.
        Assert.Equal(Enum.GetValues<Game.Popups.Skins.SkinName>().Length, skins.Length);
    }
}
