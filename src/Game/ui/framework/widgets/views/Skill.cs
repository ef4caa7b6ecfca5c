using Code.UI.Library.Renderers;
using Code.UI.Objects.Parts;

namespace Code.UI.Objects;

public sealed class Skill : UIBase
{
    public Skill(SkillRecord? skill)
    {
        if (skill is not null)
        {
            var layers = new BackgroundLayers();
            layers.Background.Style.BackgroundImage = SkillIconRenderer.GetIcon(skill.SkillClassId);
            this.With(layers, new NameLabel(skill.Name));
        }
    }
}
