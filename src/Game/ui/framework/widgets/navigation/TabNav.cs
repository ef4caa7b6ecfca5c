using Code.UI.Components.Buttons;
using Code.Util;

namespace Code.UI.Components;

/// <summary>A strip of tabs. The first starts out chosen; whoever builds the strip shows its content.</summary>
public sealed class TabNav : UIBase
{
    private readonly Tab[] _tabs;
    private readonly ActionButton[] _tabButtons;

    public TabNav(params Tab[] tabs)
    {
        _tabs = tabs;
        _tabButtons = Array.ConvertAll(tabs, tab => new ActionButton()
            .WithClass(tab.Selector.ToLowerInvariant())
            .With(tab.Display)
            .OnPress(() => SelectTab(tab.Selector)));
        this.With(_tabButtons);
        _tabButtons.FirstOrDefault()?.AddClass("active");
    }

    /// <summary>Called with the selector of the tab that was chosen, even if it was the chosen one already.</summary>
    public Action<string>? ChangeTab { get; set; }

    public void SelectTab(string selector)
    {
        foreach (var (tab, button) in _tabs.Zip(_tabButtons))
        {
            button.SetClass("active", tab.Selector == selector);
        }

        if (_tabs.Any(tab => tab.Selector == selector))
        {
            ChangeTab?.Invoke(selector);
            HapticHelper.Click();
        }
    }

    /// <param name="Display">What the tab's button shows.</param>
    public sealed record Tab(string Selector, Element Display);
}
