namespace Code.UI.Objects;

/// <summary>The game's logo, which the style sheet draws.</summary>
public sealed class Logo : UIBase;
