using Dravn.Engine.Graphics;

namespace Dravn.Characters.Humanoids;

public readonly record struct NamedSprite(string Name, SvgPicture Picture);

/// <summary>How much of the head a helmet hides. Each value hides what the ones before it do.</summary>
internal enum Coverage
{
    Nothing,
    Crown,
    Ears,
    Hair,
    Face,
}

/// <summary>How a piece is carried, which decides the stance and the attacks.</summary>
internal enum Hold
{
    BareHands,
    OneHanded,
    Paired,
    Staff,
    TwoHanded,
    Polearm,
    Bow,
    Shield,
}

/// <summary>One body part or piece of gear: its id and the pictures that make it up.</summary>
public sealed class SpriteEntry
{
    internal SpriteEntry(string id, params NamedSprite[] sprites)
    {
        Id = id;
        Sprites = sprites;
    }

    public string Id { get; }

    public IReadOnlyList<NamedSprite> Sprites { get; }

    internal Coverage Covers { get; init; }

    internal Hold Hold { get; init; }

    /// <summary>Art units from the grip to a weapon's point, or to either end of a bow's string.</summary>
    internal float Reach { get; init; }

    /// <summary>Whether armour leaves skin bare, and so takes the wearer's colour.</summary>
    internal bool ShowsSkin { get; init; }

    public override string ToString() => Id;

    internal SvgPicture? Find(string name = Layer.Front, Recolor? recolor = null)
    {
        var picture = Sprites.FirstOrDefault(sprite => sprite.Name == name).Picture;
        return picture is null || recolor is null ? picture : Art.Load(picture.Name, recolor);
    }
}
