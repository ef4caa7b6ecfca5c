/*
 * Checks when a cast charges, shows its effect and lands, and what it leaves on its targets. Two
 * tests spawn lines into a Field and tick the caster alone; the others run a battle through
 * BattleManager or Arena.Fight. Caster builds the shared hero, whose record must be changed before
 * it is spawned.
 */
using Code.Battle;
using Code.Battle.Effects;
using Code.Battle.Heroes;
using Code.Lib;
using Code.Lib.Enums;
using static Dravn.Playtest.Fighters;

namespace Code.Tests.Battles;

public sealed class SkillTests
{
    [Fact]
    public void ACastChargesInBattleTimeButRunsInFrameTimeEvenThroughAPause()
    {
        using var field = new Field();
        BattleManager.RequestSpeedToggle();
        BattleManager.RequestBattle(Versus([Caster(cooldown: 11.2f)], [Monster(power: 0)]));
        // The 11.2-second cooldown fills between 6.9 and 7.1 seconds after the request, so at the
        // toggled speed it charges faster than frame time passes.
        field.Host.Run(2 + 4.9);
        Assert.False(field[0].IsCastingSkill());
        field.Host.RunUntil(field[0].IsCastingSkill, limit: 0.2);
        BattleManager.RequestPause(true);
        float charge = 1;
        field[0].SkillCooldownPercentageUpdated += fraction => charge = fraction;

        double start = Clock.Time;
        // Each result counts from the same start: 0.5, 0.7 and 1.0 are moments of one cast, not
        // lengths of its steps.
        double SecondsUntil(Func<bool> condition)
        {
            field.Host.RunUntil(condition);
            return Clock.Time - start;
        }

        Assert.Equal(0.5, SecondsUntil(() => field[1].Owner.FindAll<EffectPlayer>().Any()), 0.02);
        Assert.Equal(0.7, SecondsUntil(() => field[1].GetHealthPercentage() < 1), 0.04);
        Assert.Equal(1.0, SecondsUntil(() => !field[0].IsCastingSkill()), 0.06);
        Assert.Equal(0, charge);
    }

    /// <summary>
    /// The effect shows about 0.5 seconds into a cast, so a death at 0.4 cancels the hit and one at
    /// 0.6 comes too late to.
    /// </summary>
    [Theory]
    [InlineData(0.4, 0)]
    [InlineData(0.6, 50)]
    public void ACasterThatDiesStillLandsASkillWhoseEffectIsShowing(double diesAfter, float damage)
    {
        using var field = new Field();
        field.Spawn([Caster(), Human()], [Monster()]);
        field.Play(diesAfter, field[0]);

        field.Wound(0, 1000);
        field.Play(3, field[0]);

        Assert.Equal(damage, field[2].GetStats().GetDamageReceived(), 0.001f);
        Assert.False(field[0].IsCastingSkill());
    }

    [Fact]
    public void AnAreaSkillIsScaledForAllAndLeavesEachTargetItsOwnRecord()
    {
        using var field = new Field();
        var (caster, warded) = (Caster(TargetingType.EnemyMaxNumberOfUnits), Monster(vitality: 1000));
        (caster.Stats.Intelligence, warded.Stats.Intelligence) = (200_000, 200_000);
        (caster.Skill!.AoeRange, caster.Skill.ImmediateHeal, caster.Skill.ModifierDuration) = (3, 999, 5);
        caster.Skill.Modifiers!.ArmorRating = -0.1f;
        field.Spawn([caster], [Monster(vitality: 1000), warded]);
        var applied = new List<TemporaryModifier>();
        field.Units.ForEach(unit => unit.ModifierAdded += applied.Add);

        field.Play(0.8, field[0]);

        // This intelligence gives a skill effect of 5 and a magic resistance of 0.45.
        Assert.Equal(["250.0", "137.5"], field.Units[1..].Select(unit => $"{unit.GetStats().GetDamageReceived():0.0}"));
        // -0.1 times 5 is -0.5, of which the warded unit takes 55 %, or -0.275. All three units
        // are listened to, yet only the two targets' entries may appear.
        Assert.Equal(["-0.500", "-0.275"], applied.Select(modifier => $"{modifier.SkillSource!.Modifiers!.ArmorRating:0.000}"));
        Assert.Equal(-0.1f, caster.Skill.Modifiers.ArmorRating);
    }

    [Fact]
    public void ASkillWithAnUnknownRuleIsLoggedOnceAndTheBattleGoesOn()
    {
        using var arena = new Arena();
        var caster = Caster((TargetingType)99);
        // Caster gives no power and this skill is never used, so the win depends on this value.
        caster.Stats.Power = 5000;

        var fight = arena.Fight(Versus([caster], [Monster()]));

        Assert.True(fight.DidWin);
        Assert.Equal(0, fight.Result.LeftHeroes[0].GetStats().GetSkillsUsed());
        Assert.Contains("99", Assert.Single(arena.Host.Log.Errors));
    }

    /// <summary>
    /// Power 0 keeps ordinary attacks out of the measured damage. Modifiers must not be null, since
    /// a test writes into it.
    /// </summary>
    private static HeroRecord Caster(TargetingType rule = TargetingType.EnemyClosest, float cooldown = 0)
    {
        var hero = Human(power: 0);
        hero.Skill = new()
        {
            SkillClassId = 1,
            TargetingType = rule,
            SkillRange = 20,
            Cooldown = cooldown,
            ImmediateDamage = 50,
            Modifiers = new Modifiers(),
        };
        return hero;
    }
}
