/*
 * Describes the spider, the scorpion and the crab as data. Each has six limbs spread over far and
 * near joints: the spider uses Arm, Leg and Hind for legs, while the other two put claws on Hand
 * and legs on Leg and Hind. Those claws hang straight from Body, with no arm between as in Brutes.
 * Tail carries whatever lies behind: the spider's abdomen, the scorpion's tail or the crab's
 * shell.
 */
using Dravn.Characters.Monsters.Plans;
using static Dravn.Characters.Monsters.Joint;

namespace Dravn.Characters.Monsters.Bestiary;

/// <summary>The monsters with many legs.</summary>
internal static class Crawlers
{
    /// <summary>
    /// Most parts hang from Body, but the scorpion's sting hangs from Tail, and the crab's eyes,
    /// living and crossed, from Crest, so they belong with the stalks. The crab mirrors its legs at
    /// negative positions, -70 and -34, but its claw at the positive one, 92.
    /// </summary>
    public static Species[] All { get; } =
    [
        new("Spider", Crawler.Plan)
        {
            // The two crossed eyes, at -101 and -44, lie on either side of the single eye picture
            // at -72, with the first scaled down to 0.9 and the second up to 1.15. Shift all three
            // together when the face moves.
            Shadow = 175,
            Still = (-30, -140, 310),
            Parts =
            [
                new("spider-leg", -76, -84, ArmFar, Body) { Far = true, Mirrored = true },
                new("spider-short-leg", -84, -74, LegFar, Body) { Far = true, Mirrored = true },
                new("spider-leg", 66, -84, HindFar, Body) { Far = true },
                new("spider-abdomen", 10, -110, Tail, Body),
                new("spider-leg", 34, -72, HindNear, Body),
                new("spider-fangs", -72, -66, Jaw, Body),
                new("spider-head", -10, -90, Body, Root),
                new("spider-eyes", -72, -108, Eyes, Body),
                new("crossed-eye", -101, -104, Body) { WhenDead = true, Scale = 0.9f },
                new("crossed-eye", -44, -104, Body) { WhenDead = true, Scale = 1.15f },
                new("spider-short-leg", 0, -66, LegNear, Body),
                new("spider-short-leg", -20, -62, ArmNear, Body) { Angle = 22, Scale = 0.85f },
            ],
        },
        new("Scorpion", Crawler.Stinger)
        {
            Size = 1.04f,
            Shadow = 170,
            Still = (-24, -164, 340),
            Parts =
            [
                new("scorpion-claw", -84, -84, HandFar, Body) { Angle = 24, Scale = 0.98f },
                new("scorpion-leg", -6, -60, LegFar, Body) { Far = true, Mirrored = true },
                new("scorpion-leg", 84, -60, HindFar, Body) { Far = true },
                new("scorpion-sting", 138, -214, TailTip, Tail),
                new("scorpion-tail", 96, -90, Tail, Body),
                new("scorpion-body", 10, -70, Body, Root),
                new("scorpion-eyes", -70, -102, Eyes, Body),
                new("crossed-eye", -101, -96, Body) { WhenDead = true, Scale = 0.8f },
                new("crossed-eye", -42, -98, Body) { WhenDead = true },
                new("scorpion-brow", -60, -140, Body),
                new("scorpion-mouth", -74, -74, Jaw, Body),
                new("scorpion-leg", 70, -52, HindNear, Body),
                new("scorpion-leg", 34, -50, LegNear, Body),
                new("scorpion-claw", 30, -44, HandNear, Body) { Angle = -11, Scale = 0.86f },
            ],
        },
        new("Crab", Crawler.Plan)
        {
            Shadow = 165,
            Still = (-30, -136, 340),
            Parts =
            [
                new("crab-claw", -88, -76, HandFar, Body) { Angle = -8, Scale = 1.08f },
                new("crab-leg", 84, -72, HindFar, Body) { Far = true },
                new("crab-leg", -70, -66, LegFar, Body) { Far = true, Mirrored = true },
                new("crab-leg", 46, -56, HindNear, Body) { Angle = 6, Scale = 0.92f },
                new("crab-leg", -34, -54, LegNear, Body) { Mirrored = true, Angle = -8, Scale = 0.88f },
                new("crab-shell", 50, -130, Tail, Body),
                new("crab-stalks", -36, -136, Crest, Body),
                new("crab-eyes", -38, -188, Eyes, Crest),
                new("crossed-eye", -72, -188, Crest) { WhenDead = true, Scale = 0.8f },
                new("crossed-eye", -4, -194, Crest) { WhenDead = true, Scale = 0.95f },
                new("crab-body", 0, -80, Body, Root),
                new("crab-mouth", -34, -104, Jaw, Body),
                new("crab-claw", 92, -80, HandNear, Body) { Mirrored = true, Angle = 14, Scale = 0.72f },
            ],
        },
    ];
}
