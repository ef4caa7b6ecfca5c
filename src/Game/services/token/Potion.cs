namespace Code.Services.Token.Library;

/// <summary>A stack of potions in the inventory.</summary>
public sealed class Potion
{
    /// <summary>The id of the potions' type.</summary>
    public int PotionId;
    public int Amount;
}
