using Code.Lib.Enums;

namespace Code.Services.Hero.Library;

/// <summary>A hero's look: sprite ids, colour texts, and proportions from 0 to 1.</summary>
public sealed class Appearance
{
    public BodyType BodyType;

    /// <summary>For a monster, the name of its template.</summary>
    public string Body = null!;
    public string? Head;
    public string? Hair;
    public string? Ears;
    public string? Eyebrows;
    public string? Eyes;
    public string? Mouth;
    public string? Beard;
    public string? BodyColor;
    public string? HairColor;
    public string? EyesColor;
    public float Width;
    public float Height;
}
