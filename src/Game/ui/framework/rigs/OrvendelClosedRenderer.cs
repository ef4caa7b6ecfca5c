namespace Code.UI.Library.Renderers;

/// <summary>Films the hall of fallen heroes with its gate shut.</summary>
public sealed class OrvendelClosedRenderer : BackdropRenderer<OrvendelClosedRenderer>
{
    public sealed class OrvendelClosedAnimatedBackground : AnimatedBackground;
}
