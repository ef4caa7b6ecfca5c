/*
 * Puts one skill's panel under a fixed title.
 */
using Code.UI.Components.Panels;

namespace Code.UI.Popups;

/// <summary>What a skill does.</summary>
public sealed class SkillPopup : CloseablePopupBase
{
    public SkillPopup(SkillRecord? skill)
        : base("Skill Details") => Content.Add(new SkillPanel(skill));
}
