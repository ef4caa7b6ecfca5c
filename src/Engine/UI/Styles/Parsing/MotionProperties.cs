/*
 * Registers the pose of a box (opacity, translation, rotation, scale) and the transitions and
 * animations that change it. Transition and animation entries are lists of words in nearly free
 * order. Both readers therefore copy the words to a list, let TakeTiming remove the times and the
 * curve, and then interpret what is left. That list is the shared state, and each step relies on
 * earlier ones having taken their words out.
 */
using System.Numerics;
using static Dravn.Engine.UI.CssText;

namespace Dravn.Engine.UI;

internal static class MotionProperties
{
    /// <summary>
    /// A word found here is treated as a curve wherever it stands, so an animation can't carry one
    /// of these names.
    /// </summary>
    private static readonly Dictionary<string, Func<float, float>> Curves = new()
    {
        ["linear"] = Easing.Linear,
        ["ease"] = Easing.InOut,
        ["ease-in"] = Easing.InCubic,
        ["ease-out"] = Easing.OutCubic,
        ["ease-in-out"] = Easing.InOut,
        ["ease-out-back"] = Easing.OutBack,
    };

    public static void AddTo(Properties table)
    {
        table.Add("opacity", Values.Share, (s, value) => s.Pose.Opacity = value);
        table.Add("translate", Translation, (s, value) => s.Pose.Translation = value);
        table.Add("rotate", text => text == "none" ? 0 : Values.Degrees(text), (s, value) => s.Pose.Rotation = value);
        table.Add("scale", Scale, (s, value) => s.Pose.Scale = value);
        table.Add("transform-origin", text => Values.Point(Words(text)), (s, value) => s.TransformOrigin = value);

        // One entry may give several transitions, as "all" yields one per channel, hence the
        // flattening.
        table.Add<Transition[]>("transition", text => text == "none" ? [] : [.. List(text).SelectMany(Transitions)],
            (s, value) => s.Transitions = value);
        table.Add("animation", text => text == "none" ? [] : Array.ConvertAll(List(text), Animation),
            (s, value) => s.Animations = value);
        // The sign is flipped: "-2s" becomes a head start of 2 seconds, and a positive delay a
        // negative head start.
        table.Add("animation-delay", Values.Seconds, (s, value) => s.AnimationHeadStart = -value);
    }

    /// <summary>
    /// A single length moves the box along X only, unlike scale, where a single factor applies to
    /// both axes.
    /// </summary>
    private static LengthPair Translation(string text) => Words(text) switch
    {
        ["none"] => default,
        [var x] => new LengthPair(Values.Length(x), 0),
        [var x, var y] => new LengthPair(Values.Length(x), Values.Length(y)),
        _ => throw Expected("one or two lengths", text),
    };

    private static Vector2 Scale(string text) => Words(text) switch
    {
        ["none"] => Vector2.One,
        { Length: 1 or 2 } factors => new Vector2(Values.Share(factors[0]), Values.Share(factors[^1])),
        _ => throw Expected("one or two factors", text),
    };

    private static IEnumerable<Transition> Transitions(string text)
    {
        List<string> words = [.. Words(text)];
        // Must run before the switch, which expects at most the channel to remain. "opacity 0.2s
        // 0.1s linear" leaves just "opacity", and "0.2s" alone leaves nothing and so means all
        // channels.
        var (duration, delay, ease) = TakeTiming(words);
        Channel[] channels = words switch
        {
            [] or ["all"] => Enum.GetValues<Channel>(),
            ["opacity"] => [Channel.Opacity],
            ["translate"] => [Channel.Translate],
            ["rotate"] => [Channel.Rotate],
            ["scale"] => [Channel.Scale],
            _ => throw Expected("opacity, translate, rotate, scale or all", string.Join(' ', words)),
        };
        return channels.Select(channel => new Transition(channel, duration, delay, ease));
    }

    private static KeyframeAnimation Animation(string text)
    {
        List<string> words = [.. Words(text)];
        var (duration, delay, ease) = TakeTiming(words);
        // With the times already gone, a remaining number can only be the repeat count. In "pulse
        // 2s 3 alternate" that is 3. Looking before TakeTiming would find "2s" instead.
        string count = words.Find(Values.IsNumeric) ?? "1";
        words.Remove(count);
        // The word is accepted but sets nothing. Left in the list, it would be mistaken for a
        // second name.
        words.Remove("backwards");
        // Each Remove both tests for a keyword and takes it out. The name is known only once all
        // have run, so it starts empty and is filled in below.
        var animation = new KeyframeAnimation("", duration, delay, ease)
        {
            Iterations = words.Remove("infinite") ? float.PositiveInfinity : Values.Number(count),
            IsReversed = words.Remove("reverse"),
            Alternates = words.Remove("alternate"),
            HoldsEnd = words.Remove("forwards") || words.Remove("both"),
        };
        return words is [var name] ? animation with { Name = name } : throw Expected("one name", string.Join(' ', words));
    }

    /// <summary>Takes the duration, the delay and the curve out of the words, wherever they stand.</summary>
    private static (float Duration, float Delay, Func<float, float> Ease) TakeTiming(List<string> words)
    {
        // The trailing "s" separates times from a repeat count. The first time found is the
        // duration and the second the delay.
        var times = words.FindAll(word => Values.IsNumeric(word) && word[^1] == 's');
        // "ease" is the default curve and need not be among the words, in which case removing it
        // changes nothing.
        string curve = words.Find(Curves.ContainsKey) ?? "ease";
        words.RemoveAll(word => word == curve || times.Contains(word));
        return times switch
        {
            [var duration] => (Values.Seconds(duration), 0, Curves[curve]),
            [var duration, var delay] => (Values.Seconds(duration), Values.Seconds(delay), Curves[curve]),
            _ => throw new FormatException("expected a duration and perhaps a delay"),
        };
    }
}
