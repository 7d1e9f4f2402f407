namespace Checkers.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;
    private List<Routine>? _calls;

    /// <summary>Runs the steps up to their first wait now and the rest in later frames, until the object is hidden or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Owner.IsShown)
            routine.Stop();
        else
            Begin(routine, ref _routines);
        return routine;
    }

    public void StopRoutines() => Stop(_routines, _ => true);

    /// <summary>Calls a method once after a delay, unless it is cancelled by name or this component is destroyed.</summary>
    public void CallAfter(float seconds, Action method) => Call(method, seconds, interval: null);

    /// <summary>Like <see cref="CallAfter"/>, and then again at every interval.</summary>
    public void CallEvery(float firstAfter, float interval, Action method) => Call(method, firstAfter, interval);

    public void CancelCall(Action method) => Stop(_calls, call => call.Method == method);

    public void CancelCalls() => Stop(_calls, _ => true);

    public bool IsCallPending(Action method) => _calls?.Exists(call => call.IsRunning && call.Method == method) ?? false;

    private void Call(Action method, float delay, float? interval)
    {
        if (IsDestroyed)
            return;

        Routine call = null!;
        call = new Routine(Steps()) { Method = method };
        Begin(call, ref _calls);

        IEnumerable<Wait> Steps()
        {
            // Counting from the due time keeps a repeating call from drifting by a frame each round.
            for (var due = Stage.Time.Now + delay; ; due = Math.Max(due + interval.Value, Stage.Time.Now))
            {
                yield return Wait.Seconds((float)(due - Stage.Time.Now));
                if (interval is null)
                    call.Stop();
                Stage.Guard(method);
                if (interval is null)
                    yield break;
            }
        }
    }

    private void Begin(Routine routine, ref List<Routine>? owned)
    {
        owned ??= [];
        owned.RemoveAll(earlier => !earlier.IsRunning);
        owned.Add(routine);
        Stage.Scheduler.Begin(routine);
    }

    private static void Stop(List<Routine>? owned, Predicate<Routine> matches) =>
        owned?.FindAll(matches).ForEach(routine => routine.Stop());
}
