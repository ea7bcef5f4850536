using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Hands what has been drawn so far to the GL driver without waiting for it, so a software renderer's threads start on the
/// merged world while the moving things are still being sent. Uses the GL entry point raylib loaded; without it, nothing.
/// </summary>
internal static unsafe class GlFlush
{
    private static readonly delegate* unmanaged<void> FlushCall = Find("glad_glFlush");
    private static readonly delegate* unmanaged<void> FinishCall = Find("glad_glFinish");

    /// <summary>Starts the driver on everything sent so far.</summary>
    public static void Now()
    {
        if (FlushCall != null) FlushCall();
    }

    /// <summary>Waits until everything sent so far is drawn (the bench's pass timing).</summary>
    public static void Finish()
    {
        if (FinishCall != null) FinishCall();
    }

    private static delegate* unmanaged<void> Find(string name)
    {
        try
        {
            var lib = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            // raylib's GL loader keeps each entry point in an exported variable.
            return NativeLibrary.TryGetExport(lib, name, out var slot) ? *(delegate* unmanaged<void>*)slot : null;
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }
}
