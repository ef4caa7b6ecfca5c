/*
 * Lays out stats, modifiers and ratings in two panels; the caller passes them in already worked
 * out.
 */
using Code.UI.Objects;

namespace Code.UI.Popups;

/// <summary>All of a hero's numbers.</summary>
public sealed class RatingsPopup : CloseablePopupBase
{
    public RatingsPopup(Lib.Stats stats, Lib.Modifiers modifiers, Lib.Ratings ratings)
        : base("Hero Stats") => Content.With(
        new Panel("Stats").With(new Stats(stats), new Modifiers(modifiers)),
        new Panel("Battle Ratings").With(new Ratings(ratings)));
}
