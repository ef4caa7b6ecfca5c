/*
 * Steps each routine through its enumerator, at most once per frame. Start runs it to its first
 * pause straight away; after that Scene.Update calls Resume, which advances the routines that are
 * due and then drops those that are over.
 */
namespace Dravn.Engine;

/// <summary>The running routines, resumed in the order in which they were started.</summary>
internal sealed class Routines
{
    private readonly List<Routine> _running = [];

    public void Start(SceneComponent owner, IEnumerable<Pause> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        _running.Add(routine);
        routine.Resume();
    }

    public void Resume()
    {
        // Count is read on each pass because a resumed routine may start another, which is
        // appended here.
        for (int index = 0; index < _running.Count; index++)
        {
            _running[index].Resume();
        }

        _running.RemoveAll(static routine => routine.IsOver);
    }

    private sealed class Routine(SceneComponent owner, IEnumerator<Pause> steps)
    {
        private long _lastFrame = -1;
        private double _due;
        private bool _finished;

        public bool IsOver => _finished || owner.IsDestroyed;

        public void Resume()
        {
            if (IsOver || _lastFrame == Clock.Frame || Clock.Time < _due)
            {
                return;
            }

            _lastFrame = Clock.Frame;
            // Holds unless Advance gets another step, so a routine that ends or throws is dropped.
            _finished = true;
            Guard.Run(this, static routine => routine.Advance());
        }

        private void Advance()
        {
            if (steps.MoveNext())
            {
                _finished = false;
                _due = Clock.Time + steps.Current.Seconds;
            }
        }
    }
}
