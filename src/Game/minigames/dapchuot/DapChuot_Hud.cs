/*
 * Builds the round's interface in code and stores the pieces in the round manager's fields, which
 * the manager then shows, hides and writes to. It must run before the manager's Start, which reads
 * those fields for the caption, the notch fix and the layout of the score boards. Pieces that
 * appear later are built inactive or are hidden by the manager, and button presses go back to it
 * through listeners.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Shell;

namespace Game.Minigames.Dapchuot;

/// <summary>
/// The whack-a-mole interface on the scene's form: the settings button and "LEVEL n", the round clock and a
/// score board per lane (shown once the turns begin), the tap-to-start panel and the start countdown.
/// </summary>
public static class DapChuot_Hud
{
    public const float BoardY = -470f;
    /// <summary>
    /// Four centres 270 apart around the middle; boards 240 wide leave gaps of 30. With fewer lanes
    /// the manager moves the remaining boards to its own x values.
    /// </summary>
    public static readonly float[] BoardX = [-405f, -135f, 135f, 405f];

    private static readonly Color Ink = HubStyle.Ink;
    private static readonly Color Shade = new(0.05f, 0.08f, 0.2f, 0.45f);

    /// <summary>
    /// Expects exactly four lanes in the order bot1, player, bot3, bot4: the boards are handed out
    /// by index, a shorter array fails there and a longer one runs past BoardX. The tints go by the
    /// same index.
    /// </summary>
    public static void Build(DapChuot_GameManager round, Form_GamePlay form, DapChuot_LaneTemplates.Lane[] lanes, Color[] tints)
    {
        var root = form.Transform;
        TapToStart(round, root);
        var info = UiObject.Create("MiniGameInfo", root);
        info.Stretch();
        // Holds the score boards, so the manager can hide or show all of them with one switch.
        round.miniGameInfo = info.GameObject;
        var boards = new GameObject[lanes.Length];
        for (var i = 0; i < lanes.Length; i++)
        {
            var user = lanes[i].Behaviour is DapChuot_Player;
            var board = HubStyle.Box(info.Transform, "UI_" + lanes[i].Character.Name, HubStyle.Top, new Vector2(BoardX[i], BoardY), new Vector2(240f, 170f), tints[i]);
            HubStyle.Label(board.Transform, "Name", HubStyle.Top, new Vector2(0f, -35f), new Vector2(240f, 60f), user ? "YOU" : "BOT", 38f, Color.White, TextAnchor.MiddleCenter, true);
            // The lane writes here itself. The "0" is needed because a bot refreshes its text only
            // after a swing that lands.
            lanes[i].Behaviour.scoreText = HubStyle.Label(board.Transform, "Score", HubStyle.Bottom, new Vector2(0f, 50f), new Vector2(240f, 100f), "0", 76f, Color.White, TextAnchor.MiddleCenter, true);
            boards[i] = board.GameObject;
        }
        (round.UI_bot1, round.UI_player, round.UI_bot3, round.UI_bot4) = (boards[0], boards[1], boards[2], boards[3]);

        Countdown(round, root);
        // Built last, so the settings button sits above the tap-to-start panel.
        var header = RoundHeader.Build(root, RoundLevel.Saved() + 1);
        round.levelText = header.levelText;
        round.countdown30sText = header.txt_Time;
        // 31 is the first number the running clock shows, as its 32 s lose a frame before being
        // cut to a whole number.
        if (header.txt_Time != null) header.txt_Time.Value = DapChuot_Rules.ClockText(31);
        // Must follow the assignment of countdown30sText, as the call does nothing while that is
        // null. The clock sits in the header and not under the info panel, so it needs hiding
        // separately.
        round.RoundClockShown(false);
        round.UI_fixforNotchScreen = [info.Transform];
        // The group sits on the form's parent; if there is none, the hide button flips its flag
        // without any visible change.
        round.canvasGroup = form.Transform.Parent?.GetComponent<CanvasGroup>();
        // Built under the same condition that _btn_offUI checks before it acts.
        if (GameManager.ins?.isHideUI == true)
            HubStyle.Button(root, "ButtonOffUI", HubStyle.TopRight, new Vector2(-110f, -150f), new Vector2(130f, 120f), HubStyle.Locked, "UI", 44f, () => round._btn_offUI());
    }

    /// <summary>A tap anywhere starts the round.</summary>
    private static void TapToStart(DapChuot_GameManager round, Transform root)
    {
        var rect = UiObject.Create("TutPanel", root);
        rect.Stretch();
        var catcher = rect.GameObject.AddComponent<Image>();
        // Fully transparent: it gives the button a screen-wide graphic to be hit while the scene
        // stays visible.
        catcher.Color = new Color(0f, 0f, 0f, 0f);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = catcher;
        button.OnClick.AddListener(() => round.Btn_TapToStartGame());
        var hint = HubStyle.Box(rect.Transform, "Hint", HubStyle.Bottom, new Vector2(0f, 520f), new Vector2(900f, 150f), new Color(1f, 1f, 1f, 0.9f));
        // The hint and its texts take no raycasts, which leaves the tap to the catcher behind
        // them.
        hint.RaycastTarget = false;
        HubStyle.Label(hint.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(880f, 150f), "Whack your mole the moment it pops up!", 44f, Ink).RaycastTarget = false;
        HubStyle.Label(rect.Transform, "TapToStart", HubStyle.Bottom, new Vector2(0f, 330f), new Vector2(900f, 140f), "TAP TO START", 86f, Color.White, TextAnchor.MiddleCenter, true).RaycastTarget = false;
        round.tutPanel = rect.GameObject;
    }

    /// <summary>3, 2, 1, "Go" over a light shade; the "GET READY" line under the number goes at "Go".</summary>
    private static void Countdown(DapChuot_GameManager round, Transform root)
    {
        var start = UiObject.Create("StartPanel", root);
        start.Stretch();
        var panel = UiObject.Create("CountdownStartGamePanel", start.Transform);
        panel.Stretch();
        var shade = panel.GameObject.AddComponent<Image>();
        shade.Color = Shade;
        shade.RaycastTarget = false;
        var holder = UiObject.Create("Countdown", panel.Transform, HubStyle.Middle, new Vector2(0f, 120f), new Vector2(900f, 500f));
        // Must be created before the ready line: the manager hides child 1 of this holder, so
        // swapping the two would hide the number instead.
        var number = HubStyle.Label(holder.Transform, "CountdownText", HubStyle.Middle, new Vector2(0f, 60f), new Vector2(600f, 320f), "3", 260f, Color.White, TextAnchor.MiddleCenter, true);
        number.RaycastTarget = false;
        // Both the number and the whole start panel begin inactive; the tap switches on each of
        // them, and the number shows only when both are on.
        number.GameObject.SetActive(false);
        HubStyle.Label(holder.Transform, "GetReady", HubStyle.Middle, new Vector2(0f, -170f), new Vector2(900f, 120f), "GET READY", 72f, HubStyle.Gold, TextAnchor.MiddleCenter, true).RaycastTarget = false;
        start.GameObject.SetActive(false);
        round.startPanel = start.GameObject;
        round.countdownStartGamePanel = panel.GameObject;
        round.countdownStartGameText = number;
    }
}
