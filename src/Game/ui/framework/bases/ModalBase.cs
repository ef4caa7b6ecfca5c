using Code.Util;

namespace Code.UI;

/// <summary>A whole screen. One is shown at a time, until the next replaces it.</summary>
public abstract class ModalBase : UIBase
{
    protected ModalBase(string? title = null, bool closable = false)
        : base("modal")
    {
        Add(BackgroundElement);
        if (title is not null || closable)
        {
            Add(new Element("header").With(
                new BackgroundLayers(),
                new Label(title, "l"),
                closable ? new CloseButton().OnClick(() => OnCloseClicked?.Invoke()) : null));
        }

        HapticHelper.Click();
    }

    public Action? OnCloseClicked { get; set; }

    protected Element BackgroundElement { get; } = new Element("background").Unpickable();
}
