namespace Pondwing.Engine.Timing;

/// <summary>Resumes waiting routines, in the order they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Routines = [];

    // Counts the calls of Resume, so that a routine never resumes in the pass in which it began to wait.
    private static long pass;

    public static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (host.IsAlive() && host.Owner.IsActiveInScene)
        {
            Routines.Add(routine);
            routine.Advance(pass);
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public static void StopAll(Component host)
    {
        foreach (var routine in Routines)
        {
            if (routine.Host == host)
            {
                routine.Stop();
            }
        }
    }

    public static void Resume(ResumePoint point)
    {
        pass++;
        for (var i = 0; i < Routines.Count; i++)
        {
            if (Routines[i].IsDue(point, pass))
            {
                Routines[i].Advance(pass);
            }
        }

        Routines.RemoveAll(routine => !routine.IsRunning);
    }

    public static void Reset() => Routines.Clear();
}
