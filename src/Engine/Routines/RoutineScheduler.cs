/*
 * Starts routines and resumes them in the order they were started. Stopped ones stay in the list,
 * skipped, until the end-of-frame pass removes them, so stopping one never shifts the list under a
 * running loop.
 */
namespace Engine.Routines;

internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.SceneObject.IsActive || owner.IsDestroyed)
        {
            // Takes back the count that the constructor added to the owner.
            routine.Stop();
            Log.Warning($"A routine was not started: {owner} is inactive.");
            return routine;
        }

        routines.Add(routine);
        // Runs the first steps at once, after the add so that StopAll called from them finds this
        // routine.
        routine.Advance(owner.SceneObject.Engine.Time);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(ResumePoint point)
    {
        // Routines started from here have just run to their first wait, and get their turn next time.
        var time = EngineInstance.Current.Time;
        var count = routines.Count;
        for (var i = 0; i < count; i++)
            routines[i].ResumeIfDue(point, time);

        if (point == ResumePoint.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
