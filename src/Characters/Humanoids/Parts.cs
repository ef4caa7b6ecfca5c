namespace Dravn.Characters.Humanoids;

public enum BodyPart
{
    Hair,
    Beard,
    Ears,
    Body,
    Eyebrows,
    Eyes,
    Mouth,
    Head,
}

public enum EquipmentPart
{
    Helmet,
    Pauldrons,
    Vest,
    Belt,
    Gloves,
    Boots,
    Cape,
    MeleeWeapon1H,
    MeleeWeapon2H,

    /// <summary>The off hand: a second weapon, a shield or a book.</summary>
    MeleeWeaponPaired,
    Bow,
}

public enum WeaponKind
{
    Melee1H,
    Melee2H,
    MeleePaired,
    Bow,
}

public enum HumanoidState
{
    Idle,
    Ready,
    Run,
    Jump,
    DeathBackward,
    DeathForward,
}
