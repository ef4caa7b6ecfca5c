/*
 * Describes the rat, the boar and the drake as data: each names a plan and lists its parts with
 * their art, numbers and joints. Followed through the second joint, each chain of parts ends at
 * Root, as in Jaw, Head, Body, Root; the drake puts Neck between Head and Body. Far limbs are
 * listed before the body and near ones after it, an order to keep when adding parts.
 */
using Dravn.Characters.Monsters.Plans;
using static Dravn.Characters.Monsters.Joint;

namespace Dravn.Characters.Monsters.Bestiary;

/// <summary>The four-legged monsters that are no wolves.</summary>
internal static class Beasts
{
    /// <summary>
    /// Built once, and each read hands out the same array, so a caller that wrote to it would
    /// change it for the others.
    /// </summary>
    public static Species[] All { get; } =
    [
        new("Rat", Beast.Plan)
        {
            // One leg picture serves both sides: the far foreleg is at -58, -74 and the near one
            // at -22, -70. The crossed eye for death keeps the living eye's first number and lies
            // 2 off in the second, -142 against -140, so move the two together.
            Size = 0.86f,
            Shadow = 130,
            Still = (-84, -142, 280),
            Parts =
            [
                new("rat-tail", 112, -60, Tail, Body),
                new("rat-foreleg", -58, -74, ArmFar, Body) { Far = true, Angle = 10 },
                new("rat-hind-leg", 40, -74, LegFar, Body) { Far = true },
                new("rat-body", 30, -80, Body, Root),
                new("rat-hind-leg", 76, -70, LegNear, Body),
                new("rat-foreleg", -22, -70, ArmNear, Body),
                new("rat-jaw", -70, -92, Jaw, Head),
                new("rat-head", -44, -110, Head, Body),
                new("rat-eye", -96, -140, Eyes, Head),
                new("crossed-eye", -96, -142, Head) { WhenDead = true },
            ],
        },
        new("Boar", Beast.Charger)
        {
            Size = 1.05f,
            Shadow = 160,
            Still = (-92, -136, 300),
            Parts =
            [
                new("boar-tail", 142, -130, Tail, Body),
                new("boar-foreleg", -66, -92, ArmFar, Body) { Far = true },
                new("boar-hind-leg", 62, -98, LegFar, Body) { Far = true },
                new("boar-body", 30, -110, Body, Root),
                new("boar-hind-leg", 102, -94, LegNear, Body),
                new("boar-foreleg", -22, -88, ArmNear, Body),
                new("boar-jaw", -84, -92, Jaw, Head),
                new("boar-head", -44, -130, Head, Body),
                new("boar-eye", -98, -154, Eyes, Head),
                new("crossed-eye", -98, -156, Head) { WhenDead = true },
            ],
        },
        new("Drake", Beast.Dragon)
        {
            Size = 1.2f,
            Shadow = 175,
            Still = (-98, -290, 290),
            Parts =
            [
                new("drake-wing", 4, -200, WingFar, Body) { Far = true, Angle = -10, Scale = 0.94f },
                new("drake-tail", 124, -104, Tail, Body),
                new("drake-foreleg", -80, -112, ArmFar, Body) { Far = true, Angle = 6 },
                new("drake-hind-leg", 46, -110, LegFar, Body) { Far = true },
                new("drake-body", 30, -120, Body, Root),
                new("drake-neck", -44, -156, Neck, Body),
                new("drake-hind-leg", 92, -106, LegNear, Body),
                new("drake-foreleg", -36, -108, ArmNear, Body),
                new("drake-wing", 36, -168, WingNear, Body) { Angle = 14, Scale = 0.9f },
                new("drake-jaw", -84, -258, Jaw, Head),
                new("drake-head", -66, -270, Head, Neck),
                new("drake-eye", -110, -298, Eyes, Head),
                new("crossed-eye", -110, -300, Head) { WhenDead = true, Scale = 1.1f },
            ],
        },
    ];
}
