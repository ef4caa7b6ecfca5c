/*
 * Turns a humanoid unit's battle events into rig animations and, for bow and staff attacks, into
 * projectiles. Activate dresses the rig through HumanoidDresser and derives the attack type from
 * the main-hand weapon, which Attack later uses to pick the animation. Ranged attacks queue a
 * delayed launch that Tick counts down in battle time, while projectiles already launched move in
 * frame time. Awake must have found the rig before Activate, and Activate must come before Attack.
 */
using Code.Lib.Enums;
using Code.Util;
using Dravn.Characters;
using Dravn.Characters.Humanoids;

namespace Code.Battle.Heroes.Rendering;

/// <summary>Drives the humanoid rig on its object, and times arrows and bolts to its attacks.</summary>
public sealed class HumanRenderer : RendererBase
{
    /// <summary>Seconds by which a projectile leaves before the blow. It is for the eye only.</summary>
    private const float ProjectileLead = 0.1f;

    private readonly DeltaDelayedActionController _deltaDelayed = new();
    private readonly List<Projectile> _projectiles = [];
    private HumanoidRig _character = null!;
    /// <summary>
    /// Written only when Activate could put on a main-hand weapon; otherwise it keeps the enum's
    /// zero value.
    /// </summary>
    private AttackType _attackType;

    /// <summary>Carries a <see cref="Projectile"/>.</summary>
    public required Template ProjectileTemplate { get; init; }

    protected override Rig Rig => _character;

    public override void Activate(HeroRecord hero)
    {
        base.Activate(hero);
        _character.DrawBody(hero.Appearance, logPrefix: "Appearance: ");
        if (_character.EquipEquipments(hero.EquipmentSet) is { } weapon)
        {
            SetAttackType(weapon);
        }

        _character.Initialize();
    }

    public override void Die()
    {
        base.Die();
        _character.SetState(HumanoidState.DeathBackward);
    }

    public override void Run()
    {
        if (!IsDead)
        {
            _character.SetState(HumanoidState.Run);
        }
    }

    public override void Idle()
    {
        if (!IsDead)
        {
            _character.SetState(HumanoidState.Idle);
            _character.GetReady();
        }
    }

    public override void Attack(Transform target)
    {
        switch (_attackType)
        {
            case AttackType.Slash:
                _character.Slash();
                break;
            case AttackType.Jab:
                _character.Jab();
                break;
            case AttackType.Arrow:
                _character.ShootBow();
                // With a bow the delay is 0.5 s, so the arrow leaves 0.5 - 0.1 = 0.4 s of battle
                // time after the animation starts. The target is captured now, not chosen at
                // launch.
                _deltaDelayed.Add(GetDelay() - ProjectileLead, () => SpawnArrow(target));
                break;
            case AttackType.Magic:
                _character.Slash();
                _deltaDelayed.Add(GetDelay() - ProjectileLead, () => SpawnMagic(target));
                break;
            default:
                throw new InvalidOperationException("unknown attack type");
        }
    }

    public override void Damaged(float damage, bool isCritical)
    {
        // Shares its limit with the damage numbers in UnitRenderer: a hit of exactly 0.01 gives
        // neither a number nor a flinch.
        if (damage > UnitRenderer.SmallestShown)
        {
            _character.Spring();
            _character.Hit();
        }
    }

    public override void Jump() => _character.SetState(HumanoidState.Jump);

    public override float GetDelay() => _character.WeaponKind switch
    {
        WeaponKind.Melee1H or WeaponKind.MeleePaired => 0.35f,
        WeaponKind.Melee2H => 0.6f,
        WeaponKind.Bow => 0.5f,
        var kind => throw new NotSupportedException($"Delay not implemented for weapon type: {kind}"),
    };

    public override void Tick(float gameDeltaTime)
    {
        base.Tick(gameDeltaTime);
        // Projectiles step before the delayed actions run, so one launched in this call makes its
        // first step in the next.
        TickProjectiles();
        _deltaDelayed.Tick(gameDeltaTime);
    }

    protected override void Awake() => _character = Owner.Get<HumanoidRig>();

    /// <summary>Projectiles are no children of the unit, and nothing else would ever end the ones in flight.</summary>
    protected override void OnDestroy() => _projectiles.ForEach(projectile => projectile.Owner.Destroy());

    /// <summary>
    /// Covers the seven types that HumanoidDresser accepts in the main hand. A type added there is
    /// needed here too, or Activate throws before it initializes the rig.
    /// </summary>
    private void SetAttackType(EquipmentType type) => _attackType = type switch
    {
        EquipmentType.SlashingWeapon1H or EquipmentType.SlashingWeapon2H => AttackType.Slash,
        EquipmentType.FencingWeapon1H or EquipmentType.FencingWeapon2H => AttackType.Jab,
        EquipmentType.Bow or EquipmentType.LongBow => AttackType.Arrow,
        EquipmentType.MageStaff => AttackType.Magic,
        _ => throw new NotSupportedException($"No attack type defined for: {type}"),
    };

    /// <summary>
    /// The predicate does the moving: each projectile advances once, and one that arrives returns
    /// true, leaves the list and destroys itself after its trail has faded.
    /// </summary>
    private void TickProjectiles() => _projectiles.RemoveAll(static projectile => projectile.Tick());

    private void SpawnArrow(Transform target) =>
        Launch(target).ShowArrow(_character.BowSprites.Single(sprite => sprite.Name == "Arrow").Picture);

    private void SpawnMagic(Transform target) => Launch(target);

    private Projectile Launch(Transform target)
    {
        var instance = ProjectileTemplate.Instantiate(Owner);
        // Detached so that the unit's later movement and mirrored scale do not carry the
        // projectile along.
        instance.SetParent(null);

        var projectile = instance.Get<Projectile>();
        projectile.SetFlight(target);
        _projectiles.Add(projectile);
        return projectile;
    }
}
