/*
 * Runs the settings popup, which doubles as the pause popup when
 * GameManager.isPlay_PopupChallenges is set. Show picks the button row for the mode, draws the
 * switches from the save and, if a developer panel was built, fills it. The switch handlers change
 * flags on the GameSave held by DataManager, redraw, and save the game. The ways out clear
 * SceneManager's pause flag first, then close the popup or change form, mostly after LeaveDelay.
 * Restarting goes through GoToMinigame, which decides the mini-game before the loading form opens.
 */
using System.Globalization;
using Engine.Logging;
using Engine.Objects;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>The settings and pause popup: music, sound and vibration switches, leaving, and the developer panel.</summary>
public class Popup_Settings : PopupBase
{
    public const string StrCanvas_Loading = "Canvas_Loading";
    public const float LeaveDelay = 0.1f;
    public const int MaxCheatMoney = 99999;

    public GameObject? obj_Music_On;
    public GameObject? obj_Music_Off;
    public GameObject? obj_Sound_On;
    public GameObject? obj_Sound_Off;
    public GameObject? obj_Vibration_On;
    public GameObject? obj_Vibration_Off;
    public GameObject? homeMusicOnBtn;
    public GameObject? homeMusicOffBtn;
    public GameObject? homeSoundOnBtn;
    public GameObject? homeSoundOffBtn;
    public GameObject? homeVibraOnBtn;
    public GameObject? homeVibraOffBtn;
    public GameObject? SettingButton;
    public GameObject? PauseButton;
    public GameObject? obj_Cheat;
    public Dropdown? dropdown_Level;
    public InputField? inputField_Money;
    public InputField? inputField_Season;
    /// <summary>
    /// Mirrors GameManager.isHideUI: Show and CheatHideUI both set it from that flag.
    /// </summary>
    public Toggle? toggle_AllSkins;
    public GameObject? Canvas_Loading;

    /// <summary>
    /// Looked up afresh on each use, so a handler works on the current save; it is null until
    /// DataManager and its save exist, and the handlers then change nothing.
    /// </summary>
    private static GameSave? Save => DataManager.ins?.gameSave;

    public override void Show()
    {
        base.Show();
        // The reference is kept because BtnClose turns this same object back on after the home
        // branch below has hidden it.
        Canvas_Loading = GameObject.FindWithTag(StrCanvas_Loading);
        var game = GameManager.ins;
        // A missing GameManager counts as the home mode, so one of the two rows is shown in either
        // case.
        if (game == null || !game.isPlay_PopupChallenges)
        {
            Canvas_Loading?.SetActive(false);
            PauseButton?.SetActive(false);
            SettingButton?.SetActive(true);
        }
        else
        {
            PauseButton?.SetActive(true);
            SettingButton?.SetActive(false);
        }
        ShowSwitches();
        // The rest concerns the developer panel only. obj_Cheat stays null when the panel was not
        // built, and this return then leaves its fields alone.
        if (obj_Cheat == null) return;
        obj_Cheat.SetActive(true);
        if (dropdown_Level != null && game != null)
        {
            dropdown_Level.ClearOptions();
            // Options follow the order of listMiniGame, so an option's index is also a level
            // number. CheatLevel stores that index as save.level and GoToMinigame indexes
            // listMiniGame with it; sorting or filtering the options would select the wrong
            // mini-game.
            foreach (var entry in game.listMiniGame) dropdown_Level.Options.Add(entry.scene.ToString());
            dropdown_Level.RefreshShownValue();
            // A saved level past the end of the catalogue has no option to select, so it is
            // skipped. The value is set without notifying, so that filling the panel does not
            // count as a choice.
            if (Save != null && Save.level >= 0 && Save.level < dropdown_Level.Options.Count) dropdown_Level.SetValueWithoutNotify(Save.level);
        }
        inputField_Money?.SetTextWithoutNotify((Save?.gold ?? 0).ToString(CultureInfo.InvariantCulture));
        toggle_AllSkins?.SetIsOnWithoutNotify(game?.isHideUI ?? false);
    }

    private void ShowSwitches()
    {
        var save = Save;
        if (save == null) return;
        Pair(obj_Music_On, obj_Music_Off, homeMusicOnBtn, homeMusicOffBtn, save.isMusic);
        Pair(obj_Sound_On, obj_Sound_Off, homeSoundOnBtn, homeSoundOffBtn, save.isSound);
        Pair(obj_Vibration_On, obj_Vibration_Off, homeVibraOnBtn, homeVibraOffBtn, save.isVibrate);
    }

    /// <summary>
    /// Shows one look of a switch and hides the other, on the popup and on the home screen alike.
    /// Targets left unassigned are skipped, so a layout may supply only the first pair.
    /// </summary>
    private static void Pair(GameObject? on, GameObject? off, GameObject? homeOn, GameObject? homeOff, bool isOn)
    {
        on?.SetActive(isOn);
        off?.SetActive(!isOn);
        homeOn?.SetActive(isOn);
        homeOff?.SetActive(!isOn);
    }

    public void BtnReloadMusic()
    {
        HubSound.Click();
        var save = Save;
        if (save == null) return;
        save.isMusic = !save.isMusic;
        // Invoked after the flag has flipped, so a handler that reads isMusic sees the new value.
        GameManager.ins?.musicController?.Invoke();
        ShowSwitches();
        DataManager.ins?.SaveGame();
    }

    public void BtnReloadSound()
    {
        HubSound.Click();
        var save = Save;
        if (save == null) return;
        save.isSound = !save.isSound;
        ShowSwitches();
        DataManager.ins?.SaveGame();
    }

    public void BtnVibration()
    {
        HubSound.Click();
        var save = Save;
        if (save == null) return;
        save.isVibrate = !save.isVibrate;
        ShowSwitches();
        DataManager.ins?.SaveGame();
    }

    /// <summary>Turns all three switches on.</summary>
    public void BtnRestorePurchase()
    {
        HubSound.Click();
        var save = Save;
        if (save == null) return;
        // Sets the flags instead of flipping them, so a second press leaves the switches on.
        save.isMusic = save.isSound = save.isVibrate = true;
        obj_Music_On?.SetActive(true);
        obj_Sound_On?.SetActive(true);
        obj_Vibration_On?.SetActive(true);
        obj_Music_Off?.SetActive(false);
        obj_Sound_Off?.SetActive(false);
        obj_Vibration_Off?.SetActive(false);
        DataManager.ins?.SaveGame();
    }

    public void BtnClose()
    {
        HubSound.Click();
        Unpause();
        Canvas_Loading?.SetActive(true);
        Close(true);
        DataManager.ins?.SaveGame();
    }

    public void BtnCloseInGame()
    {
        HubSound.Click();
        Unpause();
        // The pause is lifted before the timer is set, so the scene is already unpaused during the
        // delay. The save follows the close inside the callback.
        Timer.Schedule(this, LeaveDelay, () =>
        {
            Close(true);
            DataManager.ins?.SaveGame();
        });
    }

    public void Btn_Home()
    {
        HubSound.Click();
        Unpause();
        Timer.Schedule(this, LeaveDelay, () => SceneManager.ins?.ChangeForm(nameof(FormUI.Form_Home), 0f));
    }

    public void Btn_Restart()
    {
        HubSound.Click();
        Unpause();
        Timer.Schedule(this, LeaveDelay, GoToMinigame);
    }

    /// <summary>
    /// Counts a play and picks the mini-game to load. In challenge mode formGamePlay is kept, so
    /// the same mini-game restarts. Otherwise levelCheat wins over the saved level: with no cheat,
    /// level 3 loads listMiniGame[3].scene, while a level outside the array leaves the previous
    /// choice in place.
    /// </summary>
    public void GoToMinigame()
    {
        var save = Save;
        var game = GameManager.ins;
        if (save == null || game == null) return;
        save.playTime_Session++;
        if (!game.isPlay_PopupChallenges)
        {
            if (game.levelCheat != MiniGame.None) game.formGamePlay = game.levelCheat;
            else if (save.level >= 0 && save.level < game.listMiniGame.Length) game.formGamePlay = game.listMiniGame[save.level].scene;
        }
        // The form opened here is the loading one, not the mini-game, so formGamePlay has to be
        // settled before this call.
        SceneManager.ins?.ChangeForm(nameof(FormUI.Form_Loading2), 0f);
    }

    public void CheatLevel()
    {
        HubSound.Click();
        // Changes the level in memory; it takes effect at the next GoToMinigame outside challenge
        // mode, provided levelCheat is None.
        if (Save != null && dropdown_Level != null) Save.level = dropdown_Level.Value;
    }

    public void CheatMoney()
    {
        HubSound.Click();
        if (inputField_Money == null) return;
        // Trimmed because this number style accepts a leading sign but no spaces. "-5" parses and
        // is clamped to 0 below, "250000" becomes 99999, and empty text, "12.5" or a number too
        // big for an int ends in the warning.
        if (!int.TryParse(inputField_Money.Text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount))
        {
            Log.Warning("Cheat money '" + inputField_Money.Text + "' is not a number");
            return;
        }
        DataManager.ins?.ChangeGold(Math.Clamp(amount, 0, MaxCheatMoney), "Cheat", false, true);
    }

    public void CheatHideUI()
    {
        HubSound.Click();
        var game = GameManager.ins;
        if (game == null) return;
        game.isHideUI = !game.isHideUI;
        // Set without notifying, so that a listener on the toggle cannot flip the flag a second
        // time.
        toggle_AllSkins?.SetIsOnWithoutNotify(game.isHideUI);
    }

    private static void Unpause()
    {
        if (SceneManager.ins != null) SceneManager.ins.isPause = false;
    }
}
