namespace Code.Services.Profile.Library;

/// <summary>What any player may know of another.</summary>
public sealed class Profile
{
    public string? Id;
    public string Name = null!;
}
