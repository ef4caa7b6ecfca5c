namespace Code.UI.Objects.Parts;

/// <summary>A level; level 0 is shown as a lock.</summary>
public sealed class LevelLabel : UIBase
{
    public LevelLabel(int level) => Add(level == 0 ? new PictoIcon(IconType.Lock, 48) : new Label($"{level}"));
}
