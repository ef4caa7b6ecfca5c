/*
 * Describes the hopping monsters as data, the three slimes around one shared list of parts and the
 * toadstool with a list of its own. MagmaSlime and BogSlime recolour the same three slime tones,
 * so repainting the slime art means updating the first colour of each pair in both swaps.
 */
using Dravn.Characters.Monsters.Plans;
using static Dravn.Characters.Monsters.Joint;

namespace Dravn.Characters.Monsters.Bestiary;

/// <summary>The slimes, and the toadstool that hops like them.</summary>
internal static class Blobs
{
    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and spreading a list that is
    /// still null would throw. One picture holds both living eyes, at -32, while death needs two
    /// crosses, at -66 and 0, one on either side.
    /// </summary>
    private static readonly Part[] SlimeBody =
    [
        new("slime-body", 0, 0, Body, Root),
        new("slime-eyes", -32, -68, Eyes, Body),
        new("crossed-eye", -66, -72, Body) { WhenDead = true },
        new("crossed-eye", 0, -72, Body) { WhenDead = true, Scale = 1.2f },
        new("slime-mouth", -30, -36, Jaw, Body),
    ];

    /// <summary>
    /// Where the shared parts are spread matters for the list order: the bog reeds come before the
    /// body, the magma crust after it.
    /// </summary>
    public static Species[] All { get; } =
    [
        new("Slime", Blob.Plan)
        {
            // MagmaSlime sets no size and so keeps the default of Species, while this one is set
            // to 0.9.
            Size = 0.9f,
            Shadow = 135,
            Still = (8, -90, 304),
            Parts =
            [
                .. SlimeBody,
                new("slime-drop", 140, -52, Tail, Body),
            ],
        },
        new("MagmaSlime", Blob.Plan)
        {
            Shadow = 135,
            Still = (4, -136, 330),
            Recolor = Species.Swap((0xB4EE63, 0xFFE07A), (0x62BE32, 0xFF8E26), (0x318A3C, 0xDB4420)),
            Parts =
            [
                .. SlimeBody,
                new("slime-drop", 140, -52, Tail, Body),
                new("magma-flame", 14, -196, Crest, Body),
                new("magma-crust", 0, -130, Body),
            ],
        },
        new("BogSlime", Blob.Plan)
        {
            Size = 1.05f,
            Shadow = 135,
            Still = (-4, -116, 310),
            Recolor = Species.Swap((0xB4EE63, 0xDBA6FF), (0x62BE32, 0x9D62D3), (0x318A3C, 0x6636A4)),
            Parts =
            [
                new("bog-reeds", 70, -90, Tail, Body),
                .. SlimeBody,
                new("bog-lily", 6, -156, Crest, Body),
            ],
        },
        new("Shroom", Blob.Plan)
        {
            Size = 0.92f,
            Shadow = 110,
            Still = (-6, -156, 320),
            Parts =
            [
                new("shroom-arm", -52, -92, ArmFar, Body) { Far = true, Mirrored = true },
                new("shroom-foot", -32, -28, LegFar, Body) { Far = true },
                new("shroom-foot", 26, -26, LegNear, Body),
                new("shroom-stalk", 0, 0, Body, Root),
                new("shroom-arm", 56, -92, ArmNear, Body),
                new("shroom-eyes", -14, -98, Eyes, Body),
                new("crossed-eye", -41, -98, Body) { WhenDead = true, Scale = 0.85f },
                new("crossed-eye", 12, -98, Body) { WhenDead = true },
                new("shroom-mouth", -16, -64, Jaw, Body),
                new("shroom-cap", 0, -150, Crest, Body),
            ],
        },
    ];
}
