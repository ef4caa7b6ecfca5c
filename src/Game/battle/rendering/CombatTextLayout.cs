using System.Diagnostics;
using System.Numerics;
using Dravn.Engine.Graphics;

namespace Code.Battle.Heroes.Rendering;

/// <summary>
/// Finds each floating text a start just above its unit's head, from which it will touch no other text for as long as both are
/// seen, and from which it rises and fades without going under the interface above. Two numbers side by side would read as one,
/// so they keep a letter's room apart. Where the room over a unit is full, a new text covers one that is already fading, or else
/// takes the place of the young ones in its way, rather than wander off to where it would be taken for another unit's. Texts
/// are kept in the view's own space, where they rise in straight lines at their own pace, so where two of them will be, and
/// where the view's edges are, is known in advance.
/// </summary>
public sealed class CombatTextLayout
{
    // Room between two texts, in font heights: across, where digits would run together, and up.
    private const float RoomAcross = 0.45f;
    private const float RoomUp = 0.12f;

    /// <summary>
    /// How far above the top of its unit a text starts, in font heights: a unit that swings its weapon up in the next frame
    /// still stands below.
    /// </summary>
    private const float Lift = 0.5f;

    /// <summary>
    /// How much longer than its life a text is counted on: it may be stepped first in the frame after it was placed, and it goes
    /// in the frame after its life is over.
    /// </summary>
    private const float Slack = 0.1f;

    private const float Hair = 0.01f;

    /// <summary>The part of its life after which a text may be covered by a newer one.</summary>
    private const float Fading = 0.5f;

    /// <summary>
    /// Where a text may start instead of right over the middle of its unit, in steps across and rows up: the nearest first,
    /// across before up. A step across is a third of the room that a text may stray from its unit's middle, a row a font height.
    /// </summary>
    private static readonly Vector2[] Offsets = Around(stepsAcross: 3, rowsUp: 3);

    private readonly List<Placed> _placed = [];

    /// <summary>
    /// The camera whose view texts are kept in, and which they travel with, so that none is cut by an edge as the view moves.
    /// </summary>
    public Camera? View { get; set; }

    /// <summary>How high, in the view's space, the top of a text may go: the interface covers what lies above.</summary>
    public float Ceiling { get; set; } = float.PositiveInfinity;

    /// <summary>How far across from the middle of its unit a text may start, in world units: about a figure's width.</summary>
    public float Reach { get; set; } = 1.5f;

    /// <summary>
    /// What the interface lays over the view for a while, on the screen: a text that one of them covers is not shown again.
    /// </summary>
    public Func<IEnumerable<Rect>>? Covers { get; set; }

    /// <summary>Runs while a text is placed, for a bench that measures what placing costs.</summary>
    public Stopwatch? Timer { get; set; }

    /// <summary>How many texts have been placed.</summary>
    public int Count { get; private set; }

    /// <summary>What texts are kept in: the camera's object, or the world without one.</summary>
    public SceneObject? Frame => View?.Owner;

    /// <summary>Reserves room for a new text and says where it starts.</summary>
    /// <param name="head">Where its unit stands across, and how high its figure reaches, in <see cref="Frame"/>'s space.</param>
    /// <param name="size">Its largest extent over its life.</param>
    /// <param name="fontHeight">Its font size, in world units.</param>
    /// <param name="rise">How fast it rises, in world units a second.</param>
    /// <param name="putOut">Hides it for the rest of its life, when a newer one must take its place.</param>
    public Vector3 Place(Vector2 head, Vector2 size, float fontHeight, float rise, float lifetime, Action putOut)
    {
        Timer?.Start();
        try
        {
            return Find(head, size, fontHeight, rise, lifetime, putOut);
        }
        finally
        {
            Timer?.Stop();
            Count++;
        }
    }

    private Vector3 Find(Vector2 head, Vector2 size, float fontHeight, float rise, float lifetime, Action putOut)
    {
        double now = Clock.Time;
        _placed.RemoveAll(placed => placed.Gone <= now);

        var margin = new Vector2(RoomAcross, RoomUp) * fontHeight;
        var text = new Placed((size + margin) / 2, rise, now, now + lifetime + Slack, putOut);
        var wanted = head + new Vector2(0, (Lift * fontHeight) + (size.Y / 2));
        var (low, high) = Room(size, rise * lifetime);
        var step = new Vector2(Reach / 3, fontHeight);

        // The best start covers nothing, the next best only texts that are already fading. Failing both, the start whose
        // youngest text in the way is the oldest takes the place of those in its way.
        Vector2? coversFading = null;
        var replaces = wanted;
        double replacedBorn = double.PositiveInfinity;
        foreach (var offset in Offsets)
        {
            var start = Within(wanted + (offset * step));
            double youngest = YoungestInTheWay(text, start, now);
            if (youngest == double.NegativeInfinity)
            {
                return Keep(start);
            }

            if (youngest == double.PositiveInfinity)
            {
                coversFading ??= start;
            }
            else if (coversFading is null && youngest < replacedBorn)
            {
                (replaces, replacedBorn) = (start, youngest);
            }
        }

        if (coversFading is null)
        {
            _placed.RemoveAll(placed =>
            {
                bool inTheWay = !placed.IsFadingAt(now) && text.Clashes(replaces, placed);
                if (inTheWay)
                {
                    placed.PutOut();
                }

                return inTheWay;
            });
        }

        return Keep(coversFading ?? replaces);

        // Inside the view's edges, and under the interface unless that would put it below its unit's top.
        Vector2 Within(Vector2 start) =>
            new(Math.Clamp(start.X, low.X, high.X), MathF.Max(wanted.Y, MathF.Min(start.Y, high.Y)));

        Vector3 Keep(Vector2 start)
        {
            text.Start = start;
            _placed.Add(text);

            // All at one depth, so that a newer text is drawn over an older one.
            return new Vector3(start, 0);
        }
    }

    /// <summary>
    /// Whether a text, at its place in the view and of this size, lies under what the interface lays over the view: above the
    /// ceiling, where a text goes only when its unit stands too tall for it to rise all the way, or under a notice.
    /// </summary>
    public bool IsCovered(Vector2 centre, Vector2 size)
    {
        if (centre.Y + (size.Y / 2) > Ceiling)
        {
            return true;
        }

        if (View is null || Covers?.Invoke() is not { } covers)
        {
            return false;
        }

        var toScreen = View.WorldToScreen;
        var middle = Vector2.Transform(centre + View.Transform.Position.AsVector2(), toScreen);
        var half = size * new Vector2(MathF.Abs(toScreen.M11), MathF.Abs(toScreen.M22)) / 2;
        var onScreen = new Rect(middle.X - half.X, middle.Y - half.Y, 2 * half.X, 2 * half.Y);
        foreach (var cover in covers)
        {
            if (cover.Overlaps(onScreen))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The lowest and the highest start from which a text of this size stays in the free part of the view.</summary>
    private (Vector2 Low, Vector2 High) Room(Vector2 size, float climb)
    {
        var half = size / 2;
        float top = Ceiling - climb - half.Y;
        if (View is null)
        {
            return (new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity, top));
        }

        // A hair inside the edges, which rounding would otherwise put a text just beyond.
        var middle = View.Offset;
        var reach = (View.Size / 2) - half - new Vector2(Hair);
        return (middle - reach, new Vector2(middle.X + reach.X, MathF.Min(top, middle.Y + reach.Y - climb)));
    }

    /// <summary>
    /// When the youngest of the texts that are not yet fading and that a text started here would touch was born: never, when it
    /// would touch none at all, and long ago when it would touch only fading ones.
    /// </summary>
    private double YoungestInTheWay(Placed text, Vector2 start, double now)
    {
        bool touches = false;
        double youngest = double.NegativeInfinity;
        foreach (var placed in _placed)
        {
            if (text.Clashes(start, placed))
            {
                touches = true;
                youngest = placed.IsFadingAt(now) ? youngest : Math.Max(youngest, placed.Born);
            }
        }

        return !touches ? double.NegativeInfinity : youngest == double.NegativeInfinity ? double.PositiveInfinity : youngest;
    }

    /// <remarks>Loops and no query, which would be compiled on the spot as the first text of the first battle appears.</remarks>
    private static Vector2[] Around(int stepsAcross, int rowsUp)
    {
        var offsets = new Vector2[((2 * stepsAcross) + 1) * (rowsUp + 1)];
        int count = 0;
        for (int up = 0; up <= rowsUp; up++)
        {
            for (int across = -stepsAcross; across <= stepsAcross; across++)
            {
                var offset = new Vector2(across, up);
                int at = count++;
                for (; at > 0 && Cost(offsets[at - 1]) > Cost(offset); at--)
                {
                    offsets[at] = offsets[at - 1];
                }

                offsets[at] = offset;
            }
        }

        return offsets;

        // Right over its unit, a text is sooner taken for that unit's than beside it; higher up, it has less room to rise.
        static float Cost(Vector2 offset) => MathF.Abs(offset.X) + (1.5f * offset.Y);
    }

    /// <param name="half">Half its size, with half the room that it keeps from others.</param>
    private sealed class Placed(Vector2 half, float rise, double born, double gone, Action putOut)
    {
        public Vector2 Start { get; set; }

        public double Gone => gone;

        public double Born => born;

        public void PutOut() => putOut();

        public bool IsFadingAt(double time) => time - born >= Fading * (gone - born);

        /// <summary>
        /// Whether this text, started here, and the other touch while both are seen. Both move in straight lines, so the ends of
        /// that time tell.
        /// </summary>
        public bool Clashes(Vector2 from, Placed other)
        {
            if (MathF.Abs(from.X - other.Start.X) >= half.X + other.Half.X)
            {
                return false;
            }

            double first = Math.Max(born, other.Born), last = Math.Min(gone, other.Gone);
            if (last <= first)
            {
                return false;
            }

            float reach = half.Y + other.Half.Y;
            float before = YAt(from, first) - other.YAt(other.Start, first);
            float after = YAt(from, last) - other.YAt(other.Start, last);
            return MathF.Sign(before) != MathF.Sign(after) || MathF.Min(MathF.Abs(before), MathF.Abs(after)) < reach;
        }

        private Vector2 Half => half;

        private float YAt(Vector2 from, double time) => from.Y + (rise * (float)(time - born));
    }
}
