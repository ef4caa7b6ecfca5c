/*
 * Defines two winged bodies as data, the first moved by Flyer.Flapping and the second by
 * Flyer.Buzzing. MonsterCatalogue makes a template of each entry, and MonsterDrawing builds its
 * skeleton from the parts that name a parent. Parts without one, such as the crossed eyes, only
 * ride on a joint that another part founds.
 */
using Dravn.Characters.Monsters.Plans;
using static Dravn.Characters.Monsters.Joint;

namespace Dravn.Characters.Monsters.Bestiary;

/// <summary>The monsters that stay up by their wings.</summary>
internal static class Flyers
{
    /// <summary>
    /// The wasp's face parts hang from Head, so they turn with it; the bat founds no Head, and its
    /// face rides on Body directly.
    /// </summary>
    public static Species[] All { get; } =
    [
        new("Bat", Flyer.Flapping)
        {
            // The far wing is the near wing's picture flipped, and MonsterDrawing negates its
            // joint's angle, so equal turns beat the two wings symmetrically.
            Size = 0.9f,
            Shadow = 90,
            Still = (-8, -230, 270),
            Parts =
            [
                new("bat-wing", -44, -208, WingFar, Body) { Far = true, Mirrored = true, Scale = 0.82f },
                new("bat-wing", 40, -206, WingNear, Body),
                new("bat-feet", 4, -146, Tail, Body),
                new("bat-body", 0, -200, Body, Root),
                new("bat-eyes", -16, -228, Eyes, Body),
                new("crossed-eye", -47, -230, Body) { WhenDead = true, Scale = 0.85f },
                new("crossed-eye", 14, -230, Body) { WhenDead = true, Scale = 1.05f },
                new("bat-mouth", -18, -192, Jaw, Body),
            ],
        },
        new("Wasp", Flyer.Buzzing)
        {
            Size = 0.9f,
            Shadow = 95,
            Still = (-40, -232, 290),
            Parts =
            [
                new("wasp-wing", -6, -252, WingFar, Body) { Far = true, Angle = -26, Scale = 0.9f },
                new("wasp-abdomen", 36, -204, Tail, Body),
                new("wasp-legs", -6, -190, LegNear, Body),
                new("wasp-thorax", 0, -210, Body, Root),
                new("wasp-wing", 10, -250, WingNear, Body),
                new("wasp-antennae", -76, -276, Crest, Head),
                new("wasp-mandibles", -90, -190, Jaw, Head),
                new("wasp-head", -40, -224, Head, Body),
                new("wasp-eyes", -86, -232, Eyes, Head),
                new("crossed-eye", -114, -234, Head) { WhenDead = true, Scale = 0.85f },
                new("crossed-eye", -62, -234, Head) { WhenDead = true, Scale = 1.15f },
            ],
        },
    ];
}
