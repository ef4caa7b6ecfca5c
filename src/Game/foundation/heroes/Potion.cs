namespace Code.Services.Hero.Library;

/// <summary>A potion that is active on a hero.</summary>
public sealed class Potion
{
    public int PotionTypeId;

    /// <summary>The charges left.</summary>
    public int RemainingDuration;
}
