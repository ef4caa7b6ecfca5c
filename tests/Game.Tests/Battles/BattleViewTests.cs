/*
 * Checks what a player sees of a battle: facing, spacing, backdrops, worn items, floating numbers,
 * camera and colour effects. Most tests spawn units into a Field, let the host run or step some
 * frames, and compare the drawn objects with the units behind them, whose positions must stay
 * untouched by display adjustments. Log entries are compared as well where content is unknown or
 * cannot be drawn. The parallax and colour tests need no units and build their scene objects
 * directly on a HeadlessHost.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Code.Battle;
using Code.Battle.Heroes.Rendering;
using Code.Lib.Enums;
using Code.Scenes;
using Dravn.Characters.Humanoids;
using Dravn.Characters.Monsters;
using Dravn.Engine.Graphics;
using static Dravn.Playtest.Fighters;

namespace Code.Tests.Battles;

public sealed class BattleViewTests
{
    [Fact]
    public void EveryUnitFacesTheEnemyAndEffectsKeepTheirBearingsOnIt()
    {
        using var field = new Field();
        field.Spawn([Human(), Monster()], [Human(), Monster()]);
        // M11 is the horizontal scale of the effect's world matrix, so its sign tells whether the
        // effect ends up mirrored once its unit's own scale is applied.
        IEnumerable<float> Turns(int skill) =>
            field.Units.Select(unit => SkillDictionary.GetTemplate(skill).Instantiate(unit.Owner).Transform.LocalToWorld.M11);

        // Order is attacking human and monster, then defending human and monster. Humans and
        // monsters of one side need opposite signs to face the same way, while skill 1 depends on
        // the side alone and skill 3 on neither.
        Assert.Equal([1, -1, -1, 1], field.Units.Select(unit => unit.Transform.LocalScale.X));
        Assert.Equal([-1, -1, 1, 1], Turns(skill: 1));
        Assert.Equal([1, 1, 1, 1], Turns(skill: 3));
    }

    [Fact]
    public void UnitsOnOneSpotAreShownBehindEachOtherWithoutBeingMoved()
    {
        using var field = new Field();
        field.Spawn([Human(), Human(), Human()], [Human(), Human()], -1, -1, -5, 1, 1);
        // Several frames are drawn, since an offset that grew with each drawing would leave the
        // ranges checked below.
        for (int frame = 0; frame < 3; frame++)
        {
            field.Host.Run(1);
            field.Host.Render(0.05f).Dispose();
        }

        float[] shown = [.. Field.AllInScene<HumanoidRig>().Select(rig => rig.Transform.Position.X)];
        Assert.Equal([-1, -1, -5, 1, 1], field.Units.Select(unit => unit.Transform.Position.X));
        // In each crowded pair the one nearest the enemy stays at -1 or 1, and the other is shown
        // 0.25 to 1.01 further back. The slices rely on the rigs being found in spawn order.
        Assert.Equal((-1, -5, 1), (shown[..2].Max(), shown[2], shown[3..].Min()));
        Assert.InRange(shown[..2].Min(), -2.01f, -1.25f);
        Assert.InRange(shown[3..].Max(), 1.25f, 2.01f);
    }

    /// <summary>The window's CPU raster draws so. A band's top may move an odd pixel on the edge of a turned picture.</summary>
    [Fact]
    public void ABattleDrawnInBandsOnEveryCoreLooksAsItDoesDrawnAtOnce()
    {
        using var player = Player.AtHome(past => past.FillBothDecks());
        player.EnterBattle(BattleType.PvP, battle =>
            (battle.Attackers, battle.Enemies) = (FiveAgainstFive(new Random(3)).Attackers, FiveAgainstFive(new Random(4)).Attackers));
        using var bands = new BandedRaster();
        var most = (Pixels: 0, Frame: 0);
        for (int frame = 0; frame < 600; frame++)
        {
            player.Host.Step();
            using var atOnce = player.Host.Render();
            using var banded = player.Host.Render(bands: bands);
            // Reading four bytes as one number compares a whole pixel at once, so a pixel counts
            // once however many of its channels differ.
            var one = MemoryMarshal.Cast<byte, uint>(atOnce.GetPixelSpan());
            var other = MemoryMarshal.Cast<byte, uint>(banded.GetPixelSpan());
            int differing = 0;
            for (int pixel = 0; pixel < one.Length; pixel++)
            {
                differing += one[pixel] == other[pixel] ? 0 : 1;
            }

            // Only a strictly larger count replaces the record, so the message names the first of
            // equally bad frames.
            most = differing > most.Pixels ? (differing, frame) : most;
        }

        Assert.True(most.Pixels <= 50, $"{most.Pixels} pixels differ in frame {most.Frame}.");
    }

    [Fact]
    public void BeforeTheFightALineWithAWideFigureAtItsEndIsDrawnCloserTogetherToBeSeenWhole()
    {
        using var field = new Field();
        // A function and not a shared array, so that each side gets records of its own.
        HeroRecord[] Line() => [Human(EquipmentType.LongBow), Human(EquipmentType.Bow), Human(), Human(), Monster("Drake")];
        field.Spawn(Line(), Line());
        float[] At() => [.. field.Units.Select(unit => unit.Transform.Position.X)];
        var spawned = At();

        field.Host.Step(2);
        var drawn = field.Host.Film().Where(film => film.Renderer is LayeredSprite).Select(film => film.Bounds).ToList();
        Assert.Equal(10, drawn.Count);
        // The ranges check one screen edge each: no left edge below 0 here, no right edge beyond
        // the screen's width in the next line.
        Assert.All(drawn, bounds => Assert.InRange(bounds.X, 0, bounds.Right));
        Assert.All(drawn, bounds => Assert.InRange(bounds.Right, bounds.X, Screen.Width));
        // Only the drawing moves closer together; reach and walking still depend on the positions
        // that the units were spawned at.
        Assert.Equal(spawned, At());
    }

    [Fact]
    public void UnknownIdsFallBack()
    {
        using var field = new Field();

        Assert.Same(SkillEffects.Default, SkillDictionary.GetTemplate(24));
        // The warning has to name the unknown id, so that the missing skill can be found from the
        // log.
        Assert.Contains("24", Assert.Single(field.Host.Log.Warnings));
        Assert.Same(MonsterCatalogue.Default, UnitTemplates.Monsters.GetMonsterTemplate("wolf"));
        field.Stage.Get<BattlegroundManager>().LoadBattleground(Battleground.Invalid);
        Assert.Equal("[ERR] Battleground Invalid not found, loading default battleground.", Assert.Single(field.Host.Log.Errors));
        Assert.Equal("LightForest", Assert.Single(Field.AllInScene<Parallax>()).Owner.Name);
    }

    [Fact]
    public void WhatCannotBeDrawnIsLoggedAndTheRestIsWorn()
    {
        using var field = new Field();
        var hero = Human(EquipmentType.SlashingWeapon2H);
        hero.Appearance.Eyes = "Sage.Basic.Eyes.Missing";
        // A bow does not belong in the off hand. It leaves two errors, checked in order below,
        // while the missing eyes are only logged as information.
        hero.EquipmentSet!["OffHand"] = Item(EquipmentType.Bow, "Bow.ShortBow");
        field.Spawn([hero], []);
        var rig = Assert.Single(Field.AllInScene<HumanoidRig>());

        Assert.Contains(field.Host.Log.Information, line => line.StartsWith("Appearance: {") && line.Contains("Eyes.Missing"));
        Assert.Equal("error equipping item: Sage.Basic.Bow.ShortBow", field.Host.Log.Errors[0]);
        Assert.Contains("error cannot equip type: Bow in offhand slot", field.Host.Log.Errors[1]);
        Assert.Equal(hero.Appearance.Hair, rig.GetBodyPart(BodyPart.Hair)?.Id);
        // The belt is drawn from the vest's appearance, so finding it shows that the gear after
        // the faulty items was still put on.
        Assert.Equal(hero.EquipmentSet["Vest"].Appearance, rig.GetEquipment(EquipmentPart.Belt)?.Id);
        Assert.Equal(0.6f, field[0].GetRenderer().GetDelay());
    }

    [Fact]
    public void AnimatorsFollowTheBattleSpeedAndSurviveAFrameWithoutTime()
    {
        using var field = new Field();
        BattleManager.RequestSpeedToggle();
        BattleManager.RequestBattle(Versus([Human()], [Monster()]));
        field.Host.Run(2.2);

        // With no time passing, a speed worked out from elapsed time could be lost; the 2 from the
        // single toggle has to survive this frame.
        field.Host.FrameTime = 0;
        field.Host.Step();

        Assert.Equal((2, 2), (Field.AllInScene<HumanoidRig>()[0].Animator.Speed, Field.AllInScene<Monster>()[0].Animator.Speed));
    }

    [Theory]
    [InlineData(false, 2.5f, 1)]
    [InlineData(true, 1.25f, 1.5f)]
    public void ANumberLeavesItsUnitRisesFadesAndEnds(bool isCritical, float risePerSecond, float scale)
    {
        using var field = new Field();
        field.Spawn([], [Human()]);
        // Damage of 0.01 must show no number, so the single text found below belongs to the second
        // call.
        field[0].GetRenderer().Damaged(0.01f, isCritical);
        field[0].GetRenderer().Damaged(1234.4f, isCritical);
        var text = Assert.Single(Field.AllInScene<ScrollingCombatText>());
        var start = text.Transform.Position;

        // The unit is removed while its number is in the air, which proves that the text lives on
        // without it.
        field.Roster.Cleanup();
        field.Host.Run(1);

        Assert.Equal("1,234", text.Text.Text);
        Assert.Equal(0, Vector3.Distance(start + new Vector3(0, risePerSecond, 0), text.Transform.Position), 0.01f);
        // Half faded after one second means a life of two; the further 1.05 s below pass that end.
        // A critical number rises half as fast, at one and a half times the size.
        Assert.Equal(0.5f, text.Text.Color.A, 0.01f);
        Assert.Equal(scale, text.Transform.LocalScale.Y, 0.05f);
        field.Host.Run(1.05);
        Assert.True(text.IsDestroyed);
    }

    [Fact]
    public void FloatingTextsThatCouldBeReadTogetherNeverTouch()
    {
        using var field = new Field();
        field.Spawn([Human(), Human()], [Human()], -0.5f, -0.3f, 0.5f);
        var shown = new HashSet<ScrollingCombatText>();
        for (int round = 0; round < 40; round++)
        {
            // The remainders by 3 and 5 walk through all 15 pairs of unit and kind of text: round
            // 7 shows a critical 37 over the second unit.
            var unit = field[round % 3].GetRenderer();
            Action show = (round % 5) switch
            {
                0 => unit.Miss,
                1 => () => unit.Message("Dodged!"),
                2 => () => unit.Damaged(30 + round, isCritical: true),
                3 => () => unit.Healed(200 + round),
                _ => () => unit.Damaged(3 + round, isCritical: false),
            };
            show();
            for (int frame = 0; frame < 5; frame++)
            {
                field.Host.Step();
                var legible = Field.AllInScene<ScrollingCombatText>().Where(text => text.Text is { Text.Length: > 0, Color.A: > 0.25f }).ToArray();
                shown.UnionWith(legible);
                foreach (var (first, second) in legible.SelectMany(first => legible.Except([first]).Select(other => (first, other))))
                {
                    var apart = Vector2.Abs(first.Transform.Position.AsVector2() - second.Transform.Position.AsVector2());
                    // Two centred boxes overlap only when their centres are closer than half their
                    // summed sizes on both axes, so being apart on one is enough. Sideways 0.2 is
                    // added, as words need a gap to be read apart.
                    var reach = (Size(first) + Size(second)) / 2;
                    Assert.False(apart.X < reach.X + 0.2f && apart.Y < reach.Y, $"'{first.Text.Text}' touches '{second.Text.Text}'.");
                }
            }
        }

        // Each of the 40 texts must have been legible at some time, so hiding or dropping some is
        // no way to keep them apart.
        Assert.Equal(40, shown.Count);

        static Vector2 Size(ScrollingCombatText text) => text.Text.Extent * text.Transform.LocalScale.Y;
    }

    [Fact]
    public void TheCameraFollowsTheFrontOfTheLineUntilItIsAskedToLookElsewhere()
    {
        using var field = new Field();
        field.Spawn([Human(), Human()], [Monster()], -1, 10, 20);
        var manager = field.Stage.Get<CameraManager>();
        float After(float seconds)
        {
            manager.Tick(seconds);
            return manager.Camera.Transform.Position.X;
        }

        Assert.Equal(manager.CameraFollowSpeed / 2, After(0.5f));
        // This kills the attacker at 10, so the front of the line falls back to the one at -1. The
        // 99 seconds leave ample time to arrive.
        field.Wound(1, 1000);
        Assert.Equal(-1, After(99));

        int arrivals = 0;
        CameraManager.RequestCameraFocus(field[2].Transform, () => arrivals++);
        // The tuple is evaluated from left to right, so arrivals is read after both ticks: the
        // callback came once, though the camera stood on its target twice.
        Assert.Equal((20, 20, 1), (After(99), After(99), arrivals));
    }

    [Theory]
    [InlineData(10, -5)]
    [InlineData(50, -5)]
    [InlineData(-50, 5)]
    public void ALayerDriftsAgainstTheCameraAndWrapsByItsScaledWidth(float cameraX, float layerX)
    {
        using var host = new HeadlessHost();
        var backdrop = new SceneObject("Backdrop");
        var layer = backdrop.AddChild("Layer");
        layer.Transform.LocalScale = new Vector2(2);

        // The layer moves by minus half the camera's way and repeats every 10 * 2 = 20 units. A
        // camera at 50 gives -25, wrapped to -5; one at -50 gives 25, wrapped to 5. Being a child
        // of the moved backdrop, the layer has the camera's place added in the assertion.
        backdrop.Add(new Parallax { Layers = [new(layer, ParallaxFactor: 0.5f, Width: 10)] }).SetX(cameraX);

        Assert.Equal(cameraX + layerX, layer.Transform.Position.X);
    }

    [Fact]
    public void AColourSpringSwingsToBothSidesAndGivesTheColourBack()
    {
        using var host = new HeadlessHost();
        var sprite = new SceneObject("Lamp").Add(new Sprite { Color = Color.Clear });
        var spring = sprite.Owner.Add(new ColorSpring { From = new Color(0.5f, 0, 0), To = new Color(0.75f, 0, 0) });

        // The red follows a sine around From with the distance to To as its swing: 0.5 + 0.25
        // after a quarter turn, 0.5 - 0.25 after three quarters.
        host.Run(Math.PI / 2);
        Assert.Equal(0.75f, sprite.Color.R, 0.01f);
        host.Run(Math.PI);
        Assert.Equal(0.25f, sprite.Color.R, 0.01f);
        spring.Enabled = false;
        Assert.Equal(Color.Clear, sprite.Color);
    }
}
