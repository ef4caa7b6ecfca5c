/*
 * Pins down the rules of combat, from walking and striking to damage, health, modifiers, knockback
 * and triggers. Some tests let whole units act in a Field, while others build one component, such
 * as Attacker or Health, around a DynamicStatController and tick it by hand. The trigger tests
 * dress units in legendary items that answer each trigger with a modifier on their wearer, and
 * record those modifiers to read the order of events. Where chance decides, tests count many
 * rolls, use extreme stats or look for short sequences within a longer record.
 */
using Code.Battle.Heroes;
using Code.Battle.Heroes.Components;
using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Hero.Library;
using static Code.Lib.Enums.EquipmentType;
using static Dravn.Playtest.Fighters;

namespace Code.Tests.Battles;

public sealed class CombatTests
{
    [Theory]
    [InlineData(null, false, 1.5f)]
    [InlineData(FencingWeapon1H, false, 2.5f)]
    [InlineData(FencingWeapon1H, true, 2f)]
    [InlineData(LongBow, false, 7.5f)]
    public void AUnitWalksUntilItsShortestWeaponReachesAndThenStrikes(EquipmentType? weapon, bool offHandSword, float reach)
    {
        using var field = new Field();
        var hero = Human(weapon);
        if (offHandSword)
        {
            hero.EquipmentSet!["OffHand"] = Item(SlashingWeapon1H, "MeleeWeapon1H.ShortSword");
        }

        field.Spawn([hero], [Monster(vitality: 5000)], -9, 0);
        // Only the hero acts, so the monster stays at 0 and the gap is the hero's own doing. After
        // one second it must still be walking, with no damage dealt.
        field.Play(1, field[0]);
        Assert.Equal(1, field[1].GetHealthPercentage());
        field.Play(15, field[0]);

        // The hero may overshoot its reach by at most 0.02. With a reach of 2.5 in one hand and
        // 1.5 or 2 in the other, the shorter decides: fencing weapon and short sword stop at 2.
        Assert.InRange(-field[0].Transform.Position.X, reach - 0.02f, reach);
        Assert.True(field[1].GetHealthPercentage() < 1);
    }

    [Fact]
    public void SwingsKeepTheirPaceAndRollByAccuracyAndCriticalChance()
    {
        using var field = new Field();
        var hero = Human();
        hero.Stats.Dexterity = 20_000;
        field.Spawn([hero], [Monster()], 0, 1);
        var stats = new DynamicStatController(hero);
        var values = stats.GetCurrentStats();
        var attacker = new Attacker(field[0], new Battle.Heroes.Components.Range(field[0]), stats, attackAnimationDelay: 0.1f);
        var blows = new List<(float Damage, bool IsCritical)>();
        (int windUps, int misses) = (0, 0);
        attacker.AttackInitiated += _ => windUps++;
        attacker.MissSwing += _ => misses++;
        attacker.DoAttack += (_, damage, isCritical, _, _, _, _) => blows.Add((damage, isCritical));

        // Each swing takes three of these steps, since the time beyond the cooldown is dropped.
        for (int step = 0; step < 9000; step++)
        {
            // A step is 0.4 of a cooldown, so the third one passes it at 1.2 and the spare 0.2 is
            // lost. That makes 9000 / 3 = 3000 swings, and one more wind-up may have begun when
            // the loop ends.
            attacker.Tick(0.4f / values.AttackSpeed);
        }

        Assert.Equal(3000, blows.Count + misses);
        Assert.InRange(windUps, 3000, 3001);
        // For 3000 rolls the standard deviation of the share is at most about 0.009, so 0.03
        // leaves room for chance without hiding a wrong rate.
        Assert.Equal(values.Accuracy, blows.Count / 3000f, 0.03f);
        Assert.Equal(values.CriticalChance, (float)blows.Count(blow => blow.IsCritical) / blows.Count, 0.03f);
        Assert.All(blows, blow => Assert.Equal(values.Damage * (blow.IsCritical ? values.CriticalDamage : 1), blow.Damage));
    }

    [Fact]
    public void ArmourMeetsBlowsAndMagicResistanceMeetsSpellsAndDebuffs()
    {
        using var field = new Field();
        var hero = Human();
        (hero.Stats.Armor, hero.Stats.Dexterity) = (5000, 200_000);
        var defense = new Defense(new DynamicStatController(hero));
        // Drawback and gain sum to 0 here, and the same object must come back. The other mix below
        // sums to -0.8 and is weakened as a whole, its gain of 0.2 included.
        var buff = new Modifiers { ArmorRating = -0.5f, DodgeRating = 0.5f };

        var taken = Enumerable.Range(0, 2000).Select(_ => defense.MitigateDamage(100, canDodge: true, isMagic: false)).ToArray();
        var debuff = defense.MitigateNegativeMagic(new Modifiers { ArmorRating = -1, DodgeRating = 0.2f });

        // A dodged blow counts as 0 damage. Those that land are cut by armour from 100 to 72.19,
        // while magic takes 55 whatever the armour.
        Assert.Equal(0.45f, taken.Count(damage => damage == 0) / 2000f, 0.04f);
        Assert.Equal(72.19f, taken.Max(), 0.01f);
        Assert.All(taken, _ => Assert.Equal(55, defense.MitigateDamage(100, canDodge: false, isMagic: true), 0.01f));
        // Magic resistance lets 55 of 100 through, and debuffs shrink by the same factor: -1
        // becomes -0.55 and 0.2 becomes 0.11.
        Assert.Equal(-0.55f, debuff.ArmorRating, 0.001f);
        Assert.Equal(0.11f, debuff.DodgeRating, 0.001f);
        Assert.Same(buff, defense.MitigateNegativeMagic(buff));
    }

    [Fact]
    public void HealthReportsWhatChangedAndDiesOnceJustAboveZero()
    {
        using var field = new Field();
        var stats = new DynamicStatController(Human());
        var health = new Health(stats, isDead: false);
        float full = health.GetHealth();
        var heard = new List<string>();
        health.Damaged += amount => heard.Add($"damaged {amount / full:0.00}");
        health.Healed += amount => heard.Add($"healed {amount / full:0.00}");
        health.Died += () => heard.Add("died");

        Assert.False(health.Damage(full / 2));
        health.Heal(full);
        // Lower maximum health takes current health from 1 to 0.61 of the full value, and Damaged
        // reports that change as a negative amount.
        stats.AddModifier(new LegendaryEffect(), new Modifiers { HitPointRating = -0.5f }, 9);
        // Leaving 0.005 already counts as death and returns true. After that, damage returns false
        // and neither it nor healing raises an event.
        Assert.True(health.Damage(health.GetHealth() - 0.005f));
        Assert.False(health.Damage(1));
        health.Heal(full);

        Assert.Equal(["damaged 0.50", "healed 0.50", "damaged -0.39", "damaged 0.61", "died"], heard);
    }

    [Fact]
    public void ModifiersAddUpAndExpireOnlyAfterTheirTime()
    {
        using var field = new Field();
        var stats = new DynamicStatController(Human());
        float plain = stats.GetCurrentStats().Damage;
        var heard = new List<string>();
        stats.StatsChanged += values => heard.Add($"x{values.Damage / plain:0.0}");
        stats.ModifierAdded += modifier => heard.Add($"added {modifier.DamageRating}");
        stats.ModifierExpired += modifier => heard.Add($"expired {modifier.DamageRating}");

        stats.AddModifier(new LegendaryEffect(), new Modifiers { DamageRating = 1 }, 3);
        stats.AddModifier(new LegendaryEffect(), new Modifiers { DamageRating = 2 }, 3);
        // A modifier of 3 seconds still holds at exactly 3, so "due" is heard before it expires.
        stats.Tick(3);
        heard.Add("due");
        stats.Tick(0.01f);

        // Ratings are added before they multiply: 1 + 1 + 2 gives x4, not 2 * 3 = 6. Adding
        // changes the stats before it is announced; expiry announces both modifiers first and then
        // changes the stats once.
        Assert.Equal(["x2.0", "added 1", "x4.0", "added 2", "due", "expired 1", "expired 2", "x1.0"], heard);
    }

    [Theory]
    [InlineData(-1, false, 5)]
    [InlineData(0, false, 5)]
    [InlineData(1, false, -5)]
    [InlineData(1, true, 0)]
    public void AMeleeBlowThrowsItsTargetAwayInAnArc(float attackerX, bool isRanged, float landsAt)
    {
        using var field = new Field();
        field.Spawn([Human()], [Monster()], attackerX, 0);
        var flight = new Knockback(field[1], new DynamicStatController(Human()));
        float floor = field[1].Transform.Position.Y;
        (int starts, float peak) = (0, floor);
        flight.KnockbackStarted += () => starts++;

        flight.AddKnockback(field[0], 4, isRanged, isMagic: false);
        // A second blow during the flight must not start another, so starts stays at 1. From the
        // very same spot the target is thrown to the right, as if hit from the left.
        flight.AddKnockback(field[0], 6, isRanged, isMagic: false);
        for (int step = 0; step < 150; step++)
        {
            flight.Tick(0.01f);
            peak = MathF.Max(peak, field[1].Transform.Position.Y);
        }

        Assert.Equal((isRanged ? 0 : 1, false, floor), (starts, flight.IsInFlight(), field[1].Transform.Position.Y));
        Assert.Equal(isRanged ? 0 : 2.5f, peak - floor, 0.01f);
        Assert.Equal(landsAt, field[1].Transform.Position.X, 0.01f);
    }

    [Fact]
    public void ACriticalKillingBlowFiresItsTriggersInOrder()
    {
        using var field = new Field();
        var (hero, victim) = (WithEveryTrigger(Human()), WithEveryTrigger(Monster(vitality: 1)));
        (hero.Stats.Strength, hero.Stats.Dexterity, hero.Stats.Intelligence) = (5000, 1e9f, 1e9f);
        field.Spawn([hero], [victim, Monster()], 0, 1, 9);
        var fired = ListenForTriggers(field);

        // A single frame is played, so the whole list comes from one blow. The stats are set so
        // high that it both hits and is critical.
        field.Play(field.Host.FrameTime, field[0]);

        Assert.Equal(
            ["0 OnCriticalHit", "1 OnKnockedback", "1 OnReceiveDamage", "1 OnReceiveCriticalHit", "0 OnKill", "0 OnHit"],
            fired);
        Assert.Equal(1, field[0].GetStats().GetKillCount());
    }

    [Fact]
    public void MissesHarmlessBlowsAndSkillsFireTheRemainingTriggers()
    {
        using var field = new Field();
        var hero = WithEveryTrigger(Human(power: 0));
        // The cooldown equals the 12 seconds played below, and the skill heals its enemy target,
        // which is why unit 1 reports OnHealed.
        hero.Skill = new() { SkillClassId = 1, TargetingType = TargetingType.EnemyClosest, SkillRange = 9, Cooldown = 12 };
        (hero.Skill.ImmediateHeal, hero.Skill.ModifierDuration) = (1, 1);
        field.Spawn([hero], [WithEveryTrigger(Monster())], 0, 1);
        var fired = ListenForTriggers(field);

        field.Play(12, field[0]);

        string sequence = string.Join(", ", fired);
        Assert.Contains("0 OnMissSwing, 1 OnAttackerMissed", sequence);
        // With power 0 a blow that lands does no damage: its target answers as if it had dodged,
        // while the attacker still counts a hit.
        Assert.Contains("1 OnDodge, 0 OnHit", sequence);
        Assert.Contains("1 OnHealed, 1 OnReceiveModifier, 0 OnApplySkill, 1 OnTargetedBySkill", sequence);
    }

    [Fact]
    public void LegendaryDamageActsWithoutAVisualAndSetsOffNoChainBetweenFlyingUnits()
    {
        using var field = new Field();
        var effect = new LegendaryEffect { Trigger = Trigger.OnKnockedback, TargetingType = LegendaryTargeting.Other };
        effect.ImmediateDamage = 5;
        field.Spawn([Wearing(Human(), effect)], [Wearing(Monster(), effect)], 0, 1);

        // Each unit takes 1 from the blow and 5 from the other's effect when that one is knocked
        // back, 6 in all. More would mean that the effects had set each other off again.
        foreach (var (target, attacker) in new[] { (field[0], field[1]), (field[1], field[0]) })
        {
            target.ReceiveAttack(
                attacker, 1, false, false, canTriggerLegendaryDamage: true, isRanged: false, isMagic: false, knockback: 5);
        }

        Assert.All(field.Units, unit => Assert.Equal(6, unit.GetStats().GetDamageReceived(), 0.001f));
        Assert.Empty(field.Host.Log.Errors);
    }

    // Monsters draw no gear, and unarmed heroes only the slots that they know, so these items are never looked at.
    private static HeroRecord Wearing(HeroRecord hero, params LegendaryEffect[] effects)
    {
        foreach (var (index, effect) in effects.Index())
        {
            // The index gives each charm a slot of its own; under one shared key, later effects
            // would replace earlier ones.
            hero.EquipmentSet![$"Charm{index}"] = Item(Vest, "Charm");
            hero.EquipmentSet[$"Charm{index}"].LegendaryEffect = effect;
        }

        return hero;
    }

    /// <summary>
    /// The effect targets its own wearer, so the unit that gains the modifier is also the one whose
    /// trigger fired.
    /// </summary>
    private static HeroRecord WithEveryTrigger(HeroRecord hero) => Wearing(hero, [.. Enum.GetValues<Trigger>().Select(trigger =>
        new LegendaryEffect { Trigger = trigger, TargetingType = LegendaryTargeting.Self, ModifierDuration = 1 })]);

    private static List<string> ListenForTriggers(Field field)
    {
        var fired = new List<string>();
        foreach (var (index, unit) in field.Units.Index())
        {
            // Call this after spawning, as it listens only to units that exist by then. Modifiers
            // without a legendary source, such as those from skills, add nothing to the list.
            unit.ModifierAdded += modifier =>
                fired.AddRange(modifier.LegendarySource is { } effect ? [$"{index} {effect.Trigger}"] : []);
        }

        return fired;
    }
}
