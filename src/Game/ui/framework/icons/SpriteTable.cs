using Dravn.Engine.Graphics;

namespace Code.UI.Library.Renderers;

/// <summary>A table from game values to pictures, filled by the scene. A value that it lacks has no picture.</summary>
public abstract class SpriteTable<TSelf, TKey> : SceneSingleton<TSelf>
    where TSelf : SpriteTable<TSelf, TKey>
    where TKey : notnull
{
    public required IReadOnlyDictionary<TKey, Picture> Sprites { get; init; }

    public static Picture? GetIcon(TKey key) => Instance.Sprites.GetValueOrDefault(key);
}
