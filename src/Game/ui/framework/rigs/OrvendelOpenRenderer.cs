namespace Code.UI.Library.Renderers;

/// <summary>Films the hall of fallen heroes with its gate open.</summary>
public sealed class OrvendelOpenRenderer : BackdropRenderer<OrvendelOpenRenderer>
{
    public sealed class OrvendelOpenAnimatedBackground : AnimatedBackground;
}
