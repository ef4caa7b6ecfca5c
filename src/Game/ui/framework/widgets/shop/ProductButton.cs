namespace Code.UI.Components.Buttons;

/// <summary>Something on sale: its name, its picture and its price.</summary>
public abstract class ProductButton : ButtonBase;
