/*
 * Puts the picture found by the skill's SkillClassId on the background layer and adds the name; a
 * null skill leaves the element empty.
 */
using Code.UI.Library.Renderers;
using Code.UI.Objects.Parts;

namespace Code.UI.Objects;

/// <summary>A skill's picture and name.</summary>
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
