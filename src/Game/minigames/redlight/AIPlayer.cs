using Engine.Timing;
namespace Game.Minigames.Redlight;

/// <summary>A bot runner: runs along its own forward direction on the timers the doll gives it.</summary>
public class AIPlayer : PlayerBase
{
    public float timeRun_AI;
    public float timeIdle_AI;

    protected override void OnCreate()
    {
        base.OnCreate();
        isCanControl = true;
        AIPlayer = this;
    }

    /// <summary>Sets the velocity for one physics step, ramping up with the time spent running.</summary>
    public void Move()
    {
        var step = Time.FixedDeltaTime;
        timeMove += step;
        if (tran_Rotate != null) moveDirection = tran_Rotate.Forward;
        if (rigid != null) rigid.Velocity = moveDirection * step * RedLightRules.BotSpeed(idChar, timeMove);
    }
}
