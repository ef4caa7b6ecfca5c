using Code.UI.Library.Renderers;
using Dravn.Engine.Graphics;

namespace Code.UI.Objects.SceneObjects;

/// <summary>A still of a hero's or a monster's head, taken on each attach and released on each detach.</summary>
public sealed class Head : UIBase
{
    private readonly HeroRecord? _hero;
    private readonly bool _isMonster;
    private Snapshot? _still;

    public Head(HeroRecord? hero) => _hero = hero;

    public Head(BattleHero? hero)
    {
        if (hero is { IsDestroyed: false })
        {
            (_hero, _isMonster) = (hero.GetHeroData(), hero.GetRenderer().IsMonster());
        }
    }

    protected override void OnAdded()
    {
        if (_hero is not null)
        {
            Style.BackgroundImage = _still = _isMonster
                ? MonsterRenderer.RenderMonster(_hero.Appearance)
                : HeadRenderer.RenderHead(_hero.Appearance, _hero.EquipmentSet);
        }
    }

    protected override void OnRemoved() => _still?.Dispose();
}
