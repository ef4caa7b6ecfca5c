namespace Code.UI.Library.Renderers;

/// <summary>Films the landscape behind the town.</summary>
public sealed class VillageRenderer : BackdropRenderer<VillageRenderer>
{
    public sealed class VillageAnimatedBackground : AnimatedBackground;
}
