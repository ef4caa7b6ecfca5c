using System.Numerics;
using Code.Battle;
using Code.Battle.Heroes.Rendering;
using Code.UI.Components.Panels;
using Dravn.Engine.Graphics;

namespace Code.Scenes;

/// <summary>The stage on which every battle is fought. It is loaded once, and is empty between battles.</summary>
public static class BattleScene
{
    /// <summary>
    /// Wide enough for every fighter, ring and weapon included, when both sides bring long bows, which keep furthest from the
    /// front, and while the view turns back from a fallen front fighter to the next; figures are as tall as that allows.
    /// </summary>
    public const float ViewWidth = 20f;

    /// <summary>
    /// How far the view looks ahead of the front of the player's line, which it follows: the enemy's line reaches further from
    /// that front than the player's own line does.
    /// </summary>
    private const float LookAhead = 1.5f;

    private const float PixelsPerWorldUnit = 1080 / ViewWidth;

    /// <summary>Where the world's y = 0 is on the canvas: the near edge of the lane, a little above the unit panels.</summary>
    private const float GroundLine = 981;

    private const float HalfGapBetweenLines = 1.9f;

    /// <summary>
    /// How low on the canvas three notices that come together reach, with a little room: a kill, the next and the victory can
    /// come in one blow. Floating texts stay below, so that no notice covers one, and below the title and the speed button,
    /// which lie higher.
    /// </summary>
    private const float TextsBelow =
        BattleMessage.BattleMessageBaseTop + (2 * BattleMessage.BattleMessageOffsetPerMessage) + NoticeHeight + 4;

    /// <summary>The height of a notice in the in-battle screen's style sheet.</summary>
    private const float NoticeHeight = 76;

    /// <summary>The world's y at the top edge of the view.</summary>
    public static float ViewTop => GroundLine / PixelsPerWorldUnit;

    public static SceneObject Load(OutcomeReporter report)
    {
        var scene = new SceneObject("Battle", active: false);
        var view = Screen.Bounds.Size / PixelsPerWorldUnit;
        var camera = scene.AddChild("Camera", 0, ViewTop - (view.Y / 2))
            .Add(new Camera { Size = view, Offset = new Vector2(LookAhead, 0) });
        UnitTemplates.TextLayout.View = camera;
        UnitTemplates.TextLayout.Ceiling = (view.Y / 2) - (TextsBelow / PixelsPerWorldUnit);

        var roster = scene.Add(new HeroManager
        {
            LeftAnchor = scene.AddChild("Left anchor", -HalfGapBetweenLines, 0).Transform,
            RightAnchor = scene.AddChild("Right anchor", HalfGapBetweenLines, 0).Transform,
            HeroSpawnGap = 1,
            HeroTemplate = UnitTemplates.Unit,
        });
        scene.Add(new Crowd { Roster = roster });
        scene.Add(new CameraManager { Camera = camera, CameraFollowSpeed = 2 });
        scene.Add(new BattlegroundManager
        {
            Battlegrounds = Battlegrounds.All,
            MainCamera = camera,
            // The backdrop is drawn for the middle of the view.
            BackgroundAnchor = scene.AddChild("Background anchor", LookAhead, 0).Transform,
        });
        scene.Add(new BattleManager { Report = report });
        scene.AddChild("Skills")
            .Add(new SkillDictionary { DefaultSkillTemplate = SkillEffects.Default, TemplateMap = SkillEffects.All });
        foreach (var effect in LegendaryEffects.All)
        {
            Scene.Current.AddResource(LegendaryEffects.AddressOf(effect), effect);
        }

        scene.SetActive(true);
        return scene;
    }
}
