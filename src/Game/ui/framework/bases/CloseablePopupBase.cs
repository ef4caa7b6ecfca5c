using Code.Util;

namespace Code.UI;

/// <summary>A popup that its close button, or a tap beside its window, closes.</summary>
public abstract class CloseablePopupBase : PopupBase
{
    protected CloseablePopupBase(string title = "")
        : base(title)
    {
        Header.Add(CloseButton.OnClick(OnCloseClicked));
        Background.Clicked += OnCloseClicked;
    }

    protected CloseButton CloseButton { get; } = new();

    public void OnCloseClicked()
    {
        HapticHelper.Click();
        RemoveFromHierarchy();
    }
}
