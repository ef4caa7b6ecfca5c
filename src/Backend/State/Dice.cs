namespace Dravn.Backend.State;

/// <summary>
/// A SplitMix64 generator. Its state is saved with the player, so a refused request uses up no luck, and a game repeats from
/// its seed across restarts.
/// </summary>
internal sealed class Dice(ulong state)
{
    public ulong State { get; private set; } = state;

    /// <summary>No number comes up twice in the generator's period, so an account's ids are unique.</summary>
    public string NewId() => Next().ToString("x16");

    public int Below(int bound) => (int)(Next() % (ulong)bound);

    public float Between(float low, float high) => low + (high - low) * (Next() >> 40) / (1 << 24);

    public bool Chance(float probability) => Between(0, 1) < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>An index into the weights, each as likely as its weight.</summary>
    public int Weighted(IReadOnlyList<int> weights)
    {
        var index = 0;
        for (var roll = Below(weights.Sum()); roll >= weights[index]; index++)
        {
            roll -= weights[index];
        }

        return index;
    }

    private ulong Next()
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
