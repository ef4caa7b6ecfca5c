using Code.Util;

namespace Code.Services.Profile.Library;

/// <summary>What any player may know of another.</summary>
public sealed class Profile
{
    /// <summary>Absent only from the stand-in that the player has before the first reply.</summary>
    [Required] public string? Id;

    public string Name = null!;
}
