/*
 * Runs whole battles without a display and checks their timing, events, speed, pauses and outcome.
 * Most tests use a Field, where the test requests a battle through BattleManager and advances the
 * host by hand; others use an Arena, whose Fight plays a battle through and returns its result.
 * Handlers are attached to the managers' static events before the battle is requested, since the
 * first events are raised at once. A countdown of 2 seconds precedes the fighting, and the
 * expected times include it.
 */
using Code.Battle;
using Code.Battle.Heroes;
using Code.Battle.Heroes.Rendering;
using Code.Lib;
using Code.Lib.Enums;
using Code.Services;
using static Dravn.Playtest.Fighters;

namespace Code.Tests.Battles;

public sealed class BattleFlowTests
{
    /// <summary>How far back a unit must stand to have to walk before it reaches its foe: the lines start within reach.</summary>
    private const float OutOfReach = 6;

    /// <summary>
    /// Neither side has any power, so tests can watch the clock without the fight being decided by
    /// blows. Each read builds a new battle.
    /// </summary>
    private static Lib.Battle Stalemate => Versus([Human(power: 0)], [Monster(power: 0)]);

    [Fact]
    public void ABattleAnnouncesItselfInOrderAndOnTime()
    {
        using var field = new Field();
        var heard = new List<string>();
        double start = Clock.Time;
        // Times are counted from the start of the test and rounded to whole seconds.
        void Hear(string what) => heard.Add($"{Clock.Time - start:0} {what}");
        HeroManager.HeroAdded += hero => Hear($"added {hero.GetFaction()}");
        HeroManager.EnemyDied += hero => Hear($"killed {hero.GetHeroName()}");
        HeroManager.FriendlyDied += hero => Hear($"lost {hero.GetHeroName()}");
        HeroManager.BattleComplete += result =>
            Hear($"decided {result.DidWin} {result.LeftHeroes.Length}:{result.RightHeroes.Length}");
        BattleManager.SpeedChanged += speed => Hear($"speed {speed}");
        BattleManager.BattleLoaded += _ => Hear("loaded");
        BattleManager.BattleCountdown += count => Hear($"count {count}");
        BattleManager.BattleStart += () => Hear("start");
        BattleManager.BattleComplete += (won, _, type, _) => Hear($"complete {won} {type}");

        BattleManager.RequestBattle(Versus([Human(name: "Ann"), Human(name: "Bo")], [Monster("Rat"), Monster("Bat")]));
        // Just past the 2 seconds of countdown, so that the wounds fall after the start.
        field.Host.Run(2.1);
        // Attackers come first in the index, so this fells Rat, Ann and Bat in turn. Bat's death
        // decides the battle and is heard as "decided", not as "killed". The totals of 2:2 still
        // include the dead, and "complete" follows 2 seconds later.
        Array.ForEach([2, 0, 3], index => field.Wound(index, 1000));
        field.Host.Run(3);

        Assert.Equal(
            [
                "0 added Attacker", "0 added Attacker", "0 added Defender", "0 added Defender", "0 speed 1", "0 loaded",
                "0 count 2", "1 count 1", "2 start", "2 killed Rat", "2 lost Ann",
                "2 decided True 2:2", "4 complete True Campaign",
            ],
            heard);
    }

    /// <summary>
    /// The stored index picks half, normal or double speed, and one out of range gives normal. A
    /// wave is due after 60 seconds of battle time, which is 120 at half speed and 30 at double.
    /// </summary>
    [Theory]
    [InlineData(0, 120)]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    [InlineData(3, 60)]
    [InlineData(-7, 60)]
    public void SuddenDeathFollowsTheStoredSpeedAndStacks(int storedIndex, double secondsPerWave)
    {
        var preferences = new Preferences();
        preferences.SetInt(SettingsService.BattleSpeedIndex, storedIndex);
        using var field = new Field(preferences);
        int waves = 0;
        HeroManager.SuddenDeathTriggered += () => waves++;
        BattleManager.RequestBattle(Stalemate);
        float full = field[0].GetHealthAbsolute();

        // The countdown takes 2 seconds at all these speeds. Stopping 0.2 seconds before and then
        // after the wave brackets the moment it is due.
        field.Host.Run(2 + secondsPerWave - 0.2);
        Assert.Equal(0, waves);
        field.Host.Run(0.4);
        // The first wave leaves about 61 percent of full health; the second, below, leaves a
        // single point.
        Assert.Equal(0.612f, field[0].GetHealthAbsolute() / full, 0.002f);
        field.Host.Run(secondsPerWave);
        Assert.Equal((2, 1f, 1f), (waves, field[0].GetHealthAbsolute(), field[0].GetHealthPercentage()));
    }

    /// <summary>
    /// Neither side can kill the other, so the larger one is expected to win at wave ten. In a
    /// defeat all attackers count as fallen.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(1, 2, false)]
    public void VeteransWhoOutHealEachOtherAreJudgedAtTheTenthWave(int attackers, int enemies, bool won)
    {
        using var arena = new Arena();
        // Coarse frames keep ten waves of battle cheap to simulate.
        arena.Host.FrameTime = 1 / 10f;
        var battle = Versus(Line(attackers), Line(enemies));

        // The second battle shows that the count of waves starts again.
        Assert.All([arena.Fight(battle), arena.Fight(battle)], fight =>
            Assert.Equal((won, 10, won ? 0 : attackers), (fight.DidWin, fight.SuddenDeaths, fight.Fallen.Length)));

        // Repeat takes a finished value, so Veteran runs once and its result fills the line.
        static HeroRecord[] Line(int count) => [.. Enumerable.Repeat(Veteran(), count)];

        static HeroRecord Veteran()
        {
            var hero = Human(EquipmentType.SlashingWeapon1H, vitality: 1e9f, power: 1e5f);
            (hero.Stats.Dexterity, hero.Stats.Armor) = (1e7f, 1e7f);
            // Every dodge heals the wearer, which with the huge dexterity outweighs the blows
            // taken.
            hero.EquipmentSet!["Boots"].LegendaryEffect =
                new() { Trigger = Trigger.OnDodge, TargetingType = LegendaryTargeting.Self, ImmediateHeal = 700 };
            return hero;
        }
    }

    [Fact]
    public void TheToggleCyclesAndIsRemembered()
    {
        using var field = new Field();
        var speeds = new List<float>();
        BattleManager.SpeedChanged += speeds.Add;

        BattleManager.RequestSpeedToggle();
        BattleManager.RequestSpeedToggle();
        BattleManager.RequestBattle(Stalemate);
        BattleManager.RequestSpeedToggle();

        // From normal speed the toggle goes to double, then half, then normal again. The second
        // 0.5 comes from the battle, which announces the speed it starts with.
        Assert.Equal([2, 0.5f, 0.5f, 1], speeds);
    }

    [Fact]
    public void APauseHoldsTheFirstCountAndTheStepButNotTheCountdownUnderWay()
    {
        using var field = new Field();
        var counts = new List<int>();
        BattleManager.BattleCountdown += counts.Add;
        BattleManager.BattleStart += () => counts.Add(0);
        BattleManager.RequestPause(true);
        // Pausing twice is the same as pausing once: the single release below is enough.
        BattleManager.RequestPause(true);
        BattleManager.RequestBattle(Stalemate);
        Field.Place(field[0], field[0].Transform.X() - OutOfReach);
        var spawn = field[0].Transform.Position;

        field.Host.Run(5);
        Assert.Empty(counts);
        BattleManager.RequestPause(false);
        // One frame without the pause lets the first count out. The countdown then runs to its end
        // although the pause is back, while the unit stays where it was placed.
        field.Host.Step();
        BattleManager.RequestPause(true);
        field.Host.Run(5);
        Assert.Equal([2, 1, 0], counts);
        Assert.Equal(spawn, field[0].Transform.Position);

        BattleManager.RequestPause(false);
        field.Host.Step();
        Assert.True(field[0].Transform.Position.X > spawn.X);
    }

    [Fact]
    public void BulletTimeNestsAndFreezesTheUnitsAlone()
    {
        using var field = new Field();
        BattleManager.RequestBattle(Stalemate);
        Field.Place(field[0], field[0].Transform.X() - OutOfReach);
        float spawn = field[0].Transform.Position.X;
        // Two requests and one release leave one in force, so bullet time is counted, unlike the
        // pause.
        Array.ForEach([true, true, false], BattleManager.RequestBulletTime);

        // Four seconds outlast the countdown, so the unit would be walking by now if it were not
        // frozen. The camera is expected at the unit's position.
        field.Host.Run(4);
        Assert.Equal(spawn, field[0].Transform.Position.X);
        Assert.Equal(spawn, field.Stage.Get<CameraManager>().Camera.Transform.Position.X);

        BattleManager.RequestBulletTime(false);
        field.Host.Step();
        Assert.True(field[0].Transform.Position.X > spawn);
    }

    /// <summary>
    /// With both sides empty the attackers are given the win.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(0, 0, true)]
    public void ABattleWithAnEmptySideEndsAsItStarts(int attackers, int enemies, bool won)
    {
        using var arena = new Arena();
        var fight = arena.Fight(Versus([.. Enumerable.Repeat(Human(), attackers)], [.. Enumerable.Repeat(Monster(), enemies)]));
        Assert.Equal((won, 0), (fight.DidWin, fight.Seconds));
    }

    /// <summary>
    /// The wait is the longer of the reply and the 2-second celebration, not their sum: a reply
    /// after 5 seconds gives 5, not 7.
    /// </summary>
    [Theory]
    [InlineData(300, 2)]
    [InlineData(5000, 5)]
    public void TheFieldIsClearedAfterBothTheReplyAndTheCelebration(int replyMilliseconds, double seconds)
    {
        var rewards = new Rewards();
        using var arena = new Arena(report: async (_, _) =>
        {
            await Wait.Milliseconds(replyMilliseconds);
            return new BattleReport(DungeonCleared: true, rewards);
        });
        double decidedAt = 0;
        // Notes when the battle was decided, so that the fighting itself is left out of the
        // measured time.
        HeroManager.BattleComplete += _ => decidedAt = Clock.Time;

        var fight = arena.Fight(Versus([Human(power: 50_000)], [Monster()]));

        Assert.Equal(seconds, Clock.Time - decidedAt, 0.05);
        Assert.Equal(new BattleReport(true, rewards), fight.Report);
    }

    [Fact]
    public void ProjectilesInFlightGoWithTheirUnit()
    {
        using var field = new Field();
        field.Spawn([Human(EquipmentType.LongBow)], [Monster()], -7, 0);
        // The arrow leaves the bow between 0.38 and 0.48 seconds into the shot, so the two plays
        // catch the moment before and the moment after.
        field.Play(0.38, field[0]);
        Assert.Empty(Field.AllInScene<Projectile>());
        field.Play(0.1, field[0]);
        var arrow = Assert.Single(Field.AllInScene<Projectile>());

        field.Roster.Cleanup();

        Assert.True(arrow.IsDestroyed);
    }

    [Fact]
    public void AThousandRandomBattlesAllEndAndLeaveNothingBehind()
    {
        using var arena = new Arena();
        arena.Host.FrameTime = 1 / 30f;
        int objects = Scene.Current.ObjectCount;
        var fights = new List<Fight>();
        // Subscribed before the first battle so that units are watched from the moment they are
        // added. The slack above 1 allows for rounding.
        HeroManager.HeroAdded += hero => hero.HealthPercentageUpdated += fraction => Assert.InRange(fraction, 0, 1.0001f);

        for (int seed = 0; seed < 1000; seed++)
        {
            // Moves on to the next speed, so the battles run through all three.
            BattleManager.RequestSpeedToggle();
            fights.Add(arena.Fight(RollBattle(new Random(seed))));
            // Gives what is left of the fight time to go before the objects are counted.
            arena.Host.Run(2.1);

            var units = fights[^1].Result.LeftHeroes.Concat(fights[^1].Result.RightHeroes);
            // An infinite or undefined number in either term spoils the sum, so one check covers
            // both position and damage.
            Assert.All(units, unit =>
                Assert.True(float.IsFinite(unit.Transform.Position.Length() + unit.GetStats().GetDamageDone())));
            Assert.Equal(objects, Scene.Current.ObjectCount);
        }

        Assert.Empty(arena.Host.Log.Errors);
        Assert.Empty(arena.Host.Log.Warnings);
        // Random line-ups should favour neither side much. The seeds are fixed, so the battles
        // rolled are the same on each run.
        Assert.InRange(fights.Count(fight => fight.DidWin), 400, 600);
        Assert.Contains(fights, fight => fight.SuddenDeaths > 0);
    }
}
