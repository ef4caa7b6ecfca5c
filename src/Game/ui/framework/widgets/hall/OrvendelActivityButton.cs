namespace Code.UI.Components.Buttons;

/// <summary>The tile that opens the duels or the campaigns. A press on its inner button counts as one on the tile.</summary>
public sealed class OrvendelActivityButton : ButtonBase
{
    public OrvendelActivityButton(Type activityType)
        : base(GetActivityClass(activityType))
    {
        Clicked += () => clicked?.Invoke();
        Add(new ActionButton().WithClass("green").With(new Label(GetButtonText(activityType), "l")).OnPress(Click));
    }

    public event Action? clicked;

    public enum Type
    {
        Campaigns,
        Duels,
    }

    private static string GetActivityClass(Type type) => type == Type.Campaigns ? "campaigns" : "duels";

    private static string GetButtonText(Type type) => type == Type.Campaigns ? "Campaigns" : "Duel";
}
