using System.Collections.Concurrent;

namespace Dravn.Engine.Graphics;

/// <summary>The pictures in <c>assets/art</c>.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<(string Name, Recolor? Recolor), SvgPicture> Pictures = new();

    /// <summary>
    /// The picture of that name, such as <c>icons/close</c>. Nothing is read until it is measured or drawn, and it never changes,
    /// so it is cheap to ask for and safe to keep in a static table.
    /// </summary>
    public static SvgPicture Load(string name, Recolor? recolor = null) =>
        Pictures.GetOrAdd((name, recolor), static key => new SvgPicture(key.Name, key.Recolor));
}
