namespace Platform.Common;

/// <summary>Completes tasks the way the real clients do: after a delay on the platform clock, on a worker thread.</summary>
public static class OffThread
{
    public static Task<T> CompleteAfter<T>(double seconds, Func<T> result)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        MainThread.After(seconds, () => Task.Run(() =>
        {
            try { done.SetResult(result()); }
            catch (Exception ex) { done.SetException(ex); }
        }));
        return done.Task;
    }
}
