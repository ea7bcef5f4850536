using System.Collections;

namespace Engine.Timing;

/// <summary>The routine of a delayed call: waits its scaled seconds, then calls once. Reset and used again once done.</summary>
internal sealed class DelayedCall : IEnumerator
{
    private readonly WaitForSeconds wait = new(0f);
    private object? state;
    private Action<object>? call;
    private bool waited;

    public object? Current { get; private set; }

    public void Set(float delay, object state, Action<object> call)
    {
        wait.Seconds = delay;
        this.state = state;
        this.call = call;
        waited = false;
        Current = null;
    }

    public bool MoveNext()
    {
        if (!waited)
        {
            waited = true;
            Current = wait;
            return true;
        }
        Current = null;
        call!(state!);
        return false;
    }

    /// <summary>Lets go of the call and its state, so a kept routine holds nothing of a finished scene.</summary>
    public void Clear()
    {
        state = null;
        call = null;
    }

    public void Reset() => throw new NotSupportedException();
}
