namespace Code.UI;

/// <summary>The base of the game's buttons. Unlike a <see cref="UIBase"/>, it hears of one attach and one detach.</summary>
public abstract class ButtonBase : Button
{
    protected ButtonBase(params ReadOnlySpan<string> classes)
        : base(classes)
    {
        Add(new BackgroundLayers());
        Detached += Cleanup;
        Attached += Setup;
    }

    /// <summary>Presses the button for the player.</summary>
    public void Click() => Submit();

    protected virtual void OnAdded()
    {
    }

    protected virtual void OnRemoved()
    {
    }

    private void Setup()
    {
        Attached -= Setup;
        OnAdded();
    }

    private void Cleanup()
    {
        Detached -= Cleanup;
        OnRemoved();
    }
}
