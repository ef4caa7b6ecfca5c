using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Hero.Library;

namespace Code.Battle.Heroes.Components;

/// <summary>Carries out the legendary effects of a unit's items, unscaled, every time their trigger fires.</summary>
public sealed class LegendaryEquipment(Hero hero)
{
    private readonly LegendaryEffect[] _effects =
        [.. hero.GetEquipment().Select(item => item.LegendaryEffect).OfType<LegendaryEffect>()];

    /// <param name="target">The other unit of the event.</param>
    public void Trigger(Trigger trigger, Hero? target)
    {
        foreach (var effect in _effects)
        {
            if (effect.Trigger == trigger && RecipientOf(effect, target) is { IsDestroyed: false } recipient)
            {
                Apply(effect, recipient);
            }
        }
    }

    /// <summary>Unlike the other components, it follows nothing that it would have to let go of.</summary>
    public void Destroy()
    {
    }

    private Hero? RecipientOf(LegendaryEffect effect, Hero? other) => effect.TargetingType switch
    {
        LegendaryTargeting.Self => hero,
        LegendaryTargeting.Other => other,
        _ => null,
    };

    private void Apply(LegendaryEffect effect, Hero recipient)
    {
        Scene.Current.LoadResource(effect.TemplateAddress)?.Instantiate(recipient.Owner);
        if (effect.ImmediateDamage > 0)
        {
            recipient.ReceiveMagic(hero, effect.ImmediateDamage, canTriggerLegendaryDamage: false, knockback: 0);
        }

        if (effect.ImmediateHeal > 0)
        {
            recipient.ReceiveHeal(hero, effect.ImmediateHeal, canTriggerLegendary: false);
        }

        if (effect.ModifierDuration > 0)
        {
            var modifiers = effect.Modifiers ?? new Modifiers();
            recipient.ReceiveModifier(hero, effect, modifiers, effect.ModifierDuration, canTriggerLegendary: false);
        }
    }
}
