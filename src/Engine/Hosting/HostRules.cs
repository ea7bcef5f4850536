namespace Engine.Hosting;

/// <summary>
/// The rules every host keeps, the window and the headless one alike: the first frame of a measured clock
/// lasts 1/60 s whatever it measured (a fixed clock's frames last what it says); losing focus after having had it sends the application to the background, and
/// getting it back returns it unless a held pause (<see cref="Application.HoldPause"/>, a full-screen ad)
/// keeps it there; the quit callbacks run once, whichever way the program ends.
/// </summary>
public sealed class HostRules
{
    public const float FirstFrameDelta = 1f / 60f;

    private bool started;
    private bool hadFocus;
    private bool focusLost;

    /// <summary>Rules for a host whose clock measures real time, or, with <paramref name="fixedClock"/>, steps a set delta.</summary>
    public HostRules(bool fixedClock = false) => started = fixedClock;

    /// <summary>The delta the next frame runs with, given what the host's clock measured.</summary>
    public float NextDelta(float measured)
    {
        if (started) return measured;
        started = true;
        return FirstFrameDelta;
    }

    /// <summary>Called by the host every frame with whether its window (or stand-in) has focus.</summary>
    public void Focus(bool focused)
    {
        if (focused) hadFocus = true;
        var lost = hadFocus && !focused;
        if (lost == focusLost) return;
        focusLost = lost;
        if (!lost && Application.HoldPause?.Invoke() == true) return;
        Runtime.SetPaused(lost);
    }

    /// <summary>Runs the quit callbacks; later calls do nothing.</summary>
    public void Quit() => Runtime.Quit();
}
