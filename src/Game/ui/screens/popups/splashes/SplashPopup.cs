using Code.UI.Components;

namespace Code.UI.Popups;

/// <summary>A full-screen celebration over turning rays. It has no window: a tap anywhere closes it.</summary>
public abstract class SplashPopup : CloseablePopupBase
{
    public const float RotationSpeed = 3;

    private readonly Element _background = new Element("background").Unpickable();

    protected SplashPopup()
    {
        Remove(Popup);
        Add(_background);
    }

    public void Close() => OnCloseClicked();

    /// <summary>
    /// The rewards under their caption. So many that they would leave the screen scroll; their view takes the pointer for
    /// that, and closes the splash on a tap as the backdrop does.
    /// </summary>
    protected Element DrawRewards(string caption, LootGrid loot)
    {
        var view = new ScrollView { ShowsScroller = true }.With(loot.Unpickable());
        view.Clicked += Close;
        return new Element("rewards").Unpickable().With(new Label(caption, "l").Unpickable(), view);
    }

    protected override void OnAdded() => SpinWhileAttached(_background, RotationSpeed);

    /// <summary>Puts the splash's own elements between its title and the note on how to close it.</summary>
    protected void Show(string title, params IEnumerable<Element?> parts) => this.With([
        new Label(title, "titleLabel", "xxl").Unpickable(),
        .. parts,
        new Label("Tap anywhere to close.", "smallNote", "s").Unpickable(),
    ]);
}
