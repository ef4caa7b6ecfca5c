/*
 * Pairs a check or a cross with the requirement's text, and gives both parts the negative class
 * when it is not met.
 */
namespace Code.UI.Objects.Parts;

/// <summary>One condition of an upgrade, ticked or crossed.</summary>
public sealed class RequirementBox : UIBase
{
    public RequirementBox(bool isMet, string requirement)
        : base("requirement-box")
    {
        this.With(new PictoIcon(isMet ? IconType.GreenCheck : IconType.RedCross, 32), new Label(requirement));
        foreach (var part in Children)
        {
            part.SetClass("negative", !isMet);
        }
    }
}
