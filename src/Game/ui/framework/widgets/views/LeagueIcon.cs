/*
 * Lays the division's text over the badge that LeagueIconRenderer supplies, and gives
 * League.Unranked a style class of its own.
 */
using Code.Lib.Enums;
using Code.UI.Library.Renderers;

namespace Code.UI.Objects;

/// <summary>A league's badge, with its division.</summary>
public sealed class LeagueIcon : UIBase
{
    public LeagueIcon(League league)
    {
        SetClass("unranked", league == League.Unranked);
        Add(new Label(league.GetDivision()));
        Style.BackgroundImage = LeagueIconRenderer.GetIcon(league);
    }
}
