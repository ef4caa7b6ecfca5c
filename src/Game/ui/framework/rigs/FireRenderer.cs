/*
 * Plays a front and a back particle emitter together and films them into one shared texture,
 * starting as soon as the rig is registered.
 */
using Dravn.Engine.Graphics;

namespace Code.UI.Library.Renderers;

/// <summary>Films the fire of the village's brazier.</summary>
public sealed class FireRenderer() : RenderRig<FireRenderer>(256, 256)
{
    public required ParticleEmitter Front { get; init; }

    public required ParticleEmitter Back { get; init; }

    public static new void Start()
    {
        Instance.Front.Play();
        Instance.Back.Play();
    }

    public static void Stop()
    {
        Instance.Front.Stop();
        Instance.Back.Stop();
    }

    /// <summary>
    /// False as soon as either emitter is no longer alive.
    /// </summary>
    public static bool IsAlive() => Instance.Front.IsAlive && Instance.Back.IsAlive;

    public static RenderTexture GetRenderTexture() => Instance.Texture;

    protected override void OnRegistered()
    {
        // The base points the camera at the texture.
        base.OnRegistered();
        Start();
    }
}
