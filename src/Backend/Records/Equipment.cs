/*
 * Describes an item of gear, with its prices and the legendary effect it may have.
 */
namespace Dravn.Backend.Records;

/// <summary>
/// Class must equal the hero's before DeckRules equips the item. SellValue also sets the glory that
/// a fallen hero's gear brings.
/// </summary>
internal sealed record Equipment(
    string EquipmentId,
    string Name,
    string Appearance,
    [property: ByName] EquipmentType EquipmentType,
    AdventurerClass Class,
    int Level,
    Rarity Rarity,
    bool IsExceptional,
    Stats Stats,
    Modifiers Modifiers,
    LegendaryEffect? LegendaryEffect,
    Currency[] BuyValue,
    Currency[] SellValue);

internal sealed record LegendaryEffect(
    string Name,
    [property: ByName] Trigger Trigger,
    [property: ByName] LegendaryTargeting TargetingType,
    string PrefabAddress,
    float ImmediateDamage = 0,
    float ImmediateHeal = 0,
    float ModifierDuration = 0,
    Modifiers Modifiers = default);
