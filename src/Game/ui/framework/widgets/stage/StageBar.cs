namespace Code.UI.Objects;

/// <summary>One level of a dungeon. An elite level bears a skull.</summary>
public sealed class StageBar : UIBase
{
    public StageBar(State state, bool isElite) => this.With(
        new Element("background"),
        state == State.Empty ? null : new Element(state.StyleClass()),
        isElite ? new PictoIcon(IconType.Skull, 64) : null);

    public enum State
    {
        Completed,
        Current,
        Empty,
    }
}
