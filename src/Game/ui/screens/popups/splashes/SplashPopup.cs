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

    protected static Element DrawRewards(string caption, LootGrid loot) =>
        new Element("rewards").Unpickable().With(new Label(caption, "l").Unpickable(), loot.Unpickable());

    protected override void OnAdded() => SpinWhileAttached(_background, RotationSpeed);

    /// <summary>Puts the splash's own elements between its title and the note on how to close it.</summary>
    protected void Show(string title, params IEnumerable<Element?> parts) => this.With([
        new Label(title, "titleLabel", "xxl").Unpickable(),
        .. parts,
        new Label("Tap anywhere to close.", "smallNote", "s").Unpickable(),
    ]);
}
