/*
 * Shows a background, then uses GameManager.formGamePlay to find the profile record of the chosen
 * mini-game. With a valid record it raises the play counters, asks SceneManager for the game's
 * form and logs two start events. Without a game manager or profile it stays where it is; with a
 * choice outside the records it goes home.
 */
using System.Globalization;
using Engine.Logging;
using Engine.UI;
using Game.Core;
using Game.Services;

namespace Game.Shell;

/// <summary>The hop before a mini-game: counts the play, logs the level start and opens the mini-game 2 seconds later.</summary>
public class Form_Loading2 : FormBase
{
    public const float HopSeconds = 2f;

    public Image? backGround;

    public override void Show()
    {
        var game = GameManager.ins;
        if (backGround != null && game != null && game.listBackGround.Length > 0)
            backGround.SetSprite(game.listBackGround[game.backGroundType && game.listBackGround.Length > 1 ? 1 : 0]);
        base.Show();
        var save = DataManager.ins?.gameSave;
        if (game == null || save == null)
        {
            Log.Error("The hop has no game manager or profile; it stays put");
            return;
        }
        // Enum values run one ahead of the record index: value 1 is record 0, and value 0 gives
        // -1, which the range check below sends home.
        var index = (int)game.formGamePlay - 1;
        var records = save.list_Minigames;
        if (records == null || index < 0 || index >= records.Length)
        {
            Log.Error("The hop has no mini-game to open (formGamePlay " + game.formGamePlay + "); going home");
            SceneManager.ins?.ChangeForm(nameof(FormUI.Form_Home), 0f);
            return;
        }
        var record = records[index];
        // Both counters change in memory only; this method does not call SaveGame.
        save.playTime++;
        record.timePlayThisGame++;
        // Requested before the analytics, so the early return for a missing hub cannot stop the
        // game from opening. The form name is the enum member's own text.
        SceneManager.ins?.ChangeForm(game.formGamePlay.ToString(), HopSeconds);
        var hub = FirebaseManager.Instance;
        if (hub == null) return;
        // The catalogue may be shorter than the records, in which case the name is empty. A name
        // such as "Turbo Lawn" is logged as "turbo_lawn".
        var name = index < game.listMiniGame.Length ? game.listMiniGame[index].nameMinigame : "";
        hub.LogLevelStart(name.ToLowerInvariant().Replace(" ", "_"), record.level.ToString(CultureInfo.InvariantCulture));
        hub.LogAnalyticsEvent(GetMiniGameEventName(index), Parameter.level, record.level);
    }

    /// <summary>The per-game level-start event of catalogue entry <paramref name="id"/>.</summary>
    public static EventName GetMiniGameEventName(int id) => id switch
    {
        0 => EventName.level_start_Whac_a_mole,
        1 => EventName.level_start_Hot_lave_floor,
        2 => EventName.level_start_Deadly_Jaws,
        3 => EventName.level_start_Run_and_fall,
        4 => EventName.level_start_Fill_in_blank,
        5 => EventName.level_start_Match_the_tile,
        6 => EventName.level_start_Turbo_lawn,
        7 => EventName.level_start_Glass_bridge,
        8 => EventName.level_start_Chicken_chase,
        _ => EventName.level_start_Glass_bridge,
    };
}
