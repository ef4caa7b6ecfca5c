/*
 * Defines two long-necked bodies as data, both moved by Serpent.Plan. Their joints form a chain
 * from Root through Body and Neck to Head, so a turn low down carries what hangs above it.
 * MonsterCatalogue lists the entries and MonsterDrawing builds the bones from their parts.
 */
using Dravn.Characters.Monsters.Plans;
using static Dravn.Characters.Monsters.Joint;

namespace Dravn.Characters.Monsters.Bestiary;

/// <summary>The monsters that are mostly neck.</summary>
internal static class Serpents
{
    /// <summary>
    /// The part that founds Head need not be the head picture: the cobra's hood does so, and its
    /// head merely rides there.
    /// </summary>
    public static Species[] All { get; } =
    [
        new("Cobra", Serpent.Plan)
        {
            // The neck stands between the two coil pictures so that it rises out of the middle of
            // them.
            Size = 1.02f,
            Shadow = 140,
            Still = (-44, -262, 280),
            Parts =
            [
                new("cobra-tail", 104, -36, Tail, Body),
                new("cobra-back-coil", 20, -80, Body),
                new("cobra-neck", 20, -84, Neck, Body),
                new("cobra-coils", 10, 0, Body, Root),
                new("cobra-hood", 0, -206, Head, Neck),
                new("cobra-jaw", -24, -262, Jaw, Head),
                new("cobra-head", -30, -280, Head),
                new("cobra-eye", -58, -298, Eyes, Head),
                new("crossed-eye", -58, -299, Head) { WhenDead = true },
            ],
        },
        new("Eel", Serpent.Plan)
        {
            Size = 1.04f,
            Shadow = 150,
            Still = (-56, -250, 290),
            Parts =
            [
                new("eel-pool", 20, 0, Body, Root),
                new("eel-tail", 122, -14, Tail, Body),
                new("eel-neck", 6, -22, Neck, Body),
                new("eel-splash", 20, -10, Body),
                new("eel-jaw", -36, -234, Jaw, Head),
                new("eel-head", -10, -226, Head, Neck),
                new("eel-eye", -70, -274, Eyes, Head),
                new("crossed-eye", -70, -276, Head) { WhenDead = true },
                new("eel-sparks", 0, -220, Crest, Neck),
            ],
        },
    ];
}
