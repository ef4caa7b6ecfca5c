using Code.Lib.Enums;

namespace Code.Battle.Heroes.Rendering;

/// <summary>
/// Units of a side that have the same reach stop on the same spot, and would hide each other. This shows each a little behind
/// the one before it. It is for the eye only: no unit's position changes.
/// </summary>
public sealed class Crowd : SceneComponent
{
    // The room between two units at the same depth, and what each world unit of depth between them takes off it.
    private const float Room = 1;
    private const float RoomSavedByDepth = 0.3f;

    // Any further back, and a unit would be seen to strike at nothing.
    private const float MaxSetback = 2.5f;

    // How much of its setback a unit must make up to take another's rank, so that those who jostle do not keep changing places.
    private const float Inertia = 0.3f;

    // The part of the way to its place that is left to a unit after a second.
    private const float LagAfterASecond = 0.02f;

    private readonly List<Hero> _line = [];
    private double _arrangedAt;

    public required HeroManager Roster { get; init; }

    protected override bool WantsUpdates => false;

    protected override void PrepareDraw()
    {
        float progress = 1 - MathF.Pow(LagAfterASecond, (float)(Clock.Time - _arrangedAt));
        _arrangedAt = Clock.Time;
        Arrange(Faction.Attacker, progress);
        Arrange(Faction.Defender, progress);
    }

    private static float Forwards(Hero hero) => hero.GetFaction() == Faction.Attacker ? 1 : -1;

    /// <summary>How far towards the enemy a unit is, with so much of its shift: 0 as it stands, 1 as it is seen.</summary>
    private static float Advance(Hero hero, float ofShift) =>
        Forwards(hero) * (hero.Transform.X() + (ofShift * hero.GetRenderer().Shift));

    private void Arrange(Faction side, float progress)
    {
        _line.Clear();
        foreach (var hero in Roster.Heroes)
        {
            if (hero.GetFaction() == side && hero.IsAlive())
            {
                _line.Add(hero);
            }
        }

        _line.Sort(static (first, second) => Advance(second, Inertia).CompareTo(Advance(first, Inertia)));
        for (int rank = 0; rank < _line.Count; rank++)
        {
            var hero = _line[rank];
            float setback = 0;
            for (int ahead = 0; ahead < rank; ahead++)
            {
                float depth = MathF.Abs(hero.Transform.Position.Z - _line[ahead].Transform.Position.Z);
                float lead = Advance(_line[ahead], ofShift: 1) - Advance(hero, ofShift: 0);
                setback = MathF.Max(setback, Room - (RoomSavedByDepth * depth) - lead);
            }

            var renderer = hero.GetRenderer();
            renderer.Shift = float.Lerp(renderer.Shift, -Forwards(hero) * MathF.Min(setback, MaxSetback), progress);
        }
    }
}
