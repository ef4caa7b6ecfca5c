using System.Numerics;
using Code.Battle;
using Code.Battle.Heroes.Rendering;
using Code.UI;
using Code.UI.Modals;
using Dravn.Engine.Graphics;

namespace Code.Scenes;

/// <summary>The stage on which every battle is fought. It is loaded once, and is empty between battles.</summary>
public static class BattleScene
{
    /// <summary>
    /// Wide enough for both fronts when each side brings long bows, which keep furthest from the front, and narrow enough that
    /// figures stand as tall as the art was drawn for. A line of five still fits at the countdown.
    /// </summary>
    public const float ViewWidth = 16f;

    /// <summary>
    /// How far the view looks ahead of the front of the player's line, which it follows: the enemy's line reaches further from
    /// that front than the player's own line does.
    /// </summary>
    private const float LookAhead = 2f;

    private const float PixelsPerWorldUnit = 1080 / ViewWidth;

    /// <summary>Where the world's y = 0 is on the canvas: the near edge of the lane, a little above the unit panels.</summary>
    private const float GroundLine = 981;

    /// <summary>
    /// Where the lines meet at the countdown, from the camera's position: in the middle of the view, a little towards the enemy,
    /// since the player's figures hold their weapons back and the enemy's are mirrored.
    /// </summary>
    private const float Meeting = LookAhead + 0.1f;

    private const float HalfGapBetweenLines = 0.45f;

    /// <summary>Neighbours in a line a little more than a figure's half-width apart, so that neither hides half the other.</summary>
    private const float HeroSpawnGap = 1.35f;

    /// <summary>Quick enough that the view has turned to a new front before its fighters reach the edge.</summary>
    private const float CameraFollowSpeed = 4;

    /// <summary>Floating texts stay below the title and the speed button, which lie this far down the canvas.</summary>
    private const float TextsBelow = 172;

    /// <summary>How far across from the middle of its unit a text may start on the canvas: less than a figure's width.</summary>
    private const float TextsStrayUpTo = 70;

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
        UnitTemplates.TextLayout.Reach = TextsStrayUpTo / PixelsPerWorldUnit;
        UnitTemplates.TextLayout.Covers = static () =>
            UIManager.Instance is { Modal: InBattleModal battle } ? battle.Notices : [];

        var roster = scene.Add(new HeroManager
        {
            LeftAnchor = scene.AddChild("Left anchor", Meeting - HalfGapBetweenLines, 0).Transform,
            RightAnchor = scene.AddChild("Right anchor", Meeting + HalfGapBetweenLines, 0).Transform,
            HeroSpawnGap = HeroSpawnGap,
            HeroTemplate = UnitTemplates.Unit,
        });
        scene.Add(new Crowd { Roster = roster, View = camera });
        scene.Add(new CameraManager { Camera = camera, CameraFollowSpeed = CameraFollowSpeed });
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
