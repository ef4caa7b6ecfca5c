/*
 * Holds a unit's state and its life cycle. Awake fetches the renderer, Activate then builds the
 * components around one shared stat controller and connects them, and after that each call of Tick
 * advances them in a fixed order. Death and Celebrate both set the flag that holds back skill and
 * movement, and OnDestroy takes the components down. The getters read straight from the hero
 * record or the components, so most of them need Activate to have run.
 */
using Code.Battle.Heroes.Components;
using Code.Battle.Heroes.Rendering;
using Code.Lib.Enums;
using Code.Services.Hero.Library;
using Range = Code.Battle.Heroes.Components.Range;
using Skill = Code.Battle.Heroes.Components.Skill;

namespace Code.Battle.Heroes;

/// <summary>
/// One unit on the field, hero or monster: it builds its components, steps them, and is the switchboard between them.
/// </summary>
public sealed partial class Hero : SceneComponent
{
    private HeroManager _heroManager = null!;
    private HeroRecord _heroData = null!;
    /// <summary>
    /// Comes from Awake, unlike the components, which exist only after Activate.
    /// </summary>
    private UnitRenderer _renderer = null!;
    private DynamicStatController _dStatController = null!;
    private Health _health = null!;
    private Defense _defense = null!;
    private Attacker _attacker = null!;
    private Knockback _knockback = null!;
    private Movement _movement = null!;
    private LegendaryEquipment _legendary = null!;
    private Statistics _statistics = null!;
    /// <summary>
    /// Null for a hero whose record has no skill, so each use has to allow for that.
    /// </summary>
    private Skill? _skill;
    private Faction _faction;
    /// <summary>
    /// Set by death and by Celebrate. Tick then leaves the skill alone and resets movement on each
    /// step, while the renderer, modifiers and knockback go on.
    /// </summary>
    private bool _disabled;
    /// <summary>
    /// Checked first in ReceiveAttack, before the push, the triggers and the damage. Heals,
    /// modifiers and Die do not look at it.
    /// </summary>
    private bool _isInvulnerable;

    public event Action<Hero>? HeroDied;

    public event Action<TemporaryModifier>? ModifierAdded;

    public event Action<TemporaryModifier>? ModifierExpired;

    public event Action? SkillCastStarted;

    public event Action? SkillCastCompleted;

    /// <summary>The fraction of health, after every hit, heal and change of the maximum.</summary>
    public event Action<float>? HealthPercentageUpdated;

    /// <summary>The skill's charge, from 0 to 1.</summary>
    public event Action<float>? SkillCooldownPercentageUpdated;

    public event Action<int>? KillCountUpdated;

    public event Action<float>? TotalDamageUpdated;

    public event Action<float>? TotalHealUpdated;

    /// <summary>
    /// The components advance through Tick, so whoever runs the battle sets the pace.
    /// </summary>
    protected override bool WantsUpdates => false;

    public Faction GetFaction() => _faction;

    public UnitRenderer GetRenderer() => _renderer;

    public Statistics GetStats() => _statistics;

    public HeroRecord GetHeroData() => _heroData;

    public string GetId() => _heroData.HeroId;

    public string GetHeroName() => _heroData.Name;

    public AdventurerClass GetHeroClass() => _heroData.Class;

    public int GetLevel() => _heroData.Level;

    public Rarity GetRarity() => _heroData.Rarity;

    public Appearance GetAppearance() => _heroData.Appearance;

    public Dictionary<string, Equipment>? GetEquipmentSet() => _heroData.EquipmentSet;

    /// <summary>The items worn, in the order of the set.</summary>
    public IEnumerable<Equipment> GetEquipment() => GetEquipmentSet()?.Values.OfType<Equipment>() ?? [];

    public bool IsAlive() => !_health.IsDead();

    public bool IsTargetable() => IsAlive();

    public bool IsCastingSkill() => _skill?.IsCasting() ?? false;

    public float GetHealthPercentage() => _health.GetPercentage();

    public float GetHealthAbsolute() => _health.GetHealth();

    /// <summary>
    /// Read from the current stats and not from the record, so it follows modifiers that change hit
    /// points.
    /// </summary>
    public float GetMaxHealth() => _dStatController.GetCurrentStats().HitPoints;

    public float GetSkillCooldown() => _skill?.GetCooldown() ?? 0;

    public Hero?[] GetTargets(TargetingType type, float range, float aoeRange) =>
        _heroManager.GetTargets(this, type, range, aoeRange);

    public void ResetSkill() => _skill?.Reset();

    public void SetInvulnerable(bool invul) => _isInvulnerable = invul;

    /// <summary>
    /// Goes straight to health, past invulnerability, dodging and mitigation.
    /// </summary>
    public void Die() => _health.Die();

    public void RunRoutine(IEnumerable<Pause> routine) => StartRoutine(routine);

    /// <summary>
    /// Needs Awake to have run, as it uses the renderer at once. The stat controller is built ahead
    /// of the components that take it, and the events are connected last, when nothing they refer
    /// to is still null.
    /// </summary>
    public void Activate(Faction faction, HeroRecord hero, HeroManager heroManager)
    {
        (_faction, _heroData, _heroManager) = (faction, hero, heroManager);
        _renderer.Activate(faction, hero);
        Owner.Name = $"{hero.Class}{hero.Level}";

        // One range is shared by attacker and movement, so both judge distance with the same
        // object.
        var range = new Range(this);
        _dStatController = new DynamicStatController(hero);
        _health = new Health(_dStatController, isDead: false);
        _defense = new Defense(_dStatController);
        _attacker = new Attacker(this, range, _dStatController, _renderer.GetDelay());
        _knockback = new Knockback(this, _dStatController);
        _skill = hero.Skill is null ? null : new Skill(this, hero.Skill, _dStatController);
        // Without a skill there is no skill range to respect, and the largest range stands in for
        // it.
        _movement = new Movement(this, range, _dStatController, hero.Skill?.SkillRange ?? Range.MaxRange);
        _legendary = new LegendaryEquipment(this);
        _statistics = new Statistics();
        ConnectComponents();
    }

    /// <summary>One battle step. The dead are stepped too: they go on falling, and their modifiers age.</summary>
    public void Tick(float deltaTime)
    {
        _renderer.Tick(deltaTime);
        _dStatController.Tick(deltaTime);
        // Checked before the skill is stepped, so a unit that begins a cast further down may still
        // have attacked in this same step.
        if (IsAlive() && !IsCastingSkill())
        {
            _attacker.Tick(deltaTime);
        }

        // Stepped before the flight check below, so a unit that lands in this step can move in it
        // as well.
        _knockback.Tick(deltaTime);
        if (!_disabled)
        {
            _skill?.Tick(deltaTime);
        }

        // IsCastingSkill is asked again because the skill has just been stepped: a cast begun
        // there stops movement at once.
        if (_disabled || _knockback.IsInFlight() || IsCastingSkill())
        {
            _movement.Reset();
        }
        else
        {
            _movement.Tick(deltaTime);
        }
    }

    /// <summary>The end of the battle for a survivor: it stops acting and can no longer be hurt.</summary>
    public void Celebrate()
    {
        // Set first, so that nothing set off by cancelling the cast can still hurt the survivor
        // through ReceiveAttack.
        _isInvulnerable = true;
        CancelCast();
        _disabled = true;
        _renderer.Idle();
        _renderer.Celebrate();
    }

    public void Cleanup() => Owner.Destroy();

    protected override void Awake() => _renderer = Owner.Get<UnitRenderer>();

    protected override void OnDestroy()
    {
        // A cast that is cut short reports its end, which must not reach the renderer that is already gone.
        _skill?.SkillCastComplete -= OnSkillCastComplete;
        _skill?.SkillChargeUpdated -= OnChargeUpdated;
        // The null checks matter for a unit destroyed before Activate, which has no components
        // yet.
        _health?.Destroy();
        _defense?.Destroy();
        _attacker?.Destroy();
        _knockback?.Destroy();
        _movement?.Destroy();
        _skill?.Destroy();
        _legendary?.Destroy();
    }

    /// <summary>
    /// Shared by death and Celebrate. Does nothing unless a cast is running, so both can call it
    /// without asking first.
    /// </summary>
    private void CancelCast()
    {
        if (IsCastingSkill())
        {
            _skill?.Cancel();
        }
    }
}
