/*
 * Defines three airborne bodies as data: a shadow radius, a frame for the still picture and a list
 * of parts, with all three moved by Floater.Plan. MonsterCatalogue spreads the list into its own
 * and builds a template per entry under its name, so a name must not recur in any species list.
 * MonsterDrawing turns the parts into bones and tinted pictures, and Monster reads the plan and
 * the still frame.
 */
using Dravn.Characters.Monsters.Plans;
using static Dravn.Characters.Monsters.Joint;

namespace Dravn.Characters.Monsters.Bestiary;

/// <summary>The monsters that hang in the air.</summary>
internal static class Floaters
{
    /// <summary>
    /// List order is drawing order, so an earlier part lies behind a later one. A part with a
    /// parent founds its joint, and a second founder for the same joint in one species makes
    /// MonsterDrawing throw. The wisp can show one spark picture twice because the two found ArmFar
    /// and ArmNear.
    /// </summary>
    public static Species[] All { get; } =
    [
        new("Ghost", Floater.Plan)
        {
            // The lantern founds HandFar under ArmFar, so its bone offset is (-128, -156) - (-70,
            // -186) = (-58, 30) and it follows the arm. It may precede the arm in the list because
            // founders are gathered before bones are built.
            Shadow = 90,
            Still = (-14, -228, 300),
            Parts =
            [
                new("ghost-lantern", -128, -156, HandFar, ArmFar),
                new("ghost-arm", -70, -186, ArmFar, Body) { Far = true, Angle = 12 },
                new("ghost-tail", 50, -130, Tail, Body),
                new("ghost-body", 0, -190, Body, Root),
                new("ghost-eyes", -26, -244, Eyes, Body),
                new("crossed-eye", -58, -246, Body) { WhenDead = true, Scale = 1.1f },
                new("crossed-eye", 10, -246, Body) { WhenDead = true, Scale = 1.35f },
                new("ghost-mouth", -26, -204, Jaw, Body),
                new("ghost-arm", 68, -184, ArmNear, Body) { Angle = -6 },
            ],
        },
        new("Wisp", Floater.Plan)
        {
            Size = 0.88f,
            Shadow = 70,
            Still = (0, -216, 300),
            Parts =
            [
                new("wisp-spark", -108, -160, ArmFar, Body) { Angle = -12, Scale = 0.85f },
                new("wisp-trail", 10, -130, Tail, Body),
                new("wisp-flames", 0, -200, Crest, Body),
                new("wisp-core", 0, -186, Body, Root),
                new("wisp-eyes", -16, -192, Eyes, Body),
                new("crossed-eye", -45, -192, Body) { WhenDead = true, Scale = 0.95f },
                new("crossed-eye", 14, -192, Body) { WhenDead = true, Scale = 1.15f },
                new("wisp-mouth", -16, -156, Jaw, Body),
                new("wisp-spark", 104, -150, ArmNear, Body) { Angle = 12 },
            ],
        },
        new("Watcher", Floater.Plan)
        {
            Size = 1.1f,
            Shadow = 110,
            Still = (-4, -240, 340),
            Parts =
            [
                new("watcher-stalks", 0, -280, Crest, Body),
                new("watcher-stalk", -78, -236, ArmFar, Body) { Far = true, Mirrored = true, Angle = -14, Scale = 0.85f },
                new("watcher-stalk", 76, -256, ArmNear, Body),
                new("watcher-tentacle", -40, -142, LegFar, Body) { Far = true, Mirrored = true, Scale = 0.9f },
                new("watcher-tentacle", 56, -156, Tail, Body) { Far = true, Angle = -28 },
                new("watcher-tentacle", 2, -132, LegNear, Body) { Angle = 10 },
                new("watcher-body", 0, -216, Body, Root),
                new("watcher-eye", -26, -232, Eyes, Body),
                new("crossed-eye", -26, -236, Body) { WhenDead = true, Scale = 2 },
                new("watcher-mouth", -20, -176, Jaw, Body),
            ],
        },
    ];
}
