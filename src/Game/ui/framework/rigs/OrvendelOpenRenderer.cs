namespace Code.UI.Library.Renderers;

public sealed class OrvendelOpenRenderer : BackdropRenderer<OrvendelOpenRenderer>
{
    public sealed class OrvendelOpenAnimatedBackground : AnimatedBackground;
}
