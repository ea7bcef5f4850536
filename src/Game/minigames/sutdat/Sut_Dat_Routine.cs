namespace Game.Minigames.SutDat;

/// <summary>
/// A looping list of steps (an action, or a wait read when it begins), stepped by frame time. Stopping keeps
/// its place; starting again drops the wait it was in and goes on with the next step at once.
/// </summary>
public sealed class Sut_Dat_Routine(params Sut_Dat_Routine.Step[] steps)
{
    public sealed record Step(Action? Act, Func<float>? Wait);

    public bool isRunning;
    public int index;
    private float waitLeft;
    private bool waiting;

    public static Step Do(Action act) => new(act, null);

    public static Step For(Func<float> wait) => new(null, wait);

    public void Start()
    {
        if (waiting)
        {
            waiting = false;
            index = (index + 1) % steps.Length;
        }
        isRunning = true;
    }

    public void Stop() => isRunning = false;

    /// <summary>Runs the steps due within <paramref name="dt"/>; a wait of zero or less resumes on the next frame.</summary>
    public void Tick(float dt)
    {
        if (!isRunning) return;
        if (waiting)
        {
            waitLeft -= dt;
            if (waitLeft > 0f) return;
            waiting = false;
            index = (index + 1) % steps.Length;
        }
        for (var guard = 0; guard < steps.Length && isRunning; guard++)
        {
            var step = steps[index];
            if (step.Wait != null)
            {
                waiting = true;
                waitLeft = step.Wait();
                return;
            }
            step.Act!();
            index = (index + 1) % steps.Length;
        }
    }
}
