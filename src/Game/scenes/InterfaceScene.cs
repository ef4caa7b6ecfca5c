/*
 * Builds the interface in a fixed order: the sprite tables, the off-stage rigs, the document with
 * its containers, and last the UIManager, which is added when all of these exist. Each rig is a
 * scene object of its own, made by Rig, with a renderer whose camera comes from Film and whose
 * scenery, for the village and the halls, comes from Dormant.
 */
using System.Numerics;
using Code.UI;
using Code.UI.Library.Renderers;
using Dravn.Characters.Humanoids;
using Dravn.Engine.Graphics;

namespace Code.Scenes;

/// <summary>The interface's document, and the tables and off-screen rigs that it takes its pictures from.</summary>
public static class InterfaceScene
{
    /// <summary>From the bottom up.</summary>
    private static readonly string[] Containers =
    [
        UIManager.ModalContainer, UIManager.PopupContainer, UIManager.TutorialContainer,
        UIManager.PopoutContainer, UIManager.LoadingContainer, UIManager.ErrorContainer,
    ];

    /// <summary>The feet stand an eighth above the lower edge, with room above for the tallest hat in mid-jump.</summary>
    private static readonly Template PortraitRig = new("Portrait", rig => rig.Add(new DynamicPortraitRenderer
    {
        Camera = Film(rig, new Vector2(6.4f), height: 2.4f),
        Character = HumanoidRig.AddTo(rig.AddChild("Character")),
    }));

    public static void Load()
    {
        Sprites.Load();
        LoadRigs();

        var screen = new SceneObject("Interface");
        var root = screen.Add(new UIDocument()).Root;
        // Each container fills the screen and lies over the ones before it, so it is made
        // unpickable; otherwise an empty upper one would take the input meant for those below.
        root.With(Containers.Select(name => new Element("fullscreen") { Name = name }.Unpickable()));
        screen.Add(new UIManager());
    }

    private static void LoadRigs()
    {
        // The pool gets the template instead of a finished rig, so this object has no camera or
        // character of its own.
        Rig("Portraits", _ => new DynamicPortraitPool { Template = PortraitRig });
        Rig("Heads", rig => new HeadRenderer
        {
            Camera = Film(rig, new Vector2(HeadAvatar.ViewSize)),
            Avatar = new Template("Avatar", avatar => HeadAvatar.AddTo(avatar)),
        });
        Rig("Monsters", rig => new MonsterRenderer
        {
            Camera = Film(rig, Vector2.One),
            MonsterCollection = UnitTemplates.Monsters,
        });
        Rig("Fire", rig => new FireRenderer
        {
            Camera = Film(rig, Sceneries.FireView),
            Back = Sceneries.FireBack.Instantiate(rig).Get<ParticleEmitter>(),
            Front = Sceneries.FireFront.Instantiate(rig).Get<ParticleEmitter>(),
        });
        Rig("Village", rig => new VillageRenderer
        {
            Camera = Film(rig, Sceneries.View),
            RenderTarget = Dormant(rig, Sceneries.Village),
        });
        Rig("Closed hall", rig => new OrvendelClosedRenderer
        {
            Camera = Film(rig, Sceneries.View),
            RenderTarget = Dormant(rig, Sceneries.ClosedHall),
        });
        Rig("Open hall", rig => new OrvendelOpenRenderer
        {
            Camera = Film(rig, Sceneries.View),
            RenderTarget = Dormant(rig, Sceneries.OpenHall),
        });
    }

    private static void Rig(string name, Func<SceneObject, SceneComponent> build)
    {
        // Marked off stage before anything is built under it. The renderer is added only after
        // build has returned, so its camera and scenery are already set when it joins the rig.
        var rig = new SceneObject(name) { IsOffStage = true };
        rig.Add(build(rig));
    }

    /// <summary>
    /// The camera is a child of the very object it films and is centred at the given height. For a
    /// portrait, a view of 6.4 centred at 2.4 has its lower edge at 2.4 - 3.2 = -0.8, an eighth of
    /// the view below the feet at 0.
    /// </summary>
    private static Camera Film(SceneObject subject, Vector2 size, float height = 0) =>
        subject.AddChild("Camera", 0, height).Add(new Camera { Size = size, Subject = subject });

    private static SceneObject Dormant(SceneObject rig, Template scenery)
    {
        // Inactive before the scenery goes in, so that the scenery is not active even briefly. The
        // renderer receives this holder, not the scenery itself, as its RenderTarget.
        var holder = rig.AddChild("Scenery", active: false);
        scenery.Instantiate(holder);
        return holder;
    }
}
