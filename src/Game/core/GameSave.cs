/*
 * Holds the player's switches, currencies, progress and offer state as plain fields, whose
 * initialisers are a new profile's values. They run before the constructor, which adds the values
 * that depend on the clock. Renaming, retyping or reordering a field changes the stored layout.
 */
using Game.Popups.Spin;

namespace Game.Core;

/// <summary>The whole saved profile; fields are stored under their own names, in this order.</summary>
public sealed class GameSave
{
    public bool isNew = true;
    public bool isMusic = true;
    public bool isSound = true;
    public bool isVibrate = true;
    public bool isNoAds;
    public bool isTutCompleted = true;
    public int starRate = -1;
    public int idOffer = -1;
    public bool isShowOffer;
    public int gold;
    public int cup;
    public int level;
    public int idSkin;
    public int specialOfferIndex;
    public int timeEndSpecialOffer;
    public bool isActiveSpecialOffer;
    public bool userSawSpecialOffer;
    public SpecialOfferType lastlastSpecialOfferType = SpecialOfferType.money;
    public SpecialOfferType lastSpecialOfferType = SpecialOfferType.money;
    public int soLanThuaLienTiep;
    public int countWin;
    public int[] idsSpecialOfferSkin = [-1, 1, 1];
    public bool isSetedSkin;
    public string timeInstall = "";
    public int timeLastOpen;
    public int timeInstallforFirebase;
    public int daysPlayed;
    public int sessionCount;
    public int playTime;
    public int playTime_Session;
    public int dieCount_levelCur;
    public int firstDayLevelPlayed;
    public int timeLoseCurrentBatGaGame;
    public string nextSpin = "";
    /// <summary>
    /// This and the next two arrays are null in a new profile, so code must fill them before
    /// indexing.
    /// </summary>
    public Skin_Save[]? listSkins;
    public int[]? listWinMinigame;
    public MiniGame_Save[]? list_Minigames;
    public int offeringSkinOrder;
    public int offeringProcess;
    public List<int> id_PossessedSkin = [];
    public List<int> id_Spin_Reward_Skin = [];
    public List<int> list_ID_Offer = FirstOfferIds();
    public List<int> list_ID_remove_special_Offer = [];
    public int countFailInOneLevelWhacAMole;

    public GameSave()
    {
        // Read once, so both fields hold the same day even if midnight passes in between. The unit
        // is whole days: 11 January 1970 gives 10.
        var today = DayNumber.Today();
        timeLastOpen = today;
        timeInstallforFirebase = today;
    }

    private static List<int> FirstOfferIds()
    {
        // Ids 9 to 26 inclusive are 26 - 9 + 1 = 18 entries, hence the capacity.
        var ids = new List<int>(18);
        for (var id = 9; id <= 26; id++) ids.Add(id);
        return ids;
    }
}
