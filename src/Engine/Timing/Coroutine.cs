/*
 * Steps an iterator and remembers what it waits for. The scheduler calls Advance, which runs the
 * routine to its next real wait and stores that in Kind, with ResumeAt, Condition or Awaited as
 * its detail. In later frame phases Ready tests those fields, and a true answer leads to the next
 * Advance. Nested iterators form a stack of which only the top runs. Stop ends the coroutine at
 * any point, and Reuse may follow only after that.
 */
using System.Collections;
using Engine.Logging;
using Engine.Objects;

namespace Engine.Timing;

/// <summary>A running routine on a behaviour; yield one to wait for it to finish.</summary>
public sealed class Coroutine
{
    // The routine running now; the ones it was yielded from wait below it, a list made only when routines nest.
    private IEnumerator? top;
    private List<IEnumerator>? outer;
    internal WaitKind Kind;
    /// <summary>
    /// A time on the scaled or the unscaled clock, depending on Kind; meaningless for the other
    /// kinds.
    /// </summary>
    internal double ResumeAt;
    internal Func<bool>? Condition;
    internal Coroutine? Awaited;
    /// <summary>
    /// -1 matches no frame, since Time.FrameCount starts at 0 and only grows.
    /// </summary>
    internal int LastStepFrame = -1;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
        top = routine;
    }

    public Behaviour Owner { get; private set; }

    /// <summary>A delayed call's coroutine: never handed out, so the scheduler uses it again once it is done.</summary>
    internal bool Reusable { get; init; }

    /// <summary>The top-level routine this coroutine runs.</summary>
    public IEnumerator Routine { get; }

    public bool IsFinished { get; private set; }

    /// <summary>
    /// Later calls do nothing. Clearing the references lets go of objects held by the routines and
    /// the condition, and a coroutine waiting on this one sees IsFinished and goes on.
    /// </summary>
    internal void Stop()
    {
        if (IsFinished) return;
        IsFinished = true;
        top = null;
        outer?.Clear();
        Condition = null;
        Awaited = null;
    }

    /// <summary>Makes a finished reusable coroutine new again, for another owner.</summary>
    internal void Reuse(Behaviour owner)
    {
        Owner = owner;
        // Only the reference is put back: the caller must reset the routine's own state first or
        // next, as StartDelayed does with DelayedCall.Set. Stop has already emptied outer,
        // Condition and Awaited.
        top = Routine;
        IsFinished = false;
        Kind = WaitKind.NextFrame;
        ResumeAt = 0;
        LastStepFrame = -1;
    }

    /// <summary>Runs the routine up to its next wait; returns false once it has ended.</summary>
    internal bool Advance()
    {
        LastStepFrame = Time.FrameCount;
        while (!IsFinished)
        {
            var routine = top!;
            bool moved;
            try
            {
                moved = routine.MoveNext();
            }
            catch (Exception ex)
            {
                // A throwing routine ends its whole stack but not the scheduler's pass, so other
                // coroutines still run.
                Log.Exception(ex, "Coroutine on " + Owner.GameObject?.Name);
                Stop();
                return false;
            }
            // The routine may have stopped its own coroutine during MoveNext; top is then null and
            // whatever it yielded is ignored.
            if (IsFinished) return false;
            if (!moved)
            {
                if (outer is not { Count: > 0 })
                {
                    Stop();
                    return false;
                }
                // A nested routine has ended, so the one that yielded it goes on at once, in the
                // same call and without losing a frame.
                top = outer[^1];
                outer.RemoveAt(outer.Count - 1);
                continue;
            }
            switch (routine.Current)
            {
                case null:
                    Kind = WaitKind.NextFrame;
                    return true;
                case WaitForSeconds w:
                    // Zero or negative seconds still wait one frame. Otherwise the end time is
                    // fixed now: 0.5 s yielded at 10.0 gives ResumeAt 10.5.
                    if (w.Seconds <= 0f) Kind = WaitKind.NextFrame;
                    else { Kind = WaitKind.Scaled; ResumeAt = Time.ScaledNow + w.Seconds; }
                    return true;
                case WaitForSecondsRealtime r:
                    if (r.Seconds <= 0f) Kind = WaitKind.NextFrame;
                    else { Kind = WaitKind.Unscaled; ResumeAt = Time.UnscaledNow + r.Seconds; }
                    return true;
                case WaitUntil u:
                    Kind = WaitKind.Until;
                    Condition = u.Condition;
                    return true;
                case WaitWhile ww:
                    Kind = WaitKind.While;
                    Condition = ww.Condition;
                    return true;
                case WaitForEndOfFrame:
                    Kind = WaitKind.EndOfFrame;
                    return true;
                case WaitForFixedUpdate:
                    Kind = WaitKind.Fixed;
                    return true;
                case Coroutine other:
                    // Waiting for a finished coroutine costs no frame; the loop steps the routine
                    // again.
                    if (other.IsFinished) continue;
                    Kind = WaitKind.Other;
                    Awaited = other;
                    return true;
                // The current routine is put on the stack and the nested one starts in this same
                // call.
                case IEnumerator nested:
                    (outer ??= new List<IEnumerator>(2)).Add(routine);
                    top = nested;
                    continue;
                default:
                    Kind = WaitKind.NextFrame;
                    return true;
            }
        }
        return false;
    }

    /// <summary>Whether the wait is over for the frame phase being run.</summary>
    internal bool Ready(WaitKind phase)
    {
        // Stops a coroutine from being stepped twice by the NextFrame phase of one frame.
        // End-of-frame and fixed waits are exempt, as they may fall due in the frame that began
        // them.
        if (LastStepFrame == Time.FrameCount && phase != WaitKind.EndOfFrame && phase != WaitKind.Fixed) return false;
        switch (Kind)
        {
            case WaitKind.NextFrame: return phase == WaitKind.NextFrame;
            // The 1e-9 margin keeps rounding in the summed frame times from delaying the call by a
            // frame.
            case WaitKind.Scaled: return phase == WaitKind.NextFrame && Time.ScaledNow >= ResumeAt - 1e-9;
            case WaitKind.Unscaled: return phase == WaitKind.NextFrame && Time.UnscaledNow >= ResumeAt - 1e-9;
            case WaitKind.Until: return phase == WaitKind.NextFrame && Check(true);
            case WaitKind.While: return phase == WaitKind.NextFrame && Check(false);
            case WaitKind.Other: return phase == WaitKind.NextFrame && (Awaited == null || Awaited.IsFinished);
            case WaitKind.EndOfFrame: return phase == WaitKind.EndOfFrame;
            case WaitKind.Fixed: return phase == WaitKind.Fixed;
            default: return false;
        }
    }

    /// <summary>
    /// A condition that throws ends the coroutine; returning false keeps the scheduler from
    /// advancing it.
    /// </summary>
    private bool Check(bool expected)
    {
        try
        {
            return Condition!() == expected;
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Coroutine wait condition on " + Owner.GameObject?.Name);
            Stop();
            return false;
        }
    }
}
