/*
 * Adds up the amounts that callers pass in, starting from zero, and offers the totals through
 * getters for reading at any time and through events for following them. Amounts are added as
 * given, with no check of their sign.
 */
namespace Code.Battle.Heroes.Components;

/// <summary>What a unit did and suffered in this battle. Each event carries the new total.</summary>
public sealed class Statistics
{
    private float _damageDone;
    private float _damageReceived;
    private float _healingDone;
    private float _healingReceived;
    private int _killCount;
    private int _skillsUsed;

    public event Action<float>? DamageDoneUpdated;

    public event Action<float>? DamageReceivedUpdated;

    public event Action<float>? HealingDoneUpdated;

    public event Action<float>? HealingReceivedUpdated;

    public event Action<int>? KillCountUpdated;

    public float GetDamageDone() => _damageDone;

    public float GetDamageReceived() => _damageReceived;

    public float GetHealingDone() => _healingDone;

    public float GetHealingReceived() => _healingReceived;

    public int GetKillCount() => _killCount;

    public int GetSkillsUsed() => _skillsUsed;

    /// <summary>
    /// The sum is stored while the arguments are evaluated, before Report runs. A handler that
    /// calls the getter therefore finds the new total, and the total grows even when nobody
    /// listens.
    /// </summary>
    public void AddDamageDone(float damage) => Report(DamageDoneUpdated, _damageDone += damage);

    public void AddDamageReceived(float damage) => Report(DamageReceivedUpdated, _damageReceived += damage);

    public void AddHealingDone(float heal) => Report(HealingDoneUpdated, _healingDone += heal);

    public void AddHealingReceived(float heal) => Report(HealingReceivedUpdated, _healingReceived += heal);

    public void AddKill(int kills) => Report(KillCountUpdated, _killCount += kills);

    /// <summary>
    /// Raises no event, so a display of this count has to ask GetSkillsUsed.
    /// </summary>
    public void AddSkillUsed(int skillCount) => _skillsUsed += skillCount;

    private static void Report<T>(Action<T>? updated, T total) => updated?.Invoke(total);
}
