using System.Numerics;
using Code.Battle.Heroes;
using Code.Lib;
using Code.Lib.Enums;

namespace Code.Battle;

/// <summary>The roster of one battle: spawns both lines, steps them, books every death and decides when it is over.</summary>
public sealed partial class HeroManager : SceneComponent
{
    public const int SuddenDeathSkillClassId = -1;

    private const string SuddenDeathSkillName = "Sudden Death";
    private const float SuddenDeathDuration = 300;
    private const int LastWave = 10;
    private const float SpawnRandomiseYZ = 1.6f;

    // Replaced, never changed, so that no handler can disturb a pass over it. The dead stay until cleanup.
    private Hero[] _heroes = [];
    private bool _battleIsCompleted;
    private int _waves;

    public required Transform LeftAnchor { get; init; }

    public required Transform RightAnchor { get; init; }

    public required float HeroSpawnGap { get; init; }

    /// <summary>Carries a <see cref="Hero"/> and its renderer.</summary>
    public required Template HeroTemplate { get; init; }

    /// <summary>In spawn order, with the dead.</summary>
    public ReadOnlySpan<Hero> Heroes => _heroes;

    protected override bool WantsUpdates => false;

    public void LoadHeroes(IEnumerable<HeroRecord> attackerDeck, IEnumerable<HeroRecord> defenderDeck)
    {
        LoadLine(Faction.Attacker, attackerDeck);
        LoadLine(Faction.Defender, defenderDeck);
    }

    public void Tick(float deltaTime)
    {
        foreach (var hero in _heroes)
        {
            hero.Tick(deltaTime);
        }
    }

    /// <summary>Halves every unit's hit-point rating once more. The last wave also decides the battle.</summary>
    public void TriggerSuddenDeath()
    {
        var modifiers = new Modifiers { HitPointRating = -0.5f };
        var skill = new SkillRecord
        {
            SkillClassId = SuddenDeathSkillClassId,
            Name = SuddenDeathSkillName,
            Modifiers = modifiers,

            // Only for the skill's popup, which lists modifiers when there is a duration.
            ModifierDuration = 3000,
        };

        foreach (var hero in _heroes)
        {
            hero.ReceiveModifier(attacker: null, skill, modifiers, SuddenDeathDuration, canTriggerLegendary: false);
        }

        Events.SuddenDeathTriggered?.Invoke();
        if (++_waves == LastWave && !_battleIsCompleted)
        {
            BreakStalemate();
        }
    }

    /// <summary>Ends the battle if a side has nobody left, and tells whether this call ended it.</summary>
    public bool CompleteIfDecided()
    {
        bool defendersStand = Standing(Faction.Defender).Length > 0;
        if (_battleIsCompleted || (defendersStand && Standing(Faction.Attacker).Length > 0))
        {
            return false;
        }

        _battleIsCompleted = true;
        Celebrate();
        Events.BattleComplete?.Invoke(new BattleResult(
            DidWin: !defendersStand,
            Targeting.FilterHeroesByFaction(_heroes, Faction.Attacker),
            Targeting.FilterHeroesByFaction(_heroes, Faction.Defender)));
        return true;
    }

    /// <summary>The front-most living attacker.</summary>
    public Transform? GetCameraTarget() => GetTargets(null, TargetingType.LeftForward, 0, 0)[0]?.Transform;

    public Hero?[] GetTargets(Hero? hero, TargetingType type, float castRange, float aoeRange) =>
        Targeting.GetTargets(hero, _heroes, type, castRange, aoeRange);

    public void Cleanup()
    {
        foreach (var hero in _heroes)
        {
            hero.Cleanup();
        }

        _battleIsCompleted = false;
        _waves = 0;
        _heroes = [];
    }

    protected override void OnDestroy()
    {
        foreach (var hero in _heroes)
        {
            hero.HeroDied -= OnHeroDied;
        }
    }

    private void LoadLine(Faction faction, IEnumerable<HeroRecord> deck)
    {
        foreach (var (count, record) in deck.Index())
        {
            LoadHero(HeroTemplate, faction, record, GetSpawnAnchor(faction, count));
        }
    }

    /// <summary>Higher on the field is also further away, so the lift goes to both y and z.</summary>
    private Vector3 GetSpawnAnchor(Faction faction, int count)
    {
        float lift = Rng.Range(0f, SpawnRandomiseYZ);
        return faction == Faction.Defender
            ? RightAnchor.Position + new Vector3(HeroSpawnGap * count, lift, lift)
            : LeftAnchor.Position + new Vector3(-HeroSpawnGap * count, lift, lift);
    }

    private void LoadHero(Template template, Faction faction, HeroRecord record, Vector3 position)
    {
        var hero = template.Instantiate(position: position).Get<Hero>();
        hero.Activate(faction, record, this);
        hero.HeroDied += OnHeroDied;
        _heroes = [.. _heroes, hero];
        Events.HeroAdded?.Invoke(hero);
    }

    private void OnHeroDied(Hero deadHero)
    {
        if (!CompleteIfDecided())
        {
            (deadHero.GetFaction() == Faction.Defender ? Events.EnemyDied : Events.FriendlyDied)?.Invoke(deadHero);
        }
    }

    /// <summary>
    /// Waves expire and magic resistance blunts them, so two lines can out-heal each other for ever, in a battle that is resumed
    /// at every start. The line with the smaller sum of health fractions falls; the defenders hold on a tie.
    /// </summary>
    private void BreakStalemate()
    {
        var (attackers, defenders) = (Standing(Faction.Attacker), Standing(Faction.Defender));
        foreach (var hero in HealthOf(attackers) > HealthOf(defenders) ? defenders : attackers)
        {
            hero.Die();
        }

        static float HealthOf(Hero[] line) => line.Sum(hero => hero.GetHealthPercentage());
    }

    private Hero[] Standing(Faction faction) =>
        Targeting.FilterHeroesByFaction(Targeting.FilterTargetableHeroes(_heroes), faction);

    private void Celebrate()
    {
        foreach (var hero in Targeting.FilterTargetableHeroes(_heroes))
        {
            hero.Celebrate();
        }
    }
}
