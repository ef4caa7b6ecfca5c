/*
 * Checks which sprites the icon lookups give for ordinary, odd and missing keys, and how the
 * off-screen rigs behind portraits and backdrops are lent out and taken back. The tests start a
 * Player session, put widgets on screen through Shelf, then compare object identity or live
 * counts. An empty Shelf.Show() swaps the widgets for nothing, so counts read after it tell what
 * was released.
 */
using Code.Battle;
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.UI;
using Code.UI.Library.Renderers;
using Code.UI.Objects.SceneObjects;
using Dravn.Engine.Graphics;

namespace Code.Tests.UI;

/// <summary>The sprite tables and the off-screen rigs.</summary>
public sealed class PictureTests
{
    private static HeroRecord FirstHero => AdventureService.Instance.GetDeck().GetHero(DeckSlot.Slot1)!;

    [Fact]
    public void TheTablesAnswerOddKeysWithoutFailing()
    {
        using var player = new Player();

        // The identity checks rely on Art.Load giving the same object each time for the same path.
        Assert.Same(Art.Load("skills/blizzard"), SkillIconRenderer.GetIcon(22));
        Assert.Same(SkillIconRenderer.GetIcon(10), SkillIconRenderer.GetIcon(HeroManager.SuddenDeathSkillClassId));
        Assert.Null(SkillIconRenderer.GetIcon(24));
        Assert.Same(Art.Load("leagues/bronze"), LeagueIconRenderer.GetIcon(League.BronzeII));
        Assert.Same(Art.Load("leagues/unranked"), LeagueIconRenderer.GetIcon((League)30));
        // An item with an unknown appearance gives no sprite at all, whereas a missing item gives
        // the default one.
        Assert.Null(EquipmentIconRenderer.RenderEquipmentIcon(new() { Appearance = "unknown" }));
        Assert.Same(Art.Load("icons/default"), EquipmentIconRenderer.RenderEquipmentIcon(null));
        Assert.Null(new PictoIcon(IconType.None, 96).Style.BackgroundImage);
        Assert.Equal("Invalid icon size", Assert.Throws<Exception>(() => new PictoIcon(IconType.Help, 50)).Message);
    }

    [Fact]
    public void PortraitsBeyondThePoolAreStillsAndEveryStillIsReleased()
    {
        using var player = Player.AtHome();
        Shelf.Show();
        player.Host.Run(10);
        // Taken on an empty shelf, so that the last assertion compares two equally bare scenes.
        int objects = Scene.Current.ObjectCount;
        // One portrait more than the pool holds: index ^2 still gets a rig, and index ^1 has to
        // make do with a still.
        Portrait[] portraits =
            [.. Enumerable.Range(0, DynamicPortraitPool.PoolSize + 1).Select(_ => new Portrait(FirstHero, false))];
        var monster = new Portrait(new() { Appearance = new() { BodyType = BodyType.Monster, Body = "Wolf" } }, false);
        Array.ForEach(portraits, portrait => (portrait.Style.Width, portrait.Style.Height) = (320, 220));

        Shelf.Show([.. portraits, monster, new Head(FirstHero)]);
        portraits[^1].Celebrate();
        player.Look("portraits-beyond-the-pool");

        Assert.IsType<RenderTexture>(portraits[^2].Style.BackgroundImage);
        Assert.IsType<Snapshot>(portraits[^1].Style.BackgroundImage);
        // The three are the surplus portrait, the monster and the head.
        Assert.Equal(3, Snapshot.LiveCount);

        Shelf.Show();

        Assert.Equal((0, 0, objects), (DynamicPortraitPool.LentCount, Snapshot.LiveCount, Scene.Current.ObjectCount));
    }

    [Fact]
    public void TheRigThatCameBackLastIsLentNextAtFullSpeed()
    {
        using var player = Player.AtHome();
        var rig = DynamicPortraitPool.TakeRenderer(FirstHero.Appearance, FirstHero.EquipmentSet, isOrvendel: true);
        // The rig goes back dead, so a speed of 1 on the next loan shows that nothing carries over
        // from the last one.
        rig.SetDead();

        DynamicPortraitPool.ReturnRenderer(rig);

        Assert.False(rig.Camera.IsRunning);
        Assert.Same(rig, DynamicPortraitPool.TakeRenderer(FirstHero.Appearance, null, isOrvendel: false));
        Assert.Equal(1, rig.Character.Animator.Speed);
    }

    [Fact]
    public void ABackdropIsFilmedUntilItsLastUserHasGone()
    {
        using var player = Player.AtHome();
        Element[] users = [.. Enumerable.Range(0, 2).Select(_ => new OrvendelClosedRenderer.OrvendelClosedAnimatedBackground())];
        Shelf.Show(users);

        users[0].RemoveFromHierarchy();
        Assert.True(IsFilmed());

        users[1].RemoveFromHierarchy();
        Assert.False(IsFilmed());

        // Paints the backdrop's texture over a whole frame and counts the colours. A frame of a
        // single colour means that nothing is being filmed.
        static bool IsFilmed()
        {
            using var frame = HeadlessHost.Paint(Screen.Width, Screen.Height, 0.1f, painter =>
                OrvendelClosedRenderer.GetRenderTexture().Draw(painter, Screen.Bounds, Color.White));
            return frame.Pixels.Distinct().Count() > 1;
        }
    }
}
