namespace Code.UI;

/// <summary>The base of the game's elements. It is told of every attach and detach, its own or an ancestor's.</summary>
public abstract class UIBase : Element
{
    private int _detachCount;

    protected UIBase(params ReadOnlySpan<string> classes)
        : base(classes)
    {
        Detached += Cleanup;
        Attached += OnAdded;
    }

    /// <summary>
    /// Whether something still plays out here that a tutorial step would cut across, such as the player's own action. A step that
    /// points, or that holds the screen still as it starts, waits.
    /// </summary>
    public virtual bool IsBusy => false;

    /// <summary>Whether the element has done its work and only waits to be replaced: nothing more is taught on it.</summary>
    public virtual bool IsSpent => false;

    /// <summary>Waits a frame in which the element takes no taps, since what it shows is about to be out of date.</summary>
    public async Task SitOutFrame()
    {
        IsEnabled = false;
        await Wait.NextFrame();
        IsEnabled = true;
    }

    /// <summary>The place to subscribe to services and to borrow rigs.</summary>
    protected virtual void OnAdded()
    {
    }

    /// <summary>Lets go of whatever <see cref="OnAdded"/> took.</summary>
    protected virtual void OnRemoved()
    {
    }

    /// <summary>Runs the step now and again after each pause, one frame unless given, until the next detach.</summary>
    protected void RepeatWhileAttached(Action step, int pauseMilliseconds = 0) => LoopWhileAttached(() =>
    {
        step();
        return pauseMilliseconds > 0 ? Wait.Milliseconds(pauseMilliseconds) : Wait.NextFrame();
    });

    /// <summary>Runs one turn after another until the next detach. Each turn does its own waiting.</summary>
    protected void LoopWhileAttached(Func<Task> turn)
    {
        Loop(_detachCount).Forget();

        async Task Loop(int detachCount)
        {
            while (IsAttached && detachCount == _detachCount)
            {
                await turn();
            }
        }
    }

    /// <summary>Turns an element clockwise from upright, until the next detach.</summary>
    protected void SpinWhileAttached(Element element, float degreesPerSecond)
    {
        float angle = 0;
        RepeatWhileAttached(() => element.Style.Rotation = angle = (angle + (Clock.DeltaTime * degreesPerSecond)) % 360);
    }

    private void Cleanup()
    {
        _detachCount++;
        OnRemoved();
    }
}
