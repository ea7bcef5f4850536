using Engine.Animation;

namespace Engine.Characters;

/// <summary>The humanoid's state names and state machines holding every one of its clips.</summary>
public static class HumanoidAnimations
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string CarryRun = "CarryRun";
    public const string Jump = "Jump";
    public const string Fall = "Fall";
    public const string Land = "Land";
    public const string Win = "Win";
    public const string Dance = "Dance";
    public const string Lose = "Lose";
    public const string Die = "Die";
    public const string Stunned = "Stunned";
    public const string Dizzy = "Dizzy";
    public const string Push = "Push";
    public const string Carry = "Carry";
    public const string Hammer = "Hammer";
    public const string Throw = "Throw";
    public const string Paddle = "Paddle";
    public const string Sit = "Sit";

    /// <summary>Number of extra idle poses, "Idle1" to "Idle9".</summary>
    public const int IdlePoseCount = 9;

    private static readonly string[] IdlePoses = ["Idle1", "Idle2", "Idle3", "Idle4", "Idle5", "Idle6", "Idle7", "Idle8", "Idle9"];

    private static AnimatorController? shared;

    /// <summary>The state name of idle pose 1..9; plain idle outside that range.</summary>
    public static string IdlePose(int n) => n >= 1 && n <= IdlePoseCount ? IdlePoses[n - 1] : Idle;

    /// <summary>One state machine for characters that are only told what to play (Play / CrossFade); do not add to it.</summary>
    public static AnimatorController Shared => shared ??= CreateController("Humanoid");

    /// <summary>A fresh state machine with a state per clip and no parameters: a game adds its own parameters and transitions.</summary>
    public static AnimatorController CreateController(string name = "Humanoid")
    {
        var c = new AnimatorController(name);
        c.AddState(Idle, HumanoidClips.Get(Idle));
        foreach (var (stateName, clip) in HumanoidClips.All)
            if (stateName != Idle) c.AddState(stateName, clip);
        c.DefaultState = Idle;
        return c;
    }
}
