/*
 * Show fills in the two reward labels and takes a snapshot of the current gold and cup totals.
 * Btn_WatchAds asks for a rewarded ad and hands over GoldCallback or CupCallBack, which first
 * credits the currency through DataManager and then flies icons to the matching counter on the
 * home form. When the flight reports back, that counter is tweened from the snapshot, and the
 * snapshot is raised by the same amount. BtnClose hides the icons and saves before the popup
 * closes.
 */
using Engine.Animation;
using Engine.Logging;
using Engine.Objects;
using Engine.UI;
using Game.Core;
using Game.Services;
using Game.Shell;
using static Game.Popups.Endgame.PopupText;

namespace Game.Popups.Endgame;

/// <summary>Offers 500 gold or 3 cups for a rewarded ad each and flies them into the home counters.</summary>
public class Popup_GetMoney : PopupBase
{
    public const string GetMoney_Gold_Ads = "GetMoney_Gold_Ads";
    public const string GetMoney_Cup_Ads = "GetMoney_Cup_Ads";
    public const string strfloat = "float";
    public const float CloseDelay = 0.1f;

    public Text? amountCrystal;
    public Text? moneyCrystal;
    public EffectGem? effectGem;
    public EffectGem? EffectCrystal;
    public int goldAmount = 500;
    public int cupAmount = Constant.cupGetPerAds;
    /// <summary>
    /// Total from which the gold counter's tween starts. Show reads it from the save and the
    /// tween's callback raises it, so with 1200 gold a first reward counts from 1200 and a second,
    /// in the same showing, from 1700.
    /// </summary>
    public int goldOld;
    public int cupOld;
    public Animator? btnCup;
    public GameObject? blurImageMoney;

    public override void Show()
    {
        base.Show();
        if (amountCrystal != null) amountCrystal.Value = "+" + Number(cupAmount);
        if (moneyCrystal != null) moneyCrystal.Value = "+" + Number(goldAmount);
        var save = DataManager.ins?.gameSave;
        goldOld = save?.gold ?? 0;
        cupOld = save?.cup ?? 0;
        blurImageMoney?.SetActive(false);
    }

    /// <summary>
    /// Call this after Show, because Show switches blurImageMoney off.
    /// </summary>
    public void ShowWhenNotEnoughCup()
    {
        blurImageMoney?.SetActive(true);
        btnCup?.SetTrigger(strfloat);
    }

    public void Btn_WatchAds(bool isGold)
    {
        HubSound.Click();
        RewardedAds.Ask(isGold ? placement.Get_more_money : placement.Get_more_cups, isGold ? GoldCallback : CupCallBack, "nothing is offered");
    }

    public void GoldCallback()
    {
        // The gold is credited before the checks below, so a missing home counter costs only the
        // animation.
        DataManager.ins?.ChangeGold(goldAmount, GetMoney_Gold_Ads, true, false);
        var scene = SceneManager.ins;
        var home = EndGameRecord.HomeForm();
        // The icons fly to the first child of obj_Gold, so an empty counter must be ruled out
        // before GetChild(0).
        if (scene == null || home?.obj_Gold == null || effectGem == null || home.obj_Gold.Transform.ChildCount == 0)
        {
            Log.Warning("No home gold counter to fly the reward to");
            return;
        }
        effectGem.ShowEffect(goldAmount, effectGem.Transform, home.obj_Gold.Transform.GetChild(0), () =>
        {
            scene.BlockInput(false);
            scene.GoldAnimPlay();
            scene.OpenTweenGem(home.txt_Gold, goldOld, () => goldOld += goldAmount);
        });
    }

    public void CupCallBack()
    {
        DataManager.ins?.ChangeCup(cupAmount, GetMoney_Cup_Ads, true, false);
        var scene = SceneManager.ins;
        var home = EndGameRecord.HomeForm();
        if (scene == null || home?.obj_Cup == null || EffectCrystal == null || home.obj_Cup.Transform.ChildCount == 0)
        {
            Log.Warning("No home cup counter to fly the reward to");
            return;
        }
        EffectCrystal.ShowEffect(cupAmount, EffectCrystal.Transform, home.obj_Cup.Transform.GetChild(0), () =>
        {
            scene.BlockInput(false);
            home.UpdateCupMinigames();
            scene.CupAnimPlay();
            scene.OpenTweenCup(home.txt_Cup, cupOld, () => cupOld += cupAmount);
        });
    }

    public void BtnClose()
    {
        HideIcons();
        HubSound.Click();
        DataManager.ins?.SaveGame();
        Timer.Schedule(this, CloseDelay, () => Close(true));
    }

    /// <summary>
    /// Also hides the icons when the popup is disabled by a route other than BtnClose.
    /// </summary>
    protected override void OnDisable() => HideIcons();

    private void HideIcons()
    {
        effectGem?.HideIcons();
        EffectCrystal?.HideIcons();
    }
}
