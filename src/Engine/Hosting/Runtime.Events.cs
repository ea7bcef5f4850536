using Engine.Logging;
using Engine.Objects;

namespace Engine.Hosting;

/// <summary>The world: the application events told to every live behaviour.</summary>
public static partial class Runtime
{
    /// <summary>Tells every live behaviour the application went to the background (true) or came back (false).</summary>
    public static void SetPaused(bool paused)
    {
        if (Application.IsPaused == paused) return;
        Application.IsPaused = paused;
        Application.IsFocused = !paused;
        foreach (var b in LiveBehaviours())
        {
            Callbacks.Run(b, paused, static (x, p) => x.OnApplicationPause(p), "OnApplicationPause");
        }
        for (var i = 0; i < Systems.Count; i++)
        {
            Callbacks.Run(Systems[i], paused, static (x, p) => x.ApplicationPause(p), "Application pause");
        }
    }

    /// <summary>Runs OnApplicationQuit on every live behaviour, once.</summary>
    public static void Quit()
    {
        if (quitting) return;
        quitting = true;
        foreach (var b in LiveBehaviours())
        {
            Callbacks.Run(b, static x => x.OnApplicationQuit(), "OnApplicationQuit");
        }
        for (var i = 0; i < Systems.Count; i++)
        {
            Callbacks.Run(Systems[i], static x => x.ApplicationQuit(), "Application quit");
        }
        try { Quitting?.Invoke(); }
        catch (Exception ex) { Log.Exception(ex, "Quit handler"); }
    }

    private static List<Behaviour> LiveBehaviours()
    {
        Scratch.Clear();
        foreach (var go in Objects)
            foreach (var c in go.Components)
                if (c is Behaviour b && b.IsLive) Scratch.Add(b);
        return new List<Behaviour>(Scratch);
    }
}
