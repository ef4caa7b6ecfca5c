namespace Code.Util;

/// <summary>Runs actions once enough time has been ticked, so that they follow the battle's speed and pauses.</summary>
public sealed class DeltaDelayedActionController
{
    private readonly List<DeltaDelayedAction> _actions = [];

    public void Add(float targetTime, Action action) => _actions.Add(new DeltaDelayedAction(targetTime, action));

    /// <summary>An action that a callback adds starts counting at the next tick.</summary>
    public void Tick(float deltaTime)
    {
        if (_actions.Count == 0)
        {
            return;
        }

        foreach (var action in _actions.ToArray())
        {
            if (action.Tick(deltaTime))
            {
                _actions.Remove(action);
            }
        }
    }

    private sealed class DeltaDelayedAction(float targetTime, Action actionToExecute)
    {
        private float _accumulatedTime;

        public bool Tick(float deltaTime)
        {
            _accumulatedTime += deltaTime;
            if (_accumulatedTime <= targetTime)
            {
                return false;
            }

            actionToExecute();
            return true;
        }
    }
}
