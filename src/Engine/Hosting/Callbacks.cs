using Engine.Logging;
using Engine.Objects;

namespace Engine.Hosting;

/// <summary>
/// Runs one engine callback so that a throwing one is logged, naming what it was and whose, and the frame goes on.
/// Callers pass static lambdas, so nothing is allocated unless something throws.
/// </summary>
internal static class Callbacks
{
    public static void Run<T>(T target, Action<T> call, string what) where T : class
    {
        try { call(target); }
        catch (Exception ex) { Log.Exception(ex, Describe(what, target)); }
    }

    public static void Run<T, TArg>(T target, TArg arg, Action<T, TArg> call, string what) where T : class
    {
        try { call(target, arg); }
        catch (Exception ex) { Log.Exception(ex, Describe(what, target)); }
    }

    private static string Describe(string what, object target) => target is Behaviour b
        ? what + " of " + b.GetType().Name + " on '" + b.GameObject?.Name + "'"
        : what + " in " + target.GetType().Name;
}
