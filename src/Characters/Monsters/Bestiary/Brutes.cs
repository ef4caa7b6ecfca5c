/*
 * Describes the two golems, the treant and the minotaur as data. The golems share limbs and front
 * parts and differ in what is placed between and after them. Legs hang from Root here, not from
 * Body as in Beasts, while hands hang from arms and arms from Body. The treant has no Head joint,
 * so its eyes, mouth and crown belong to Body.
 */
using Dravn.Characters.Monsters.Plans;
using static Dravn.Characters.Monsters.Joint;

namespace Dravn.Characters.Monsters.Bestiary;

/// <summary>The giants on two legs.</summary>
internal static class Brutes
{
    /// <summary>
    /// These parts go in front of the body in both golem lists. The far arm and fist reuse the near
    /// ones' art at a smaller scale, 0.85 and 0.92. This list and the next must stay above All,
    /// which spreads them while it is being initialised.
    /// </summary>
    private static readonly Part[] GolemLimbs =
    [
        new("golem-arm", -104, -272, ArmFar, Body) { Far = true, Angle = 16, Scale = 0.85f },
        new("golem-fist", -122, -172, HandFar, ArmFar) { Far = true, Angle = 10, Scale = 0.92f },
        new("golem-leg", -44, -104, LegFar, Root) { Far = true },
        new("golem-leg", 52, -100, LegNear, Root),
    ];

    /// <summary>
    /// Kept apart from the limbs so that each golem can put its body, and whatever belongs behind
    /// the head and near arm, between the two lists. IceGolem lists its crown and spikes before
    /// this one, and its beard and snow after it.
    /// </summary>
    private static readonly Part[] GolemFront =
    [
        new("golem-head", -36, -270, Head, Body),
        new("golem-eyes", -48, -300, Eyes, Head),
        new("golem-arm", 126, -276, ArmNear, Body),
        new("golem-fist", 138, -164, HandNear, ArmNear),
    ];

    /// <summary>
    /// The two golems have no part marked WhenDead, whereas the treant and the minotaur each carry
    /// a pair of crossed eyes for it.
    /// </summary>
    public static Species[] All { get; } =
    [
        new("StoneGolem", Brute.Plan)
        {
            // The ice golem uses the same stone art through six colour swaps, so a tone changed in
            // the shared golem pictures must be changed in its swap list as well.
            Size = 1.15f,
            Shadow = 175,
            Still = (-16, -288, 300),
            Parts =
            [
                .. GolemLimbs,
                new("golem-crystals", 70, -330, Body),
                new("golem-body", 4, -110, Body, Root),
                .. GolemFront,
                new("golem-moss", 126, -300, ArmNear),
            ],
        },
        new("IceGolem", Brute.Plan)
        {
            Size = 1.18f,
            Shadow = 175,
            Still = (-20, -308, 320),
            Recolor = Species.Swap(
                (0xD2CCC6, 0xF4FDFF), (0x9C97A3, 0x9AD2F5), (0x69648A, 0x5A8EDB), (0x534967, 0x49649C),
                (0xA6FFF0, 0xFFFFFE), (0x35CFC0, 0x5C7CFF)),
            Parts =
            [
                .. GolemLimbs,
                new("golem-body", 4, -110, Body, Root),
                new("ice-golem-crown", -36, -356, Head),
                new("ice-golem-spikes", 140, -300, ArmNear),
                .. GolemFront,
                new("ice-golem-beard", -42, -250, Head),
                new("ice-golem-snow", 126, -300, ArmNear),
            ],
        },
        new("Treant", Brute.Plan)
        {
            Size = 1.15f,
            Shadow = 170,
            Still = (-14, -284, 330),
            Parts =
            [
                new("treant-arm", -68, -244, ArmFar, Body) { Far = true, Angle = 66, Scale = 0.9f },
                new("treant-hand", -113, -173, HandFar, ArmFar) { Far = true, Angle = 14, Scale = 0.92f },
                new("treant-leg", -42, -94, LegFar, Root) { Far = true },
                new("treant-leg", 44, -90, LegNear, Root),
                new("treant-trunk", 0, -90, Body, Root),
                new("treant-mouth", -28, -192, Jaw, Body),
                new("treant-eyes", -28, -262, Eyes, Body),
                new("crossed-eye", -66, -264, Body) { WhenDead = true },
                new("crossed-eye", 10, -264, Body) { WhenDead = true, Scale = 1.25f },
                new("treant-crown", 0, -330, Crest, Body),
                new("treant-arm", 88, -244, ArmNear, Body),
                new("treant-hand", 140, -166, HandNear, ArmNear),
            ],
        },
        new("Minotaur", Brute.Armed)
        {
            Size = 1.15f,
            Shadow = 165,
            Still = (-36, -316, 310),
            Parts =
            [
                new("minotaur-tail", 70, -140, Tail, Body),
                new("minotaur-arm", -84, -266, ArmFar, Body) { Far = true, Angle = 22, Scale = 0.9f },
                new("minotaur-axe-hand", -90, -204, HandFar, ArmFar) { Angle = 48, Scale = 0.95f },
                new("minotaur-leg", -40, -116, LegFar, Root) { Far = true },
                new("minotaur-leg", 48, -112, LegNear, Root),
                new("minotaur-body", 4, -126, Body, Root),
                new("minotaur-arm", 88, -268, ArmNear, Body),
                new("minotaur-fist", 114, -194, HandNear, ArmNear),
                new("minotaur-pauldron", 96, -286, ArmNear),
                new("minotaur-head", -26, -290, Head, Body),
                new("minotaur-eyes", -46, -330, Eyes, Head),
                new("crossed-eye", -80, -332, Head) { WhenDead = true, Scale = 0.75f },
                new("crossed-eye", -22, -331, Head) { WhenDead = true },
            ],
        },
    ];
}
