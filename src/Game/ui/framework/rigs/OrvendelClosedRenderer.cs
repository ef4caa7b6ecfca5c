namespace Code.UI.Library.Renderers;

public sealed class OrvendelClosedRenderer : BackdropRenderer<OrvendelClosedRenderer>
{
    public sealed class OrvendelClosedAnimatedBackground : AnimatedBackground;
}
