using Code.UI.Objects.Parts;
using Code.UI.Objects.SceneObjects;

namespace Code.UI.Objects;

/// <summary>A live hero with their banner. The pointer goes through to the button that holds it.</summary>
public abstract class BanneredPortrait : UIBase
{
    protected BanneredPortrait(HeroRecord? hero, bool isOrvendel)
    {
        PickingMode = PickingMode.Ignore;
        if (hero is not null)
        {
            Portrait = new Portrait(hero, isOrvendel);
            this.With(new HeroBanner(hero, isOrvendel), Portrait);
        }
    }

    protected Portrait? Portrait { get; }
}
