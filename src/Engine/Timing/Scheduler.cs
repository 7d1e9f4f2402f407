/*
 * Runs a routine's first step within Begin and later ones from Update, all through the stage's
 * guard.
 */
namespace Checkers.Engine;

/// <summary>Resumes the routines whose waits are over, oldest first.</summary>
internal sealed class Scheduler(Stage stage)
{
    private readonly List<Routine> _routines = [];

    public void Begin(Routine routine)
    {
        _routines.Add(routine);
        Step(routine, first: true);
    }

    public void Update()
    {
        // A routine begun during this loop is reached in the same pass, but its wait holds it
        // until a later frame.
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsRunning)
                Step(_routines[i], first: false);
        }

        _routines.RemoveAll(routine => !routine.IsRunning);
    }

    private void Step(Routine routine, bool first) =>
        stage.Guard((routine, stage.Time, first), static step => step.routine.Step(step.Time, step.first));
}
