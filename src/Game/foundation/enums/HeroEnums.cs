namespace Code.Lib.Enums;

/// <summary>A hero's class.</summary>
public enum AdventurerClass
{
    None = 0,
    Warrior = 1,
    Hunter = 2,
    Cleric = 3,
    Mage = 4,
    Rogue = 5,
}

/// <summary>How rare a hero, item, ticket or potion is.</summary>
public enum Rarity
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}

/// <summary>Which rig draws a unit.</summary>
public enum BodyType
{
    Human = 0,
    Monster = 1,
}

/// <summary>The animation of an attack.</summary>
public enum AttackType
{
    Slash = 0,
    Jab = 1,
    Arrow = 2,
    Magic = 3,
}
