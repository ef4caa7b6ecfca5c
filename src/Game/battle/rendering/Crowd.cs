using Code.Lib.Enums;
using Dravn.Engine.Graphics;

namespace Code.Battle.Heroes.Rendering;

/// <summary>
/// Units of a side that have the same reach stop on the same spot, and would hide each other. This shows each a little behind
/// the one before it. Before the fight, a line that would reach beyond the view, with a wide figure at its end, is shown closer
/// together, so that the whole of both lines is seen at the countdown. It is for the eye only: no unit's position changes.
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

    /// <summary>What rounding leaves between a figure drawn just inside the view and its edge.</summary>
    private const float Hair = 0.02f;

    private readonly List<Hero> _line = [];
    private readonly List<float> _places = [];

    /// <summary>For each rank, as <see cref="Least"/> found it this frame, or NaN until it is asked for.</summary>
    private readonly List<float> _least = [];
    private BattleManager? _battle;
    private double _arrangedAt;

    public required HeroManager Roster { get; init; }

    /// <summary>The view that the lines are kept within before the fight.</summary>
    public Camera? View { get; init; }

    protected override bool WantsUpdates => false;

    protected override void PrepareDraw()
    {
        _battle ??= Owner.Find<BattleManager>();
        bool beforeTheFight = _battle is { IsUnderWay: false };

        // Nothing moves before the fight, so a line is shown where it belongs from its first frame.
        float progress = beforeTheFight ? 1 : 1 - MathF.Pow(LagAfterASecond, (float)(Clock.Time - _arrangedAt));
        _arrangedAt = Clock.Time;
        Arrange(Faction.Attacker, progress, beforeTheFight);
        Arrange(Faction.Defender, progress, beforeTheFight);
    }

    private static float Forwards(Hero hero) => hero.GetFaction() == Faction.Attacker ? 1 : -1;

    /// <summary>How far towards the enemy a unit is, with so much of its shift: 0 as it stands, 1 as it is seen.</summary>
    private static float Advance(Hero hero, float ofShift) =>
        Forwards(hero) * (hero.Transform.X() + (ofShift * hero.GetRenderer().Shift));

    /// <summary>How far behind where it is shown its figure reaches, towards its own side's edge of the view.</summary>
    private static float ReachBehind(Hero hero)
    {
        var renderer = hero.GetRenderer();
        var drawn = renderer.FigureBounds();
        float shown = hero.Transform.X() + renderer.Shift;
        return Forwards(hero) > 0 ? shown - drawn.X : drawn.Right - shown;
    }

    private void Arrange(Faction side, float progress, bool keepInView)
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
        _places.Clear();
        _least.Clear();
        for (int rank = 0; rank < _line.Count; rank++)
        {
            var hero = _line[rank];
            _least.Add(float.NaN);
            float setback = 0;
            for (int ahead = 0; ahead < rank; ahead++)
            {
                float depth = MathF.Abs(hero.Transform.Position.Z - _line[ahead].Transform.Position.Z);
                float lead = Advance(_line[ahead], ofShift: 1) - Advance(hero, ofShift: 0);
                setback = MathF.Max(setback, Room - (RoomSavedByDepth * depth) - lead);
            }

            // Not so far back that the figure leaves the view, unless it stands beyond it already.
            float place = Advance(hero, ofShift: 0);
            _places.Add(setback > 0
                ? MathF.Max(place - MathF.Min(setback, MaxSetback), MathF.Min(place, Least(side, rank)))
                : place);
        }

        if (keepInView && _line.Count > 1)
        {
            KeepInView(side);
        }

        for (int rank = 0; rank < _line.Count; rank++)
        {
            var hero = _line[rank];
            var renderer = hero.GetRenderer();
            float place = Advance(hero, ofShift: 0);
            float shift = Forwards(hero) * (_places[rank] - place);
            float eased = float.Lerp(renderer.Shift, shift, progress);

            // Easing towards a place must not carry a figure out of the view that the place itself keeps it in.
            if (Forwards(hero) * eased < 0 && Least(side, rank) is var least
                && place + (Forwards(hero) * eased) < least && _places[rank] >= least - Hair)
            {
                eased = Forwards(hero) * (least - place);
            }

            renderer.Shift = eased;
        }
    }

    /// <summary>
    /// How far back, as <see cref="Advance"/> counts, the unit of a rank may be shown with the whole of its figure in view. It is
    /// measured once a frame, before the unit's shift changes, since measuring lays the figure out.
    /// </summary>
    private float Least(Faction side, int rank)
    {
        if (float.IsNaN(_least[rank]))
        {
            _least[rank] = BackEdge(side) + ReachBehind(_line[rank]);
        }

        return _least[rank];
    }

    /// <summary>How far towards the enemy the edge of the view behind a side is, as <see cref="Advance"/> counts.</summary>
    private float BackEdge(Faction side)
    {
        if (View is null)
        {
            return float.NegativeInfinity;
        }

        float middle = View.Transform.Position.X + View.Offset.X, half = View.Size.X / 2;
        return (side == Faction.Attacker ? middle - half : -(middle + half)) + Hair;
    }

    /// <summary>Draws the line's places closer to its front, as far as it takes for the whole line to be seen.</summary>
    private void KeepInView(Faction side)
    {
        float front = _places[0], closer = 1;
        for (int rank = 1; rank < _line.Count; rank++)
        {
            float behind = front - _places[rank];
            if (behind > 0)
            {
                closer = MathF.Min(closer, (front - Least(side, rank)) / behind);
            }
        }

        closer = Math.Clamp(closer, 0, 1);
        for (int rank = 1; rank < _line.Count; rank++)
        {
            _places[rank] = front - ((front - _places[rank]) * closer);
        }
    }
}
