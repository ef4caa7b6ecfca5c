namespace Dravn.Characters.Humanoids;

/// <summary>
/// A figure's build, as a height factor of 0.5 to 1.5 and a width factor of 0.5 to 1.75. The factors are softened, and go to the
/// trunk and limbs alone: heads, hands, feet and what they hold keep their size.
/// </summary>
public readonly record struct BodyShape(float Height, float Width)
{
    public static BodyShape Average => new(1, 1);

    internal float LegLength => 92 + (Tallness * 42);

    internal float TrunkHeight => 1 + (Tallness * 0.2f);

    internal float TrunkWidth => 1 + (Stoutness * 0.28f);

    internal float LimbWidth => 1 + (Stoutness * 0.16f);

    private float Tallness => Math.Clamp(Height, 0.5f, 1.5f) - 1;

    private float Stoutness => Math.Clamp(Width, 0.5f, 1.75f) - 1;
}
