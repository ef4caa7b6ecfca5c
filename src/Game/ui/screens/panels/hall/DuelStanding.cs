using Code.Lib.Enums;
using Code.Services.Orvendel;
using Code.UI.Objects;
using Code.Util;

namespace Code.UI.Components.Panels;

/// <summary>Where the player stands in the duels.</summary>
internal static class DuelStanding
{
    /// <summary>The league and the trophy total, each in a box for the caller to place.</summary>
    public static Element[] Boxes()
    {
        int trophies = OrvendelService.Instance.GetOrvendel().Trophies;
        var league = LeagueCalculator.GetLeague(trophies);
        return
        [
            new Element("leagueBox").With(new LeagueIcon(league), new Label(league.Name(), "l")),
            new Element("trophyBox").With(new PictoIcon(IconType.Trophy, 96), new Label($"{trophies}", "l")),
        ];
    }
}
