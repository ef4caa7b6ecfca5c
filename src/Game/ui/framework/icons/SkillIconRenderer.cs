namespace Code.UI.Library.Renderers;

/// <summary>A picture for each skill class id.</summary>
public sealed class SkillIconRenderer : SpriteTable<SkillIconRenderer, int>;
