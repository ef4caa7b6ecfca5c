/*
 * Blends each animated channel of a pose between the keys on either side of the progress. Tracks
 * are sorted by At, which the search in Apply relies on.
 */
using System.Numerics;

namespace Dravn.Engine.UI;

/// <summary>An <c>@keyframes</c> rule. A channel with no key at the start or the end has the element's own value there.</summary>
internal sealed class Keyframes(IEnumerable<Keyframes.Key> keys)
{
    private readonly Key[][] _tracks =
        [.. keys.GroupBy(key => key.Channel).Select(track => track.OrderBy(key => key.At).ToArray())];

    public void Apply(ref Pose pose, float progress, Func<float, float> ease)
    {
        foreach (var track in _tracks)
        {
            var channel = track[0].Channel;
            var (from, to) = (new Key(channel, 0, pose[channel]), new Key(channel, 1, pose[channel]));
            foreach (var key in track)
            {
                if (key.At > progress)
                {
                    to = key;
                    break;
                }

                from = key;
            }

            // Between keys at 0.2 and 0.6, progress 0.3 gives ease(0.25). Once a key at 1 is
            // reached both ends lie at 1, and the share of 0 shows that key.
            float share = to.At > from.At ? ease((progress - from.At) / (to.At - from.At)) : 0;
            pose[channel] = Vector4.Lerp(from.Value, to.Value, share);
        }
    }

    internal readonly record struct Key(Channel Channel, float At, Vector4 Value);
}
