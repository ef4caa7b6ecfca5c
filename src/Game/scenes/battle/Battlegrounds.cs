using Code.Battle;
using Code.Lib.Enums;

namespace Code.Scenes;

/// <summary>The backdrops, each with its layers from back to front. The first stands in for any that is missing.</summary>
public static class Battlegrounds
{
    public static IReadOnlyList<BattlegroundManager.Battleground> All { get; } =
    [
        Backdrop.Of(
            Battleground.LightForest,
            "light-forest",
            new("far", 0.1f),
            new("middle", 0.4f),
            new("sunbeams", 0.4f) { Pulse = (Color.White.Fade(0.7f), Color.White) },
            new("ground", 1),
            new("front", 1.4f) { InFront = true }),
    ];
}
