/*
 * Supplies the keys that SpriteEntry.Find compares with picture names, Front being its default;
 * SpriteCollection also turns many of them into file names, so renaming a constant changes both
 * the key and the art path.
 */
namespace Dravn.Characters.Humanoids;

/// <summary>The names of the pictures within a <see cref="SpriteEntry"/>.</summary>
internal static class Layer
{
    public const string Front = nameof(Front);
    public const string Back = nameof(Back);
    public const string Torso = nameof(Torso);
    public const string Belt = nameof(Belt);
    public const string Pauldron = nameof(Pauldron);
    public const string Arm = nameof(Arm);
    public const string Cuff = nameof(Cuff);
    public const string Hand = nameof(Hand);
    public const string Leg = nameof(Leg);
    public const string Foot = nameof(Foot);
    public const string Arrow = nameof(Arrow);
    public const string String = nameof(String);
}
