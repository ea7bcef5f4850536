namespace Platform.Common;

/// <summary>Per-frame hooks of the stand-ins (overlay countdowns, shakes, toasts), run on the main thread.</summary>
public static class PlatformFrame
{
    private static readonly List<Action> Hooks = new();

    public static void Add(Action hook)
    {
        if (!Hooks.Contains(hook)) Hooks.Add(hook);
        MainThread.Attach();
    }

    public static void Remove(Action hook) => Hooks.Remove(hook);

    internal static void Clear() => Hooks.Clear();

    internal static void Run()
    {
        for (var i = 0; i < Hooks.Count; i++) Hooks[i]();
    }
}
