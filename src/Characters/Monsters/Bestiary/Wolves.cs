/*
 * Defines three wolf-like bodies from shared groups of parts, all moved by Beast.Plan. Each entry
 * spreads FarLegs, Trunk and Face in that order, from back to front, and slips its own parts
 * between them. The groups depend on one another for joints, so a species needs Trunk to use
 * either of the others.
 */
using Dravn.Characters.Monsters.Plans;
using static Dravn.Characters.Monsters.Joint;

namespace Dravn.Characters.Monsters.Bestiary;

/// <summary>The wolf and its kin.</summary>
internal static class Wolves
{
    /// <summary>
    /// These hang from Body, which Trunk founds. They come first so that the trunk covers their
    /// tops.
    /// </summary>
    private static readonly Part[] FarLegs =
    [
        new("wolf-foreleg", -52, -104, ArmFar, Body) { Far = true, Angle = 8 },
        new("wolf-hind-leg", 58, -106, LegFar, Body) { Far = true },
    ];

    /// <summary>
    /// Founds Body and Neck, the parents that the other groups need. A moved pivot shifts the bone
    /// offsets in all three species.
    /// </summary>
    private static readonly Part[] Trunk =
    [
        new("wolf-body", 40, -110, Body, Root),
        new("wolf-hind-leg", 98, -102, LegNear, Body),
        new("wolf-foreleg", -8, -100, ArmNear, Body),
        new("wolf-mane", -20, -140, Neck, Body),
    ];

    /// <summary>
    /// The jaw precedes the head, which therefore overlaps its hinge. The crossed eye names no
    /// parent and shows only once the living eye has gone out.
    /// </summary>
    private static readonly Part[] Face =
    [
        new("wolf-jaw", -78, -150, Jaw, Head),
        new("wolf-head", -56, -166, Head, Neck),
        new("wolf-eye", -104, -202, Eyes, Head),
        new("crossed-eye", -104, -205, Head) { WhenDead = true },
    ];

    /// <summary>
    /// Parts listed after Face, such as the horns, are drawn over the head. The frost ridge comes
    /// before Trunk, so the body hides its base.
    /// </summary>
    public static Species[] All { get; } =
    [
        new("Wolf", Beast.Plan)
        {
            // The still's camera sits 100 art units left of the ground point and 192 above it, and
            // takes in a square 270 on a side.
            Size = 1.02f,
            Shadow = 150,
            Still = (-100, -192, 270),
            Parts =
            [
                new("wolf-tail", 116, -112, Tail, Body),
                .. FarLegs,
                .. Trunk,
                .. Face,
            ],
        },
        new("FrostWolf", Beast.Plan)
        {
            Size = 1.1f,
            Shadow = 150,
            Still = (-96, -202, 290),
            Recolor = Species.Swap(
                (0xB9C3E0, 0xF4FDFF), (0x8089B3, 0xB4D8F5), (0x565A88, 0x729FDB), (0x474266, 0x596F9C),
                (0xFFC530, 0x35E0F0), (0xE58A96, 0x5B7FD0)),
            Parts =
            [
                new("wolf-tail", 116, -112, Tail, Body),
                .. FarLegs,
                new("frost-wolf-ridge", 50, -150, Body),
                .. Trunk,
                .. Face,
                new("frost-wolf-horn", -118, -230, Head),
            ],
        },
        new("Hellhound", Beast.Plan)
        {
            Size = 1.16f,
            Shadow = 150,
            Still = (-92, -204, 300),
            Recolor = Species.Swap(
                (0xB9C3E0, 0x9A6478), (0x8089B3, 0x63405A), (0x565A88, 0x432945), (0x474266, 0x3A223A),
                (0xEEF0FA, 0xD9503E), (0xAEB2D8, 0x9C2A3E), (0xFFC530, 0xFFE45C), (0xE58A96, 0xFF8E26)),
            Parts =
            [
                new("hellhound-tail", 116, -118, Tail, Body),
                .. FarLegs,
                new("hellhound-fire", 10, -180, Crest, Neck),
                .. Trunk,
                new("hellhound-collar", -30, -130, Neck),
                .. Face,
                new("hellhound-horn", -90, -240, Head),
            ],
        },
    ];
}
