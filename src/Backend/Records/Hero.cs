namespace Dravn.Backend.Records;

/// <summary>Anyone who fights, monsters included.</summary>
internal sealed record Hero(
    string HeroId,
    string Name,
    int Level,
    [property: ByName] AdventurerClass Class,
    [property: ByName] Rarity Rarity,
    Skill? Skill,
    Appearance Appearance,
    Stats Stats)
{
    public SortedDictionary<EquipmentSlot, Equipment> EquipmentSet { get; init; } = [];

    public List<ActivePotion> ActivePotions { get; init; } = [];
}

internal sealed record ActivePotion(int PotionTypeId, int RemainingDuration);

/// <summary>Sprite ids and colours. A monster has a body and nothing else.</summary>
internal sealed record Appearance(
    BodyType BodyType,
    string Body,
    string Head = "",
    string Hair = "",
    string Ears = "",
    string Eyebrows = "",
    string Eyes = "",
    string Mouth = "",
    string Beard = "",
    string BodyColor = "",
    string HairColor = "",
    string EyesColor = "",
    float Width = 0.4f,
    float Height = 0.5f);

/// <summary>The cooldown is energy, of which a hero gains a little over one a second.</summary>
internal sealed record Skill(
    int SkillClassId,
    string Name,
    [property: ByName] TargetingType TargetingType,
    float SkillRange,
    float Cooldown,
    float AoeRange = 0,
    float ImmediateDamage = 0,
    float ImmediateHeal = 0,
    float ModifierDuration = 0,
    Modifiers Modifiers = default);
