using System.Numerics;
using Dravn.Engine.Graphics;

namespace Code.Battle.Heroes.Rendering;

/// <summary>
/// Finds each floating text a start near where it is wanted, from which it will touch no other text for as long as both are
/// seen, and from which it rises and fades without leaving the part of the view that the interface leaves free. Two numbers
/// side by side would read as one, so they keep a letter's room apart. Texts are kept in the view's own space, where they rise
/// in straight lines at their own pace, so where two of them will be, and where the view's edges are, is known in advance.
/// </summary>
public sealed class CombatTextLayout
{
    // Room between two texts, in font heights: across, where digits would run together, and up.
    private const float RoomAcross = 0.45f;
    private const float RoomUp = 0.12f;

    /// <summary>
    /// How much longer than its life a text is counted on: it may be stepped first in the frame after it was placed, and it goes
    /// in the frame after its life is over.
    /// </summary>
    private const float Slack = 0.1f;

    private const float Hair = 0.01f;

    // Where a text may start instead of the wanted spot, in steps across, down and up.
    private const int StepsAcross = 14, StepsDown = 8, StepsUp = 12;
    private const float StepAcross = 0.5f, StepUp = 0.4f;

    /// <summary>The places that a text may start at, from the wanted spot: the nearest first, above before aside.</summary>
    private static readonly Vector2[] Offsets = Around();

    private readonly List<Placed> _placed = [];

    /// <summary>
    /// The camera whose view texts are kept in, and which they travel with, so that none is cut by an edge as the view moves.
    /// </summary>
    public Camera? View { get; set; }

    /// <summary>How high, in the view's space, the top of a text may go: the interface covers what lies above.</summary>
    public float Ceiling { get; set; } = float.PositiveInfinity;

    /// <summary>What texts are kept in: the camera's object, or the world without one.</summary>
    public SceneObject? Frame => View?.Owner;

    /// <summary>Reserves room for a new text and says where it starts.</summary>
    /// <param name="wanted">Where it would start, in the space of <see cref="Frame"/>.</param>
    /// <param name="size">Its largest extent over its life.</param>
    /// <param name="fontHeight">Its font size, in world units.</param>
    /// <param name="rise">How fast it rises, in world units a second.</param>
    public Vector3 Place(Vector3 wanted, Vector2 size, float fontHeight, float rise, float lifetime)
    {
        double now = Clock.Time;
        for (int index = _placed.Count - 1; index >= 0; index--)
        {
            if (_placed[index].Gone <= now)
            {
                _placed.RemoveAt(index);
            }
        }

        var margin = new Vector2(RoomAcross, RoomUp) * fontHeight;
        var text = new Placed(wanted.AsVector2(), (size + margin) / 2, rise, now, now + lifetime + Slack);
        var (low, high) = Room(size, rise * lifetime);
        var best = Vector2.Clamp(text.Start, low, high);
        int fewest = int.MaxValue;
        foreach (var offset in Offsets)
        {
            // A place beyond the free part of the view is taken as its nearest place within it.
            var start = Vector2.Clamp(wanted.AsVector2() + offset, low, high);
            int clashes = 0;
            foreach (var placed in _placed)
            {
                clashes += text.Clashes(start, placed) ? 1 : 0;
            }

            if (clashes < fewest)
            {
                (best, fewest) = (start, clashes);
            }

            if (clashes == 0)
            {
                break;
            }
        }

        text.Start = best;
        _placed.Add(text);
        return new Vector3(best, wanted.Z);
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

    /// <remarks>Loops and no query, which would be compiled on the spot as the first text of the first battle appears.</remarks>
    private static Vector2[] Around()
    {
        var offsets = new Vector2[((2 * StepsAcross) + 1) * (StepsDown + StepsUp)];
        int count = 0;
        for (int up = -StepsDown; up < StepsUp; up++)
        {
            for (int across = -StepsAcross; across <= StepsAcross; across++)
            {
                var offset = new Vector2(across * StepAcross, up * StepUp);
                int at = count++;
                for (; at > 0 && Cost(offsets[at - 1]) > Cost(offset); at--)
                {
                    offsets[at] = offsets[at - 1];
                }

                offsets[at] = offset;
            }
        }

        return offsets;

        // Above its unit, a text is sooner taken for that unit's than beside it; over its body, it hides the unit.
        static float Cost(Vector2 offset) => MathF.Abs(offset.X) + (offset.Y < 0 ? -3 * offset.Y : 0.8f * offset.Y);
    }

    /// <param name="half">Half its size, with half the room that it keeps from others.</param>
    private sealed class Placed(Vector2 start, Vector2 half, float rise, double born, double gone)
    {
        public Vector2 Start { get; set; } = start;

        public double Gone => gone;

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

        private double Born => born;

        private Vector2 Half => half;

        private float YAt(Vector2 from, double time) => from.Y + (rise * (float)(time - born));
    }
}
