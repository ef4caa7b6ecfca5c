/*
 * Mirrors one BattleHero by listening to its events. The constructor builds the head button and
 * the bars, draws the current health and subscribes to health changes; the other events are hooked
 * up in OnAdded, and OnRemoved lets go of them all. Health and skill charge both arrive as
 * fractions and go through Fill. Modifiers come and go as skill buttons, which a dictionary ties
 * to the modifier that brought them.
 */
using Code.Battle.Heroes;
using Code.UI.Components.Buttons;
using Code.UI.Popups;

namespace Code.UI.Components.Panels;

/// <summary>One unit of a running battle: its head, health, skill charge, and the skills that are working on it.</summary>
public sealed class BattleHeroPanel : UIBase
{
    private readonly BattleHero _hero;
    private readonly ProgressBar _healthBar = new("healthBar", "red");
    private readonly ProgressBar _skillBar = new("skillBar", "yellow");
    private readonly Element _buffContainer = new("buffContainer");
    /// <summary>
    /// Holds only modifiers that stem from a skill, so that an expiry can find the button made when
    /// the modifier was added.
    /// </summary>
    private readonly Dictionary<TemporaryModifier, SkillButton> _tempModifiers = [];

    public BattleHeroPanel(BattleHero hero)
    {
        _hero = hero;
        // A unit that is already destroyed gets no children and no health subscription, and its
        // data is not read.
        if (hero.IsDestroyed)
        {
            return;
        }

        this.With(
            new HeroHeadButton(hero).OnClick(() => UIManager.Instance.ShowNewPopup(new HeroInfoPopup(hero.GetHeroData()))),
            new Element().With(_healthBar, _skillBar, _buffContainer));
        // Draws the health as it stands now, so that the bar does not wait for the first event.
        OnHealthPercentageUpdated(hero.GetHealthPercentage());
        hero.HealthPercentageUpdated += OnHealthPercentageUpdated;
    }

    /// <summary>Whether the unit is in mid-cast, which goes on through a pause.</summary>
    public bool IsCasting => !_hero.IsDestroyed && _hero.IsCastingSkill();

    public ProgressBar GetHealthBar() => _healthBar;

    public ProgressBar GetSkillBar() => _skillBar;

    protected override void OnAdded()
    {
        _hero.SkillCooldownPercentageUpdated += OnSkillCooldownPercentageUpdated;
        _hero.SkillCastStarted += OnSkillCastStarted;
        _hero.SkillCastCompleted += OnSkillCastCompleted;
        _hero.HeroDied += OnHeroDied;
        _hero.ModifierAdded += OnModifierAdded;
        _hero.ModifierExpired += OnModifierExpired;
    }

    protected override void OnRemoved()
    {
        _hero.HealthPercentageUpdated -= OnHealthPercentageUpdated;
        _hero.SkillCooldownPercentageUpdated -= OnSkillCooldownPercentageUpdated;
        _hero.SkillCastStarted -= OnSkillCastStarted;
        _hero.SkillCastCompleted -= OnSkillCastCompleted;
        _hero.HeroDied -= OnHeroDied;
        _hero.ModifierAdded -= OnModifierAdded;
        _hero.ModifierExpired -= OnModifierExpired;
    }

    /// <summary>
    /// Turns a fraction into the bar's percentage, so 0.25 becomes 25. Exactly 0 also sets the
    /// "empty" class, and any other value takes it off again.
    /// </summary>
    private static void Fill(ProgressBar bar, float fraction)
    {
        bar.SetClass("empty", fraction == 0);
        bar.Value = fraction * 100;
    }

    private void OnHealthPercentageUpdated(float fraction)
    {
        Fill(_healthBar, fraction);
        // The title gives health points instead of a percentage: a fraction of 0.5 with a maximum
        // of 800 reads 400. At 0 it is blank.
        _healthBar.Title = fraction > 0 ? $"{_hero.GetHealthPercentage() * _hero.GetMaxHealth():N0}" : "";
    }

    private void OnSkillCooldownPercentageUpdated(float percentage) => Fill(_skillBar, percentage);

    private void OnSkillCastStarted() => AddClass("skill-cast");

    private void OnSkillCastCompleted() => RemoveClass("skill-cast");

    private void OnHeroDied(BattleHero hero) => AddClass("dead");

    private void OnModifierAdded(TemporaryModifier modifier)
    {
        // A modifier without a source skill has no icon or popup to offer, so it gets no button
        // and no entry in the dictionary.
        if (modifier.SkillSource is { } skill)
        {
            _buffContainer.Add(_tempModifiers[modifier] = new SkillButton(skill)
                .With(new PictoIcon(modifier.IsPositive() ? IconType.Up : IconType.Down, 32))
                .OnClick(() => UIManager.Instance.ShowNewPopup(new SkillPopup(skill))));
        }
    }

    private void OnModifierExpired(TemporaryModifier modifier)
    {
        // Remove looks up and forgets the entry in one step. A modifier that never had a button,
        // or has expired already, is passed over.
        if (_tempModifiers.Remove(modifier, out var button))
        {
            button.RemoveFromHierarchy();
        }
    }
}
