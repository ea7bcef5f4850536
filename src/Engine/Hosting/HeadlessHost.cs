using System.Numerics;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Hosting;

/// <summary>
/// Runs the frame loop with a fixed delta and scripted input, with no window: for tests and benchmarks.
/// Creating one resets the runtime; the screen is 1080×1920 so pointer pixels match the UI's reference units.
/// It keeps the window's <see cref="HostRules"/>: its stand-in window starts focused, and disposing it quits.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly HostRules rules = new(fixedClock: true);

    public HeadlessHost(float delta = 1f / 60f, int width = 1080, int height = 1920)
    {
        Delta = delta;
        Runtime.Reset();
        Screen.SetSize(width, height);
        Application.Platform = "Headless";
        rules.Focus(true);
    }

    /// <summary>Seconds each stepped frame lasts.</summary>
    public float Delta { get; set; }

    public Scene ActiveScene => SceneLoader.ActiveScene;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Runtime.Frame(rules.NextDelta(Delta));
    }

    /// <summary>Steps enough frames to cover the given real seconds.</summary>
    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / Delta - 1e-4f)));

    /// <summary>Steps until the condition holds; false if it did not within the time limit.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / Delta);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Runtime.Frame(rules.NextDelta(Delta));
        }
        return condition();
    }

    /// <summary>Asks for a scene and steps until it is built.</summary>
    public bool LoadScene(string name, float maxSeconds = 5f)
    {
        var op = SceneLoader.LoadAsync(name);
        return RunUntil(() => op.IsDone, maxSeconds) && !op.Failed;
    }

    // Pointer, in pixels from the bottom-left.

    public void PointerDown(Vector2 position)
    {
        Input.Input.InjectPointer(position);
        Input.Input.InjectMouseButton(0, true);
    }

    public void PointerMove(Vector2 position) => Input.Input.InjectPointer(position);

    public void PointerUp(Vector2 position)
    {
        Input.Input.InjectPointer(position);
        Input.Input.InjectMouseButton(0, false);
    }

    /// <summary>Presses and releases at a point over two frames.</summary>
    public void Tap(Vector2 position)
    {
        PointerDown(position);
        Step();
        PointerUp(position);
        Step();
    }

    /// <summary>Drags from one point to another over the given frames, then releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        PointerDown(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        if (!release) return;
        PointerUp(to);
        Step();
    }

    public void KeyDown(KeyCode key) => Input.Input.InjectKey(key, true);

    public void KeyUp(KeyCode key) => Input.Input.InjectKey(key, false);

    /// <summary>Presses and releases a key over two frames.</summary>
    public void PressKey(KeyCode key)
    {
        KeyDown(key);
        Step();
        KeyUp(key);
        Step();
    }

    /// <summary>Types the characters as keyboard text, seen by the next frame.</summary>
    public void TypeText(string text)
    {
        foreach (var c in text) Input.Input.InjectChar(c);
    }

    public void SetPaused(bool paused) => Runtime.SetPaused(paused);

    // Triggers, told to the behaviours on the trigger's object and its body's, as the physics step tells them.

    public void TriggerEnter(Collider self, Collider other) => TriggerNotice.Send(self, other, TriggerNotice.Phase.Enter);

    public void TriggerStay(Collider self, Collider other) => TriggerNotice.Send(self, other, TriggerNotice.Phase.Stay);

    public void TriggerExit(Collider self, Collider other) => TriggerNotice.Send(self, other, TriggerNotice.Phase.Exit);

    /// <summary>The stand-in window gains or loses focus, seen from the next frame as the window's would be.</summary>
    public void SetFocus(bool focused) => rules.Focus(focused);

    /// <summary>Ends the program as the window does: the quit callbacks once, then a fresh runtime.</summary>
    public void Dispose()
    {
        rules.Quit();
        Runtime.Reset();
    }
}
