using Code.Services.Town;

namespace Code.UI.Objects.Parts;

/// <summary>The hall's icon, with the level that it had when this was built.</summary>
public sealed class TownHall : UIBase
{
    public TownHall() =>
        this.With(new PictoIcon(IconType.TownHall, 128), new LevelLabel(TownService.Instance.GetTownHall().Level));
}
