using Engine.Objects;

namespace Game.Core;

/// <summary>Runs a task once on a behaviour after a delay of game time.</summary>
public static class Timer
{
    public delegate void Task();

    private static readonly Action<object> RunTask = static task => ((Task)task)();

    /// <summary>
    /// Waits <paramref name="delay"/> scaled seconds on the owner, then runs the task; the task never runs
    /// when the owner is deactivated or destroyed first.
    /// </summary>
    public static void Schedule(Behaviour _behaviour, float delay, Task task)
    {
        _behaviour.StartDelayedCall(delay, task, RunTask);
    }
}
