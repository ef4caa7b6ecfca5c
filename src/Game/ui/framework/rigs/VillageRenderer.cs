namespace Code.UI.Library.Renderers;

public sealed class VillageRenderer : BackdropRenderer<VillageRenderer>
{
    public sealed class VillageAnimatedBackground : AnimatedBackground;
}
