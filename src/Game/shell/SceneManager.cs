using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Input;
using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;
using Engine.Timing;
using Engine.UI;
using Game.Core;
using Game.Popups.Endgame;
using Game.Services;

namespace Game.Shell;

/// <summary>
/// The scene's navigation manager: scene changes by name, the input blocker, the loading gate of the
/// start scene, the pause flags, the back key, the popup openers and the gold and cup roll-ups.
/// </summary>
public class SceneManager : Behaviour
{
    /// <summary>The latest the loading gate waits for the first rewarded ad, in seconds.</summary>
    public const float GateSeconds = 8f;

    /// <summary>Input stays blocked this long after a scene change's delay.</summary>
    public const float ChangeBlockExtra = 0.5f;

    /// <summary>The timed input block is counted down in steps of this length.</summary>
    public const float BlockStep = 0.5f;

    public const string GemEffect = "GemEffect";

    public static SceneManager? ins;

    public SceneLoadOperation? async;
    public bool isChangeForm;
    public bool isPause;
    public bool isPauseF5;
    public float timeBlock;
    public bool isBlockInput;
    public GameObject? obj_BlockInput;

    public Form_Home? form_Home;
    public Form_Loading2? Form_Loading2;
    public Form_GamePlay? form_GamePlay;
    public Canvas? formCanvas;
    public Canvas? popupCanvas;
    public FormBase? formCurrent;

    public PopupBase? popup_Rate;
    public Popup_EndGame? popup_EndGame;
    public Popup_Revive? popup_Revive;
    public PopupBase? popup_Settings;
    public PopupBase? popup_Skin;
    public PopupBase? popup_Offer;
    public PopupBase? popup_Minigame;
    public PopupBase? popup_Spin;
    public PopupBase? popup_GetMoney;
    public PopupBase? popup_NewSkin;
    public PopupBase? popup_RandomMiniGame;
    public Popup_NewGameUnlocked? popup_NewGameUnlocked;
    public PopupBase? popup_NoInternetWarning;
    public PopupBase? popup_AdsNotReady;
    public PopupBase? popup_SpecialOffer;

    /// <summary>The animators of the scene's gold and cup counters.</summary>
    public Animator? GoldAnim;
    public Animator? CupAnim;

    private float blockUntil;
    private Coroutine? blockChain;
    private CounterRollUp? gemRollUp;
    private CounterRollUp? cupRollUp;

    public Text? txt_Gem => gemRollUp?.Text;
    public Text? txt_Cup => cupRollUp?.Text;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        var game = GameManager.ins;
        if (game == null) return;
        isChangeForm = false;
        BlockInput(true);
        if (game.isFirstOpen_FormHome)
        {
            BlockInput(false);
            ShowForm();
            return;
        }
        StartCoroutine(LoadingGate());
    }

    protected override void Update()
    {
        if (async != null) return;
        if (GameManager.ins != null) Time.TimeScale = isPause || isPauseF5 ? 0f : 1f;
        if (!Input.BackPressed || IsBlockerUp()) return;
        var top = TopPopup();
        if (top != null && top.isCloseByEscape) top.Close(true);
    }

    /// <summary>Holds the start scene's form back until the profile is loaded and the ad wait is over.</summary>
    private IEnumerator LoadingGate()
    {
        yield return null;
        while (!GateOpen()) yield return null;
        BlockInput(false);
        ShowForm();
    }

    /// <summary>The profile is loaded and the game manager's clock has reached min(8, the first rewarded ad's time).</summary>
    public static bool GateOpen()
    {
        var game = GameManager.ins;
        var data = DataManager.ins;
        if (game == null || data == null || data.gameSave == null || !data.isLoaded) return false;
        var adTime = AppLovinController.instance?.timeDoneAds ?? AppLovinController.NoAdYet;
        return MathF.Min(GateSeconds, adTime) <= game.timeOffer;
    }

    private void ShowForm()
    {
        if (formCurrent != null) formCurrent.Show();
        else Log.Warning("Scene '" + GameObject.Scene.Name + "' has no form to show");
    }

    /// <summary>Changes to the scene named <paramref name="formNext"/> after <paramref name="time"/> seconds; a second request is dropped.</summary>
    public void ChangeForm(string formNext, float time)
    {
        var game = GameManager.ins;
        if (game != null)
        {
            game.ShuffleSkinIds();
            game.soBotDaDuocMacSkin = 0;
        }
        if (isChangeForm || async != null) return;
        isChangeForm = true;
        BlockInput(time + ChangeBlockExtra);
        Timer.Schedule(this, time, () => StartLoad(formNext));
    }

    private void StartLoad(string formNext)
    {
        var load = SceneLoader.LoadAsync(formNext);
        if (!load.Failed)
        {
            async = load;
            return;
        }
        Log.Error("Scene change to '" + formNext + "' failed; staying in '" + GameObject.Scene.Name + "'");
        isChangeForm = false;
    }

    /// <summary>Raises or releases the untimed block; a release waits for a running timed block.</summary>
    public void BlockInput(bool isBlock)
    {
        isBlockInput = isBlock;
        if (isBlock || timeBlock <= 0f) SetBlocker(isBlock);
    }

    /// <summary>Blocks input for at least <paramref name="second"/> seconds of game time; overlapping blocks end at the latest deadline.</summary>
    public void BlockInput(float second)
    {
        SetBlocker(true);
        var now = Time.TimeSinceStart;
        blockUntil = MathF.Max(blockUntil, now + second);
        timeBlock = MathF.Max(timeBlock, blockUntil - now);
        blockChain ??= StartCoroutine(BlockCountdown());
    }

    private IEnumerator BlockCountdown()
    {
        var step = Cache.GetWFS(BlockStep);
        do
        {
            yield return step;
            timeBlock = blockUntil - Time.TimeSinceStart;
        }
        while (timeBlock > 1e-4f);
        timeBlock = 0f;
        blockChain = null;
        if (!isBlockInput) SetBlocker(false);
    }

    private void SetBlocker(bool active)
    {
        if (obj_BlockInput != null) obj_BlockInput.SetActive(active);
    }

    private bool IsBlockerUp() => obj_BlockInput != null && obj_BlockInput.ActiveSelf;

    /// <summary>Sends the form's animated widgets off screen (true) or brings them back (false).</summary>
    public void HideForm(bool isHide, bool includeGold)
    {
        if (formCurrent == null) return;
        foreach (var widget in formCurrent.twn_Pos)
        {
            if (isHide) widget.PlayBackwards();
            else widget.PlayForward();
        }
    }

    /// <summary>The last active popup of the popup layer, the one drawn on top.</summary>
    public PopupBase? TopPopup()
    {
        if (popupCanvas == null) return null;
        var children = popupCanvas.Transform;
        for (var i = children.ChildCount - 1; i >= 0; i--)
        {
            var child = children.GetChild(i).GameObject;
            if (!child.ActiveSelf) continue;
            var popup = child.GetComponent<PopupBase>();
            if (popup != null) return popup;
        }
        return null;
    }

    /// <summary>Whether an open popup other than <paramref name="closing"/> still keeps the form's widgets off screen.</summary>
    public bool IsFormHiddenByOtherPopup(PopupBase closing)
    {
        if (popupCanvas == null) return false;
        var children = popupCanvas.Transform;
        for (var i = 0; i < children.ChildCount; i++)
        {
            var popup = children.GetChild(i).GameObject.GetComponent<PopupBase>();
            if (popup != null && popup != closing && popup.isOpened && !popup.isHireUIForm && popup.GameObject.ActiveSelf) return true;
        }
        return false;
    }

    // Popup openers.

    public void ShowPopup_Rate()
    {
        if (!FirebaseRemoteConfigManager.m_Enable_PopupRate) return;
        Open(ref popup_Rate, GameManager.ins?.popup_Rate, PopupUI.Popup_Rate);
    }

    /// <summary>Opens the end-of-game popup with the round's result; ignored while it is open.</summary>
    public void ShowPopup_EndGame(bool isWin, bool isLoseItRevive)
    {
        if (popup_EndGame != null && popup_EndGame.GameObject.ActiveSelf) return;
        var popup = Ensure(ref popup_EndGame, GameManager.ins?.popup_EndGame, PopupUI.Popup_EndGame);
        if (popup == null) return;
        popup.isWin = isWin;
        popup.isLoseItRevive = isLoseItRevive;
        Present(popup);
    }

    public void ShowPopup_Revive(Action c)
    {
        var popup = Ensure(ref popup_Revive, GameManager.ins?.popup_Revive, PopupUI.Popup_Revive);
        if (popup == null) return;
        popup._c = c;
        Present(popup);
    }

    public void ShowPopup_Settings() => Open(ref popup_Settings, GameManager.ins?.popup_Settings, PopupUI.Popup_Settings);

    public void ShowPopup_Skin() => Open(ref popup_Skin, GameManager.ins?.popup_Skin, PopupUI.Popup_Skin);

    public void ShowPopup_Offer() => Open(ref popup_Offer, GameManager.ins?.popup_Offer, PopupUI.Popup_Offer);

    public void ShowPopup_Minigame() => Open(ref popup_Minigame, GameManager.ins?.popup_Minigame, PopupUI.Popup_Minigame);

    public void ShowPopup_Spin() => Open(ref popup_Spin, GameManager.ins?.popup_Spin, PopupUI.Popup_Spin);

    public void ShowPopup_GetMoney() => Open(ref popup_GetMoney, GameManager.ins?.popup_GetMoney, PopupUI.Popup_GetMoney);

    public void ShowPopup_NewSkin() => Open(ref popup_NewSkin, GameManager.ins?.popup_NewSkin, PopupUI.Popup_NewSkin);

    public void ShowPopup_RandomMiniGame() => Open(ref popup_RandomMiniGame, GameManager.ins?.popup_RandomMiniGame, PopupUI.Popup_RandomMiniGame);

    /// <summary>Opens the new-game-unlocked popup for catalogue entry <paramref name="idCard"/>.</summary>
    public void ShowPopup_NewGameUnlocked(int idCard)
    {
        var game = GameManager.ins;
        if (game == null || idCard < 0 || idCard >= game.listMiniGame.Length)
        {
            Log.Error("No mini-game card " + idCard + " to announce as unlocked");
            return;
        }
        var popup = Ensure(ref popup_NewGameUnlocked, game.popup_newGameUnlocked, PopupUI.Popup_NewGameUnlocked);
        if (popup == null) return;
        Place(popup);
        popup.GameObject.SetActive(false);
        popup.minigameImage = idCard < game.listPopupBannerImage.Length ? game.listPopupBannerImage[idCard] : "";
        popup.gameName = "YOU UNLOCKED " + game.listMiniGame[idCard].nameMinigame + " GAME";
        popup.Show();
    }

    public void ShowPopup_NoInternetWarning() => OpenOnce(ref popup_NoInternetWarning, GameManager.ins?.popup_NoInternetWarning, PopupUI.Popup_NoInternetWarning);

    public void ShowPopup_AdsNotReady() => OpenOnce(ref popup_AdsNotReady, GameManager.ins?.popup_AdsNotReady, PopupUI.Popup_AdsNotReady);

    public void ShowPopup_SpecialOffer() => OpenOnce(ref popup_SpecialOffer, GameManager.ins?.popup_SpecialOffer, PopupUI.Popup_SpecialOffer);

    /// <summary>The standard opener: created on first use, then reset and shown anew on top.</summary>
    private void Open<T>(ref T? field, Prefab? template, PopupUI kind) where T : PopupBase
    {
        var popup = Ensure(ref field, template, kind);
        if (popup != null) Present(popup);
    }

    /// <summary>The show-once opener: an open popup is left as it is and only moved on top.</summary>
    private void OpenOnce<T>(ref T? field, Prefab? template, PopupUI kind) where T : PopupBase
    {
        var created = field == null || field.IsDestroyed;
        var popup = Ensure(ref field, template, kind);
        if (popup == null) return;
        if (created)
        {
            popup.Transform.LocalScale = Vector3.One;
            popup.GameObject.SetActive(false);
            popup.Show();
        }
        else if (!popup.GameObject.ActiveSelf)
        {
            popup.Show();
        }
        popup.Transform.SetAsLastSibling();
    }

    private void Present(PopupBase popup)
    {
        Place(popup);
        popup.GameObject.SetActive(false);
        popup.Show();
    }

    private static void Place(PopupBase popup)
    {
        popup.Transform.LocalScale = Vector3.One;
        popup.Transform.SetAsLastSibling();
    }

    private T? Ensure<T>(ref T? field, Prefab? template, PopupUI kind) where T : PopupBase
    {
        if (field != null && !field.IsDestroyed) return field;
        field = null;
        if (template == null)
        {
            Log.Warning("No template for " + kind + " yet; it is not opened");
            return null;
        }
        if (popupCanvas == null)
        {
            Log.Error("Scene '" + GameObject.Scene.Name + "' has no popup layer; " + kind + " is not opened");
            return null;
        }
        var made = Instantiate(template, popupCanvas.GameObject);
        var popup = made.GetComponent<T>();
        if (popup == null)
        {
            Log.Error("Template '" + template.Name + "' carries no " + typeof(T).Name + "; " + kind + " is not opened");
            Destroy(made);
            return null;
        }
        field = popup;
        return popup;
    }

    // Gold and cup counter roll-ups.

    /// <summary>Rolls <paramref name="txt_gem"/> from <paramref name="gemOld"/> to the profile's gold, then runs the callback.</summary>
    public void OpenTweenGem(Text? txt_gem, int gemOld, Action? _call_back_tween_gem)
    {
        gemRollUp ??= new CounterRollUp(this, isCup: false);
        gemRollUp.Open(txt_gem, gemOld, _call_back_tween_gem);
    }

    public void GoldAnimPlay() => GoldAnim?.SetTrigger(GemEffect);

    public void CupAnimPlay() => CupAnim?.SetTrigger(GemEffect);

    /// <summary>Rolls <paramref name="txt_cup"/> from <paramref name="cupOld"/> to the profile's cups, then runs the callback.</summary>
    public void OpenTweenCup(Text? txt_cup, int cupOld, Action? _call_back_tween_cup)
    {
        cupRollUp ??= new CounterRollUp(this, isCup: true);
        cupRollUp.Open(txt_cup, cupOld, _call_back_tween_cup);
    }
}
