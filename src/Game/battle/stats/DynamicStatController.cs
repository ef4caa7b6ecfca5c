using Code.Lib;
using Code.Services.Hero.Library;

namespace Code.Battle.Heroes;

/// <summary>A unit's battle values: its fixed ratings under the sum of its timed modifiers.</summary>
public sealed class DynamicStatController(HeroRecord hero)
{
    private readonly Ratings _baseHeroRatings = hero.GetCombinedRatings();

    // Replaced, never changed, so that no handler can disturb a pass over it.
    private TemporaryModifier[] _tempModifiers = [];

    /// <summary>Raised before <see cref="ModifierAdded"/>, and once after all that expired in a step.</summary>
    public event Action<BattleStats>? StatsChanged;

    public event Action<TemporaryModifier>? ModifierAdded;

    public event Action<TemporaryModifier>? ModifierExpired;

    public BattleStats GetCurrentStats()
    {
        var ratings = new Ratings() + _baseHeroRatings;
        ratings.Modify(_tempModifiers.Aggregate(new Modifiers(), static (sum, modifier) => sum + modifier));
        return new BattleStats(ratings);
    }

    public void AddModifier(Skill source, Modifiers modifiers, float duration) =>
        Add(new TemporaryModifier(source, modifiers, duration));

    public void AddModifier(LegendaryEffect source, Modifiers modifiers, float duration) =>
        Add(new TemporaryModifier(source, modifiers, duration));

    public void Tick(float deltaTime)
    {
        bool anyExpired = false;
        foreach (var modifier in _tempModifiers)
        {
            modifier.AccumulatedTime += deltaTime;
            if (modifier.AccumulatedTime > modifier.TargetDuration)
            {
                anyExpired = true;
                Expire(modifier);
            }
        }

        if (anyExpired)
        {
            StatsChanged?.Invoke(GetCurrentStats());
        }
    }

    private void Add(TemporaryModifier modifier)
    {
        _tempModifiers = [.. _tempModifiers, modifier];
        StatsChanged?.Invoke(GetCurrentStats());
        ModifierAdded?.Invoke(modifier);
    }

    private void Expire(TemporaryModifier modifier)
    {
        _tempModifiers = Array.FindAll(_tempModifiers, other => !ReferenceEquals(other, modifier));
        ModifierExpired?.Invoke(modifier);
    }
}
