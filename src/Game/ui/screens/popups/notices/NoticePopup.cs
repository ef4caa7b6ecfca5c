/*
 * Gives a notice its text and an "OK" that only closes it, so subclasses need supply little more
 * than wording.
 */
using Code.UI.Components.Buttons;

namespace Code.UI.Popups;

/// <summary>One message and an "OK".</summary>
public abstract class NoticePopup : CloseablePopupBase
{
    protected NoticePopup(string title, string text)
        : base(title)
    {
        Content.Add(new Label(text, "m"));
        Action.Add(new ActionButton("OK").WithClass("blue").OnPress(RemoveFromHierarchy));
    }
}
