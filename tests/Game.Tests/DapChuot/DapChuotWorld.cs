using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Game.Core;
using Game.Minigames.Dapchuot;
using Game.Shell;

namespace Game.Tests.DapChuot;

/// <summary>
/// A whack-a-mole round entered from its home card on the game world, with helpers to start it, to swap in a
/// small level grid before the turns begin and to swing the user's hammer as a finger on the screen does.
/// </summary>
internal sealed class DapChuotWorld : IDisposable
{
    private static float turnsBegan;

    public DapChuotWorld(int savedLevel = 0, Action<GameSave>? profile = null, int seed = 7)
    {
        Rng.Seed(seed);
        World = new GameWorld();
        Driver = new RoundDriver(World);
        Driver.PlayFromHome(MiniGame.Scene_DapChuot, savedLevel, profile);
    }

    public GameWorld World { get; }

    public RoundDriver Driver { get; }

    public static DapChuot_GameManager Round => DapChuot_GameManager.ins!;

    public static DapChuot_Player User => DapChuot_Player.ins!;

    /// <summary>A grid of four lanes (columns 2p and 2p + 1 for participant p) with the given turns per lane.</summary>
    public static DapChuot_Level Grid(params (float Start, float End)[][] lanes)
    {
        var rows = 0;
        foreach (var lane in lanes) rows = Math.Max(rows, lane.Length);
        var grid = new float[8, rows];
        for (var p = 0; p < lanes.Length; p++)
            for (var r = 0; r < rows; r++)
            {
                // A lane with fewer turns waits its missing ones out past the round.
                var (start, end) = r < lanes[p].Length ? lanes[p][r] : (100f + r, 101f + r);
                grid[2 * p, r] = start;
                grid[2 * p + 1, r] = end;
            }
        return new DapChuot_Level { name = "fixture", level_design = grid };
    }

    /// <summary>Taps the tap-to-start panel; with <paramref name="grid"/> the round plays it. Returns once the turns have begun.</summary>
    public void Start(DapChuot_Level? grid = null)
    {
        Driver.Tap(Round.tutPanel!.GetComponent<Engine.UI.RectTransform>()!);
        Assert.True(Round.startGame);
        if (grid != null) Round.level = grid;
        Assert.True(World.Host.RunUntil(() => !Round.isCountdownStartGame, 6f), "the start countdown did not end");
        turnsBegan = Engine.Timing.Time.TimeSinceStart;
    }

    /// <summary>Seconds of game time since the turns began.</summary>
    public static float Elapsed => Engine.Timing.Time.TimeSinceStart - turnsBegan;

    /// <summary>Steps until the next frame is the one <paramref name="seconds"/> after the turns began.</summary>
    public void Until(float seconds) =>
        Assert.True(World.Host.RunUntil(() => Elapsed >= seconds - World.Host.Delta * 0.5f, seconds + 1f));

    /// <summary>Steps until the user's hit window opens; returns when, in seconds since the turns began.</summary>
    public float UntilWindow()
    {
        Assert.True(World.Host.RunUntil(() => User.canFight, 30f), "no hit window opened");
        return Elapsed;
    }

    /// <summary>Steps until the mole of <paramref name="lane"/> is up; returns when, in seconds since the turns began.</summary>
    public float UntilPop(DapChuot_Lane lane)
    {
        var mole = lane.conChuot!.Transform;
        Assert.True(World.Host.RunUntil(() => mole.LocalPosition.Y > DapChuot_LaneTemplates.MoleRestY + 0.5f, 30f), "the mole did not pop up");
        return Elapsed;
    }

    /// <summary>A press landing <paramref name="seconds"/> after the turns began.</summary>
    public void PressAt(float seconds)
    {
        Until(seconds - World.Host.Delta);
        Press();
    }

    /// <summary>A finger on the middle of the screen, pressed in the next frame and lifted in the one after.</summary>
    public void Press() => World.Host.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));

    /// <summary>The texts of the "+N" pool objects shown now.</summary>
    public static List<string> FloatingTexts()
    {
        var shown = new List<string>();
        foreach (var text in EngineObject.FindObjectsOfType<TextMesh>())
            if (text.GameObject.ActiveInHierarchy) shown.Add(text.Text);
        return shown;
    }

    public void Dispose() => World.Dispose();
}
