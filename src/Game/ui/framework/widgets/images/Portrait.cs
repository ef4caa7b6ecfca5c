/*
 * Shows a monster as a still, and any other hero through a renderer from DynamicPortraitPool.
 * Either is taken in OnAdded and given up in OnRemoved, so each attach asks for it anew.
 */
using Code.Lib.Enums;
using Code.UI.Library.Renderers;
using Dravn.Engine.Graphics;

namespace Code.UI.Objects.SceneObjects;

/// <summary>A hero, live and in their own gear, on a rig that is borrowed while attached. A monster is a still.</summary>
public sealed class Portrait : UIBase
{
    private readonly HeroRecord? _hero;
    private readonly bool _isOrvendel;
    private DynamicPortraitRenderer? _renderer;
    private Snapshot? _still;

    public Portrait(HeroRecord? hero, bool isOrvendel)
    {
        (_hero, _isOrvendel) = (hero, isOrvendel);
        PickingMode = PickingMode.Ignore;
        SetClass("monster", hero is { Appearance.BodyType: BodyType.Monster });
    }

    /// <summary>
    /// Without a renderer, as for a monster or while detached, the call is dropped and not repeated
    /// later.
    /// </summary>
    public void SetDead() => _renderer?.SetDead();

    public void Celebrate() => _renderer?.Celebrate();

    protected override void OnAdded()
    {
        if (_hero is { Appearance.BodyType: BodyType.Monster })
        {
            Style.BackgroundImage = _still = MonsterRenderer.RenderMonster(_hero.Appearance);
        }
        else if (_hero is not null)
        {
            _renderer = DynamicPortraitPool.TakeRenderer(_hero.Appearance, _hero.EquipmentSet, _isOrvendel);
            Style.BackgroundImage = _renderer.GetRenderTexture();
        }
    }

    protected override void OnRemoved()
    {
        _still?.Dispose();
        if (_renderer is not null)
        {
            // The fields are cleared below, so later calls can't reach the returned renderer and a
            // second removal doesn't return it twice.
            DynamicPortraitPool.ReturnRenderer(_renderer);
        }

        (_renderer, _still, Style.BackgroundImage) = (null, null, null);
    }
}
