using System.Numerics;
using Dravn.Engine.Graphics;

namespace Code.Battle.Heroes.Rendering;

/// <summary>
/// Finds each floating text a start near where it is wanted, from which it will touch no other text while both can still be
/// read. Two numbers side by side would read as one, so they keep a letter's room apart. Texts rise in straight lines at their
/// own pace, so where two of them will be is known in advance.
/// </summary>
public sealed class CombatTextLayout
{
    /// <summary>The part of a text's life after which it is too faint to be mistaken for part of another.</summary>
    private const float ReadableShare = 0.9f;

    // Room between two texts, in font heights: across, where digits would run together, and up.
    private const float RoomAcross = 0.45f;
    private const float RoomUp = 0.12f;

    // Where a text may start instead of the wanted spot, in steps across, down and up.
    private const int StepsAcross = 8, StepsDown = 2, StepsUp = 12;
    private const float StepAcross = 0.5f, StepUp = 0.4f;

    /// <summary>The places that a text may start at, from the wanted spot: the nearest first, above before aside.</summary>
    private static readonly Vector2[] Offsets = Around();

    private readonly List<Placed> _placed = [];

    /// <summary>The camera in whose view texts start, so that none is cut by its edge.</summary>
    public Camera? View { get; set; }

    /// <summary>Reserves room for a new text and says where it starts.</summary>
    /// <param name="size">Its largest extent over its life.</param>
    /// <param name="fontHeight">Its font size, in world units.</param>
    /// <param name="rise">How fast it rises, in world units a second.</param>
    public Vector3 Place(Vector3 wanted, Vector2 size, float fontHeight, float rise, float lifetime)
    {
        double now = Clock.Time;
        for (int index = _placed.Count - 1; index >= 0; index--)
        {
            if (_placed[index].ReadableUntil <= now)
            {
                _placed.RemoveAt(index);
            }
        }

        var margin = new Vector2(RoomAcross, RoomUp) * fontHeight;
        var text = new Placed(wanted.AsVector2(), (size + margin) / 2, rise, now, now + (ReadableShare * lifetime));
        var best = text.Start;
        int fewest = int.MaxValue;
        foreach (var offset in Offsets)
        {
            var start = wanted.AsVector2() + offset;
            if (!IsInView(start.X, size.X / 2))
            {
                continue;
            }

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

    private bool IsInView(float x, float halfWidth)
    {
        if (View is null)
        {
            return true;
        }

        float middle = View.Transform.Position.X + View.Offset.X;
        return MathF.Abs(x - middle) + halfWidth <= View.Size.X / 2;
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
    private sealed class Placed(Vector2 start, Vector2 half, float rise, double born, double readableUntil)
    {
        public Vector2 Start { get; set; } = start;

        public double ReadableUntil => readableUntil;

        /// <summary>
        /// Whether this text, started here, and the other touch while both can be read. Both move in straight lines, so the ends
        /// of that time tell.
        /// </summary>
        public bool Clashes(Vector2 from, Placed other)
        {
            if (MathF.Abs(from.X - other.Start.X) >= half.X + other.Half.X)
            {
                return false;
            }

            double first = Math.Max(born, other.Born), last = Math.Min(readableUntil, other.ReadableUntil);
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
