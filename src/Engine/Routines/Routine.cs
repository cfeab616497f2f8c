/*
 * Steps through a sequence of waits, keeping a stack so that a nested sequence finishes before its
 * parent goes on. Advance makes the first run and ResumeIfDue the later ones; both reach
 * RunToNextWait, which records the next wait and when it is due. Finishing, throwing and being
 * stopped all go through Stop.
 */
namespace Engine.Routines;

/// <summary>A running timed routine.</summary>
public sealed class Routine
{
    /// <summary>Sums of frame lengths fall a hair short of the round number they stand for.</summary>
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> stack = new(1);
    private Wait wait;
    private double due;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        owner.RoutineCount++;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Ends the routine at its current wait; the steps after it never run.</summary>
    public void Stop()
    {
        // Keeps a second call from lowering the owner's count twice.
        if (!IsRunning)
            return;

        IsRunning = false;
        Owner.RoutineCount--;
    }

    internal void ResumeIfDue(ResumePoint point, FrameTime time)
    {
        if (!IsRunning || wait.Point != point)
            return;
        // Only Update waits look at the clock, and even one of zero length lasts until another
        // frame.
        if (point == ResumePoint.Update && (time.FrameCount == waitingSinceFrame || (wait.InRealTime ? time.RealNow : time.Now) < due))
            return;

        Advance(time);
    }

    internal void Advance(FrameTime time)
    {
        try
        {
            // A false condition leaves the wait in place, to be asked again at its next resume
            // point; no condition counts as met.
            if (wait.Condition?.Invoke() != false)
                RunToNextWait(time);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait(FrameTime time)
    {
        // IsRunning is checked again because a step may stop its own routine.
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current.Nested is { } nested)
            {
                stack.Push(nested.GetEnumerator());
            }
            else
            {
                wait = steps.Current;
                // A 0.5 second wait begun at 2 is due at 2.49999.
                due = (wait.InRealTime ? time.RealNow : time.Now) + wait.Duration - Tolerance;
                waitingSinceFrame = time.FrameCount;
                return;
            }
        }

        Stop();
    }
}
