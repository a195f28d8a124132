namespace NitroRibbon.Engine.Routines;

/// <summary>Resumes the application's routines in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    /// <summary>How many ends of a frame have begun.</summary>
    public long EndsOfFrame { get; private set; }

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume();
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Resume() => Resume(atEndOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        EndsOfFrame++;
        Resume(atEndOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame == atEndOfFrame)
                routines[i].Resume();
        }
    }
}
