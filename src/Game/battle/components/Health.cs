using Code.Lib;

namespace Code.Battle.Heroes.Components;

/// <summary>A unit's hit points. Death is final: later damage, heals and changes of the maximum are ignored.</summary>
public sealed class Health : StatDrivenComponent
{
    private const float MinMaxHp = 1;
    private const float Negligible = 0.01f;

    private float _currentHp;
    private float _maxHp;
    private bool _isDead;

    public Health(DynamicStatController dynamicStats, bool isDead)
        : base(dynamicStats)
    {
        _currentHp = dynamicStats.GetCurrentStats().HitPoints;
        _maxHp = float.MaxNumber(_currentHp, MinMaxHp);
        _isDead = isDead;
    }

    public event Action? Died;

    /// <summary>The hit points lost to a hit; but when the maximum changes, the new hit points minus the old.</summary>
    public event Action<float>? Damaged;

    /// <summary>The hit points actually gained.</summary>
    public event Action<float>? Healed;

    public bool IsDead() => _isDead;

    public float GetHealth() => _currentHp;

    public float GetPercentage() => _currentHp / _maxHp;

    /// <summary>Whether this damage killed the unit.</summary>
    public bool Damage(float damage)
    {
        if (_isDead)
        {
            return false;
        }

        float old = _currentHp;
        _currentHp = float.MaxNumber(old - damage, 0);
        Damaged?.Invoke(old - _currentHp);
        if (_currentHp >= Negligible)
        {
            return false;
        }

        Die();
        return true;
    }

    public void Heal(float heal)
    {
        if (!_isDead)
        {
            float old = _currentHp;
            _currentHp = MathF.Min(old + heal, _maxHp);
            Healed?.Invoke(_currentHp - old);
        }
    }

    public void Die()
    {
        if (!_isDead)
        {
            _isDead = true;
            Died?.Invoke();
        }
    }

    /// <summary>Keeps the fraction of health under a new maximum, and so never kills.</summary>
    public override void OnStatsChanged(BattleStats updatedStats)
    {
        float newMax = float.MaxNumber(updatedStats.HitPoints, MinMaxHp);
        if (!_isDead && MathF.Abs(newMax - _maxHp) > Negligible)
        {
            float old = _currentHp;
            (_currentHp, _maxHp) = (old / _maxHp * newMax, newMax);
            Damaged?.Invoke(_currentHp - old);
        }
    }
}
