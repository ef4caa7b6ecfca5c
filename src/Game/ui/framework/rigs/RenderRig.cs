using Dravn.Engine.Graphics;

namespace Code.UI.Library.Renderers;

/// <summary>An off-screen camera that exists once, with the texture that it films into.</summary>
public abstract class RenderRig<TSelf>(int width, int height) : SceneSingleton<TSelf>
    where TSelf : RenderRig<TSelf>
{
    public required Camera Camera { get; init; }

    protected RenderTexture Texture { get; } = new(width, height);

    /// <summary>Releases the texture.</summary>
    public void Destroy() => Texture.Dispose();

    protected override void OnRegistered() => Camera.Target = Texture;

    protected override void OnDestroy() => Destroy();

    /// <summary>Puts a figure in front of the camera for the length of one picture, which the caller disposes of.</summary>
    protected Snapshot Photograph(Template template, Action<SceneObject> pose)
    {
        var figure = template.Instantiate(Owner);
        try
        {
            pose(figure);
            return Camera.TakeSnapshot();
        }
        finally
        {
            figure.Destroy();
        }
    }
}
