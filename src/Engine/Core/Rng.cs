namespace Dravn.Engine;

/// <summary>The game's only source of chance.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>A stream of its own for looks alone, so that a spark more or less never changes a battle.</summary>
    public static Random Cosmetic => Runtime.Current.CosmeticRandom;

    /// <summary>Uniform from 0 to 1, both included.</summary>
    public static float Value => Runtime.Current.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>Uniform from min to max, both included.</summary>
    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>Uniform from min up to, but not including, max.</summary>
    public static int Range(int min, int max) => Runtime.Current.Random.Next(min, max);
}
