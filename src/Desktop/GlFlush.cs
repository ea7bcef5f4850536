using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Hands what has been drawn so far to the GL driver without waiting for it, so a software renderer's threads start on the
/// merged world while the moving things are still being sent. Uses the GL entry point raylib loaded; without it, nothing.
/// </summary>
internal static unsafe class GlFlush
{
    /// <summary>Triangles sent since the last flush that make one worth it.</summary>
    private const int Worth = 8000;

    private static readonly delegate* unmanaged<void> Flush = Find("glad_glFlush");
    private static readonly delegate* unmanaged<void> FinishCall = Find("glad_glFinish");

    private static int pending;

    public static void Sent(int triangles) => pending += triangles;

    /// <summary>Flushes if enough has been sent since the last call.</summary>
    public static void IfWorth()
    {
        var worth = pending >= Worth;
        pending = 0;
        if (worth && Flush != null) Flush();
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
