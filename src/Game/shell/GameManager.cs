using System.Collections;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Game.Core;
using Game.Popups.Spin;
using Platform.Common;
using Platform.Device;

namespace Game.Shell;

/// <summary>
/// The persistent game state: catalogues, popup templates and build flags, the navigation state of the
/// mini-game being played, the process clocks and the skin order that dresses the bots.
/// </summary>
public class GameManager : Behaviour
{
    public const int BotSkinCount = 27;

    /// <summary>Ticks of <see cref="timeCounting"/> after which the loading background flips.</summary>
    public const int BackgroundSwitchTicks = 90;

    public static GameManager? ins;

    // Build flags.
    public MiniGame levelCheat;
    public bool isBuildMarketing;
    public bool isHideUI;
    public bool isSkipAds;
    public bool isUndying;

    // Catalogues, pictures (resource names) and popup templates.
    public Data_Minigame[] listMiniGame = [];
    public string[] listPopupBannerImage = [];
    public string[] listBackGround = [];
    public Prefab? popup_Rate;
    public Prefab? popup_EndGame;
    public Prefab? popup_Revive;
    public Prefab? popup_Settings;
    public Prefab? popup_Skin;
    public Prefab? popup_Offer;
    public Prefab? popup_Minigame;
    public Prefab? popup_Spin;
    public Prefab? popup_GetMoney;
    public Prefab? popup_NewSkin;
    public Prefab? popup_RandomMiniGame;
    public Prefab? popup_newGameUnlocked;
    public Prefab? popup_NoInternetWarning;
    public Prefab? popup_AdsNotReady;
    public Prefab? popup_SpecialOffer;
    public Data_Skin[] listSkins_data = [];
    public string[] listSprite_EndgameSkins = [];

    /// <summary>Menu music and the named interface sounds.</summary>
    public SoundManager? soundManager;

    public bool isIOS;

    // Navigation state.
    public bool isFirstOpen_FormHome;
    public MiniGame formGamePlay;
    public int formGamePlayid;
    public int levelMinigame;
    public bool isPlay_PopupChallenges;

    // Clocks, in whole seconds.
    public int timeOffer;
    public int timeCounting;
    public bool backGroundType;
    public int timeCountFisrtShowSpecialOffer;
    public bool notInFirstOffer = true;

    /// <summary>Seconds counted since the profile manager was created; mini-games reset it.</summary>
    public int timePlayingGame;

    public int timePlayLastGame;
    public bool doneLoad;

    // Bot skin order.
    public int[] skinIds = InitialSkinIds();
    public int soBotDaDuocMacSkin;

    /// <summary>Raised when the music switch changes; mini-games add their music handler while enabled.</summary>
    public Action? musicController;

    // Special offer state.
    public SpecialOfferType willSpecialOfferType;
    public int timeToCountdownSpecical;
    public int timeCach = 902;
    public int iii;
    public string ss2 = "";
    public Coroutine? coroutineCountOffer;

    private SpecialOfferScheduler? offerScheduler;

    public SpecialOfferScheduler OfferScheduler => offerScheduler ??= new SpecialOfferScheduler(this);

    protected override void Awake()
    {
        if (ins != null && ins != this)
        {
            Destroy(GameObject);
            return;
        }
        ins = this;
        DontDestroyOnLoad(GameObject);
        isIOS = OperatingSystem.IsIOS() || OperatingSystem.IsMacOS() || OperatingSystem.IsMacCatalyst();
    }

    protected override void Start()
    {
        if (ins != this) return;
        Time.VSyncCount = 0;
        Time.TargetFrameRate = Constant.frameRate;
        if (DataManager.ins != null) DataManager.ins.LoadData();
        else Log.Error("GameManager: no DataManager on the start-up object; the profile is not loaded");
        OfferScheduler.Resume();
        Timer.Schedule(this, 1f, MarkLoaded);
        if (soundManager != null) soundManager.Enabled = true;
        StartCoroutine(Tick());
    }

    protected override void Update()
    {
        if (ins == this) OfferScheduler.Step();
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    public void RunCouroutineCountDownSpecialOffer() => OfferScheduler.RunCountDown();

    public void ShowIfInHome() => OfferScheduler.ShowIfInHome();

    public bool HasChildActive() => SpecialOfferScheduler.HasChildActive();

    public void removeSkinToEndListOffer()
    {
        var save = DataManager.ins?.gameSave;
        if (save != null) SpecialOfferScheduler.RemoveSkinToEndListOffer(save);
    }

    private void MarkLoaded() => doneLoad = true;

    /// <summary>The one-second tick: the loading-gate clock, the background switch and the first-offer clock.</summary>
    private IEnumerator Tick()
    {
        while (true)
        {
            yield return Cache.GetWFS(1f);
            timeOffer++;
            timeCounting++;
            if (notInFirstOffer) timeCountFisrtShowSpecialOffer++;
            if (timeCounting > BackgroundSwitchTicks)
            {
                backGroundType = !backGroundType;
                timeCounting = 0;
            }
        }
    }

    /// <summary>Waits a second, counts it, then carries on counting each second in one routine on this object.</summary>
    public IEnumerator GamePlayTimeCounting()
    {
        yield return Cache.GetWFS(1f);
        timePlayingGame++;
        StartCoroutine(CountPlayTime());
    }

    private IEnumerator CountPlayTime()
    {
        while (true)
        {
            yield return Cache.GetWFS(1f);
            timePlayingGame++;
        }
    }

    /// <summary>Shows the banner backdrop when the profile has ads and the banner switch is on; nothing calls it but scene controls.</summary>
    public void CheckBanner()
    {
        var data = DataManager.ins;
        if (data?.gameSave is { isNoAds: true })
        {
            Log.Warning("Ẩn Banner");
            return;
        }
        if (data == null || !data.Show_Banner) return;
        BG_Banner.ins?.Popup_Show(true);
        Log.Info("Hiển thị Banner");
    }

    /// <summary>Whether the device reports any internet reachability (carrier data or local network).</summary>
    public bool InternetStatus() => PlatformServices.Device.Reachability != NetworkReachability.NotReachable;

    /// <summary>
    /// Reshuffles the order in which bots take skins. A marketing build first brings skins 6 and 7 to the
    /// front (swapping them into place, so the order stays a permutation) and shuffles only the rest.
    /// </summary>
    public void ShuffleSkinIds()
    {
        var first = 0;
        if (isBuildMarketing)
        {
            SwapValueInto(0, 6);
            SwapValueInto(1, 7);
            first = 2;
        }
        for (var i = first; i < skinIds.Length; i++)
        {
            var j = Rng.Range(first, skinIds.Length);
            (skinIds[i], skinIds[j]) = (skinIds[j], skinIds[i]);
        }
    }

    private void SwapValueInto(int position, int value)
    {
        var at = Array.IndexOf(skinIds, value);
        if (at < 0)
        {
            Log.Warning("GameManager: skin " + value + " is missing from the bot skin order; the order is rebuilt");
            skinIds = InitialSkinIds();
            at = value;
        }
        (skinIds[position], skinIds[at]) = (skinIds[at], skinIds[position]);
    }

    private static int[] InitialSkinIds()
    {
        var ids = new int[BotSkinCount];
        for (var i = 0; i < ids.Length; i++) ids[i] = i;
        return ids;
    }
}
