/*
 * Shows a skill's card, its description and, if its modifiers last for a time, a list of them.
 * GetSkillDescription picks a written sentence by the skill's class id and fills in the immediate
 * damage or heal. A class id without a sentence goes to DescribeByNumbers, which composes a text
 * from targeting, cooldown and ranges.
 */
using Code.Battle;
using Code.UI.Components.Buttons;
using Code.UI.Objects;

namespace Code.UI.Components.Panels;

/// <summary>A skill's card, what it does, and the buff that it leaves.</summary>
public sealed class SkillPanel(SkillRecord? skill) : CardPanel(skill is null ? [] : [new SkillButton(skill), Describe(skill)])
{
    /// <summary>
    /// Buffs, debuffs and targets are fixed wording here; apart from damage, heal and the sudden
    /// death interval, nothing in the sentences follows the data. When a skill class changes its
    /// behaviour, its sentence has to be changed by hand. Class 6 with an ImmediateHeal of 40, for
    /// example, ends in "minimum health for 40 health."
    /// </summary>
    public static string GetSkillDescription(SkillRecord skill)
    {
        // Both numbers go into the sentences unformatted, while DescribeByNumbers prints them with
        // two decimals.
        var (damage, heal) = (skill.ImmediateDamage, skill.ImmediateHeal);
        // SuddenDeathSkillClassId has to be a constant outside 1 to 23, or the switch no longer
        // compiles.
        return skill.SkillClassId switch
        {
            1 => $"The caster smashes the enemy with the maximum health within range with a powerful blow for {damage} damage.",
            2 => "The caster rains arrows from the sky, damaging and debuffing enemies in the targeted area. "
                + $"Enemies hit by arrows are damaged by {damage} damage.",
            3 => "The caster bursts out an ancient powerful song, healing friendly heroes in the targeted area. "
                + $"Heals for {heal} health.",
            4 => "The caster calls down might meteors from the skies, "
                + $"damaging all enemies in the targeted area by {damage} damage.",
            5 => "The caster sneaks pasts enemy ranks for a slash "
                + $"and damages the enemy with minimum health for {damage} damage.",
            6 => "The caster calls down a healing light from the sky, "
                + $"healing the friendly unit with minimum health for {heal} health.",
            7 => $"The caster slams the area in front of him, dealing {damage} damage and debuffing the enemies within the area. "
                + "Enemies in range receive the Slam debuff.",
            8 => "The caster blesses the friendly unit with the minimum health %, "
                + $"healing {heal} health and providing them with a Shaman's Prayer buff.",
            9 => $"The caster snares and damages enemies in an area, dealing {damage} damage and debuffing them with Entangle.",
            10 => $"The caster blasts the enemy with the maximum health with a powerful Ray of Death. Deals {damage} damage.",
            11 => "The caster stuns the enemy with the maximum health within range with a powerful blow. "
                + $"Deals {damage} damage and debuffs the target with Stun.",
            12 => "The caster bellows a powerful ancient shout, providing them the Fortify buff.",
            13 => $"The caster shoots an arrow that pierces a random enemy's soul, dealing {damage} damage.",
            14 => $"The caster shoots a poisonous arrow targeting the enemy with maximum health, dealing {damage} damage.",
            15 => "The caster strikes the closest enemy with a toxic blade, "
                + $"dealing {damage} damage and giving them Toxic Blade debuff.",
            16 => "The caster cloaks neaby units in the shadows, providing them Shadow Cloak buff.",
            17 => "The caster goes berserk, increasing caster's attack speed and damage.",
            18 => "The caster throws a rage filled punch, "
                + $"dealing {damage} damage to the enemy with the maximum health within range.",
            19 => $"The caster causes a quake, dealing {damage} damage "
                + "and reducing Accuracy and Movement Speed of the enemies in the affected area.",
            20 => $"The caster uses Falcon's Sight, dealing {damage} damage to the enemy with the lowest health.",
            21 => "The caster creates a protective Ice Pack, "
                + $"healing friendly heroes for {heal} and increasing Armor in the targeted area.",
            22 => $"The caster calls down a powerful blizzard, damaging enemies by {damage} "
                + "and reducing Attack Speed and Movement Speed in the targeted area.",
            23 => "The caster calls down a protective sand storm over the friendly units, "
                + "increasing Armor, Dodge and Skill Effect of friendly heroes in the targeted area.",
            HeroManager.SuddenDeathSkillClassId =>
                $"A stacking Sudden Death debuff is triggered every {BattleManager.SuddenDeathTriggersEvery:N0} seconds "
                + "if a battle is not finished.\n",
            _ => DescribeByNumbers(skill),
        };
    }

    /// <summary>
    /// The buff heading and list need a positive ModifierDuration; otherwise an empty list is
    /// added. The heading's leading line break sets it apart from the description.
    /// </summary>
    private static Panel Describe(SkillRecord skill) => new Panel(skill.Name)
        .With(new Label(GetSkillDescription(skill)))
        .With(skill.ModifierDuration > 0 ? [new Label($"\n{skill.Name} Buff Details:"), new Modifiers(skill.Modifiers)] : []);

    /// <summary>
    /// Names one effect, and the first match wins: a lasting modifier comes before damage, and
    /// damage before healing. With no duration, 12 damage and a cooldown of 4, English number
    /// formatting gives "Deals 12.00 damage to", the targeting type, then "target every 4.00
    /// seconds."
    /// </summary>
    private static string DescribeByNumbers(SkillRecord skill)
    {
        var (target, cooldown, damage, heal) = (skill.TargetingType, skill.Cooldown, skill.ImmediateDamage, skill.ImmediateHeal);
        string effect = skill switch
        {
            { ModifierDuration: > 0 } => $"Casts a buff to {target} target every {cooldown} seconds.\n",
            { ImmediateDamage: > 0 } => $"Deals {damage:N2} damage to {target} target every {cooldown:N2} seconds.\n",
            { ImmediateHeal: > 0 } => $"Heals {target} target by {heal:N2} Hit Points every {cooldown:N2} seconds.\n",
            _ => "",
        };
        // The effect brings its own line break, so a skill without one starts directly at
        // "Range:". The area is mentioned just for a positive AoeRange.
        return $"{effect}Range: {skill.SkillRange}.\n{(skill.AoeRange > 0 ? $"Area Of Effect Range: {skill.AoeRange}." : "")}";
    }
}
