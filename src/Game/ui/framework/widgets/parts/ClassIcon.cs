/*
 * Maps a hero class to its badge icon and draws it at size 96. A class that the switch does not
 * list gets IconType.None, but only AdventurerClass.None also hides the element.
 */
using Code.Lib.Enums;

namespace Code.UI.Objects.Parts;

/// <summary>The badge of a hero class. Hidden for none.</summary>
public sealed class ClassIcon : PictoIcon
{
    public ClassIcon(AdventurerClass heroClass)
        : base(IconOf(heroClass), 96) => this.SetHidden(heroClass == AdventurerClass.None);

    public static IconType IconOf(AdventurerClass heroClass) => heroClass switch
    {
        AdventurerClass.Warrior => IconType.ClassWarrior,
        AdventurerClass.Hunter => IconType.ClassHunter,
        AdventurerClass.Cleric => IconType.ClassCleric,
        AdventurerClass.Mage => IconType.ClassMage,
        AdventurerClass.Rogue => IconType.ClassRogue,
        _ => IconType.None,
    };
}
