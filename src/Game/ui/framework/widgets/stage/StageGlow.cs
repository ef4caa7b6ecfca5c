namespace Code.UI.Objects;

/// <summary>Marks the party's place in the row of bars.</summary>
public sealed class StageGlow : UIBase;
