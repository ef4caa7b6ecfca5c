namespace Dravn.Engine.UI;

/// <summary>An element that takes every press on it, whether or not anything listens.</summary>
public class Button(params ReadOnlySpan<string> classes) : Element(classes)
{
    internal override bool IsControl => true;

    /// <summary>Clicks the button from code, wherever it is. An exception from a handler reaches the caller.</summary>
    public void Submit()
    {
        if (IsEnabled)
        {
            RaiseClicked();
        }
    }
}
