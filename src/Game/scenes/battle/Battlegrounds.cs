/*
 * Lists every backdrop as a folder of pictures, a set of layers and, for most, weather. The layer
 * sets are shared, since the folders use the same file names, and differ only in whether a glow is
 * present and which layer it lies on. Static fields are initialised from top to bottom, so the
 * layers must stay above the sets, and the sets above All; a field moved below its user would
 * still be null there.
 */
using Code.Battle;
using Code.Lib.Enums;
using static Code.Scenes.Ambience;
using static Code.Scenes.Backdrop;

namespace Code.Scenes;

/// <summary>The backdrops, each with its layers from back to front. The first stands in for any that is missing.</summary>
public static class Battlegrounds
{
    /// <summary>
    /// The name is also the picture's file name. Against the ground's factor of 1, this layer
    /// shifts a tenth as far, and Front at 1.4 shifts further, which makes it seem nearer than the
    /// units.
    /// </summary>
    private static readonly Layer Far = new("far", 0.1f);
    private static readonly Layer Middle = new("middle", 0.4f);
    private static readonly Layer Ground = new("ground", 1);
    private static readonly Layer Props = new("props", 1);
    private static readonly Layer Front = new("front", 1.4f) { InFront = true };

    private static readonly Layer[] Unlit = [Far, Middle, Ground, Props, Front];
    /// <summary>
    /// The place in the array sets the drawing order, so a glow comes right after its source: over
    /// it, yet under the next layer.
    /// </summary>
    private static readonly Layer[] LitSky = [Far, GlowOn(Far), Middle, Ground, Props, Front];
    private static readonly Layer[] LitMiddle = [Far, Middle, GlowOn(Middle), Ground, Props, Front];
    private static readonly Layer[] LitProps = [Far, Middle, Ground, Props, GlowOn(Props), Front];

    /// <summary>
    /// Weather without bounds is born between heights 2 and 9, so the volcano's embers keep to 2 to
    /// 5. It is drawn above the last layer behind the units.
    /// </summary>
    public static IReadOnlyList<BattlegroundManager.Battleground> All { get; } =
    [
        Of(Battleground.LightForest, "light-forest", LitMiddle, new(Motes(Hue.Sunlight))),
        Of(Battleground.WinterForest, "winter-forest", LitSky, new(Snow, Bottom: 3, Top: 11)),
        Of(Battleground.Volcano, "volcano", LitSky, new(Embers, Top: 5)),
        Of(Battleground.Desert, "desert", Unlit, new(Mist(Hue.Dust), Top: 3.4f)),
        Of(Battleground.Swamp, "swamp", LitMiddle, new(Motes(Hue.Lime), Top: 6)),
        Of(Battleground.ShinedownForest, "shinedown-forest", LitMiddle, new(Sparkles(Hue.Spirit))),
        Of(Battleground.Arena, "arena", Unlit, new(Leaves(Hue.Red), Bottom: 4)),
        Of(Battleground.CitySquare, "city-square", Unlit),
        Of(Battleground.DarkForest, "dark-forest", LitMiddle, new(Mist(Hue.Ice), Top: 3.4f)),
        Of(Battleground.ElvenRuins, "elven-ruins", LitMiddle, new(Leaves(Hue.Lilac))),
        Of(Battleground.Graveyard, "graveyard", LitMiddle, new(Mist(Hue.Spirit), Top: 3)),
        Of(Battleground.NecromancerLab, "necromancer-lab", LitMiddle, new(Motes(Hue.Lime))),
        Of(Battleground.RedForest, "red-forest", Unlit, new(Leaves(Hue.Blood))),
        Of(Battleground.ThroneRoom, "throne-room", LitProps, new(Motes(Hue.Sunlight))),
        Of(Battleground.UnderwaterBeach, "underwater-beach", LitSky, new(Bubbles, Bottom: 1, Top: 5)),
        Of(Battleground.FactionTower, "faction-tower", Unlit, new(Mist(Hue.Dust), Bottom: 4.5f, Top: 8)),
        Of(Battleground.PvP, "duel", LitSky, new(Sparkles(Hue.Sunlight))),
    ];

    /// <summary>A pulsing light, which moves with the layer that holds its source.</summary>
    private static Layer GlowOn(Layer source) => source with { Name = "glow", Pulse = (Color.White.Fade(0.7f), Color.White) };
}
