namespace Code.UI.Components;

/// <summary>A flowing block of cards. Its content is fixed: a host with new content builds a new grid.</summary>
public abstract class ItemGrid : UIBase;
