using System.Numerics;

namespace Dravn.Engine.Graphics;

/// <summary>Films an upright rectangle of the world around its position, for the screen or for a <see cref="RenderTexture"/>.</summary>
public sealed class Camera : SceneComponent
{
    private readonly DrawList _drawList = new();

    /// <summary>The width and height of the view, in world units.</summary>
    public required Vector2 Size { get; set; }

    /// <summary>Where the middle of the view is, from the camera's position.</summary>
    public Vector2 Offset { get; init; }

    public Color Background { get; set; }

    /// <summary>The object to film, with all below it. Without one, everything that is not off stage.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>Where the picture goes. With neither target nor subject it fills the screen, behind the interface.</summary>
    public RenderTexture? Target
    {
        get;
        set
        {
            field?.Source = null;
            field = value;
            field?.Source = this;
        }
    }

    protected override bool WantsUpdates => false;

    /// <summary>A still of the sprites in view at this moment, as large as the target.</summary>
    public Snapshot TakeSnapshot()
    {
        var view = WorldTo(new Rect(0, 0, 1, 1));
        var layers = new List<Snapshot.Layer>();
        foreach (var (renderer, world) in _drawList.Collect(Subject))
        {
            if (renderer is Sprite { Picture: SvgPicture picture } sprite)
            {
                layers.Add(new Snapshot.Layer(picture, sprite.Placement * Renderer.ArtToWorld * world * view, sprite.Color));
            }
            else if (renderer is LayeredSprite layered)
            {
                var toView = Renderer.ArtToWorld * world * view;
                for (int index = 0; index < layered.Count; index++)
                {
                    var layer = layered[index];
                    layers.Add(new Snapshot.Layer(layer.Picture, layer.Placement * toView, layer.Tint));
                }
            }
        }

        return new Snapshot(Target?.Bounds ?? Screen.Bounds, [.. layers]);
    }

    /// <summary>What maps the world onto the screen, for a camera that fills it.</summary>
    public Matrix3x2 WorldToScreen => WorldTo(Screen.Bounds);

    /// <summary>What it would draw on an area now, back to front, with what maps each renderer's space onto the area.</summary>
    internal IEnumerable<(Renderer Renderer, Matrix3x2 ToArea)> Collect(Rect area)
    {
        var view = WorldTo(area);
        foreach (var (renderer, world) in _drawList.Collect(Subject))
        {
            yield return (renderer, world * view);
        }
    }

    internal void Draw(Painter painter, Rect area)
    {
        var canvas = painter.Canvas;
        if (canvas.QuickReject(area.ToSkia()))
        {
            return;
        }

        int depth = canvas.Save();
        canvas.ClipRect(area.ToSkia());
        if (Background.A > 0)
        {
            painter.Fill(area, Background);
        }

        var stage = new Stage(painter, WorldTo(area));
        foreach (var (renderer, world) in _drawList.Collect(Subject))
        {
            Guard.Run((renderer, stage, world), static item => item.renderer.Draw(item.stage, item.world));
        }

        stage.Leave();
        canvas.RestoreToCount(depth);
    }

    protected override void OnEnable() => Scene.Current.Cameras.Add(this);

    protected override void OnDisable() => Scene.Current.Cameras.Remove(this);

    private Matrix3x2 WorldTo(Rect area) =>
        Matrix3x2.CreateTranslation(-Transform.Position.AsVector2() - Offset)
        * Matrix3x2.CreateScale(area.Width / Size.X, -area.Height / Size.Y)
        * Matrix3x2.CreateTranslation(area.Center);
}
