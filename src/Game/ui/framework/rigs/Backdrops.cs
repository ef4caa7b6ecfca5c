/*
 * Gives each scenery its own singleton, texture and user count by closing BackdropRenderer over
 * itself; the nested elements show the texture while attached.
 */
namespace Code.UI.Library.Renderers;

public sealed class VillageRenderer : BackdropRenderer<VillageRenderer>
{
    public sealed class VillageAnimatedBackground : AnimatedBackground;
}

public sealed class OrvendelClosedRenderer : BackdropRenderer<OrvendelClosedRenderer>
{
    public sealed class OrvendelClosedAnimatedBackground : AnimatedBackground;
}

public sealed class OrvendelOpenRenderer : BackdropRenderer<OrvendelOpenRenderer>
{
    public sealed class OrvendelOpenAnimatedBackground : AnimatedBackground;
}
