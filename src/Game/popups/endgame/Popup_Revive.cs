/*
 * Show pauses the scene, records the death and starts the countdown, which LateUpdate advances
 * while active is true. Asking for an ad freezes the countdown; a reward closes the popup, pays a
 * cup and runs the callback given to SetReborn, while a failed ad lets the countdown go on. Giving
 * up and running out of time both lead to LoseIt, which closes the popup, tidies up the current
 * minigame and opens the end-of-game popup.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using Game.Core;
using Game.Minigames.BongBauDuc;
using Game.Minigames.BurnStile;
using Game.Minigames.Cavoi;
using Game.Services;
using Game.Shell;
using static Game.Popups.Endgame.PopupText;

namespace Game.Popups.Endgame;

/// <summary>
/// A five-second second chance: a rewarded ad revives the character and pays a cup; giving up, or the
/// countdown running out, ends the game as a loss. The countdown runs in real time, paused scene or not.
/// </summary>
public class Popup_Revive : PopupBase
{
    public const string Add_Cup_Revive = "Add_Cup_Revive";
    public const int Seconds = 5;
    public const float GiveUpDelay = 0.1f;

    public Text? txt_Time;
    public Transform? twn_Countdown;
    public Image? image_ButtonFree;
    public SoundObject? soundCountdown;
    public int time;
    /// <summary>
    /// Part of the current second still to run, from 1 down to about 0; time holds the whole
    /// seconds.
    /// </summary>
    public float counterTime;
    public bool active;
    /// <summary>
    /// Revives the character. SetReborn keeps one callback, so a later call replaces the earlier
    /// one, and it must be set before the reward arrives.
    /// </summary>
    public Action? _c;

    public override void Show()
    {
        Log.Debug("show");
        base.Show();
        time = Seconds;
        counterTime = 1f;
        if (txt_Time != null) txt_Time.Value = Number(Seconds);
        var game = GameManager.ins;
        // Named by the game played: a home PLAY start leaves the card index of the last card tapped.
        FirebaseManager.Instance?.LogAnalyticsEvent(nameof(EventName.ads_reward_offer), nameof(Parameter.placement),
            nameof(placement.Revive_ads) + "_" + EndGameRecord.EventName(EndGameRecord.CatalogueIndex()));
        soundCountdown?.PlaySound(0, -1f);
        if (SceneManager.ins != null) SceneManager.ins.isPause = true;
        CountDeath(game);
        active = true;
    }

    /// <summary>
    /// A challenge game counts the death in its own record, any other game in the save. With no
    /// record or save to hold it, the death is not counted.
    /// </summary>
    private static void CountDeath(GameManager? game)
    {
        if (game == null) return;
        if (game.isPlay_PopupChallenges)
        {
            var record = EndGameRecord.Current();
            if (record != null) record.dieCount_levelCur++;
        }
        else if (DataManager.ins?.gameSave is { } save)
        {
            save.dieCount_levelCur++;
        }
    }

    protected override void LateUpdate()
    {
        if (!active || time < 1) return;
        if (counterTime > 0f)
        {
            // Unscaled time keeps the countdown moving when the time scale is 0.
            counterTime -= Time.UnscaledDeltaTime;
        }
        else
        {
            time--;
            // Any overshoot is dropped: a 3-second frame takes counterTime from 1 to -2, yet the
            // next frame removes only one second from time.
            counterTime = 1f;
            CountTime();
        }
        // The dial makes one full turn per second; with counterTime at 0.25 it stands at -90
        // degrees.
        if (twn_Countdown != null) twn_Countdown.LocalEulerAngles = new Vector3(0f, 0f, -360f * counterTime);
    }

    public void CountTime()
    {
        if (image_ButtonFree != null) image_ButtonFree.Color = Color.White;
        if (time > 0)
        {
            if (txt_Time != null) txt_Time.Value = Number(time);
            soundCountdown?.PlaySound(0, -1f);
        }
        else
        {
            LoseIt();
        }
    }

    public void Btn_ReviveByAds()
    {
        // Stopped before the ad is requested, so time cannot run out behind it. time and
        // counterTime are kept, and the countdown resumes where it stood if the request is refused
        // or the ad fails.
        active = false;
        HubSound.Click();
        if (!RewardedAds.Ask(placement.Revive_ads, OnShowReviveAdsSuccessCallback, "the revive ad is not shown", fail: OnReviveAdsFail)) active = true;
    }

    public void OnShowReviveAdsSuccessCallback()
    {
        if (!isOpened)
        {
            Log.Warning("A revive reward came after the revive popup closed; it is ignored");
            return;
        }
        Log.Debug("revive success");
        Close(true);
        DataManager.ins?.ChangeCup(1, Add_Cup_Revive, true, false);
        if (SceneManager.ins != null) SceneManager.ins.isPause = false;
        // The callback is taken out of the field before it runs, so it cannot be run twice and one
        // that calls SetReborn keeps its new value.
        var revive = _c;
        _c = null;
        revive?.Invoke();
        active = false;
    }

    public void OnReviveAdsFail()
    {
        // A failure reported after the popup has closed must not restart the countdown.
        if (isOpened) active = true;
    }

    public void Btn_LoseIt()
    {
        HubSound.Click();
        if (SceneManager.ins != null) SceneManager.ins.isPause = false;
        LoseIt();
    }

    public override void Close(bool showUIForm)
    {
        base.Close(showUIForm);
        active = false;
    }

    public void SetReborn(Action c) => _c = c;

    public void OnCloseInterstitalCallback()
    {
        if (SceneManager.ins != null) SceneManager.ins.isPause = false;
        // LoseIt checks isOpened when the delay ends, so a popup closed in the meantime does not
        // end the game again.
        Timer.Schedule(this, GiveUpDelay, LoseIt);
    }

    /// <summary>
    /// The countdown, the button and the delayed give-up all arrive here, and the isOpened check
    /// lets only an open popup end the game. The minigame is tidied up before the end-of-game popup
    /// opens.
    /// </summary>
    private void LoseIt()
    {
        if (!isOpened) return;
        Close(true);
        if (SceneManager.ins != null) SceneManager.ins.isPause = false;
        AfterNotRevive();
        SceneManager.ins?.ShowPopup_EndGame(false, true);
    }

    /// <summary>
    /// Only the three minigames below need extra work after a refused revive; for any other form
    /// nothing happens.
    /// </summary>
    private static void AfterNotRevive()
    {
        var form = EndGameRecord.GamePlayForm();
        if (form == null) return;
        switch (form.idForm)
        {
            case FormUI.Scene_Cavoi:
                Cavoi_GameManager.ins?.AfterLoseItRevive();
                break;
            case FormUI.Scene_BongBauDuc:
                if (BongBauDuc_GameManager.ins is { } gate)
                {
                    gate.countdownRunGameText?.GameObject.SetActive(false);
                    gate.isEndGame = true;
                }
                break;
            case FormUI.Scene_burnstile:
                BurnStile_GameManager.ins?.AfterNotRevive();
                break;
        }
    }
}
