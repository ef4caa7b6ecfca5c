using Dravn.Engine.Graphics;

namespace Code.UI.Library.Renderers;

/// <summary>Films a full-screen scenery, which runs only while something shows it.</summary>
public abstract class BackdropRenderer<TSelf>() : RenderRig<TSelf>(Screen.Width, Screen.Height)
    where TSelf : BackdropRenderer<TSelf>
{
    private int _references;

    public required SceneObject RenderTarget { get; init; }

    public static RenderTexture GetRenderTexture() => Instance.Texture;

    public static RenderTexture TakeRenderTexture()
    {
        Instance.CountUser(+1);
        return Instance.Texture;
    }

    public static void ReturnRenderTexture() => Instance.CountUser(-1);

    private void CountUser(int change)
    {
        _references += change;
        Camera.Owner.SetActive(_references > 0);
        RenderTarget.SetActive(_references > 0);
    }

    /// <summary>Shows the backdrop, and counts as one of its users while attached.</summary>
    public abstract class AnimatedBackground() : UIBase("render")
    {
        protected override void OnAdded() => Style.BackgroundImage = TakeRenderTexture();

        protected override void OnRemoved() => ReturnRenderTexture();
    }
}
