using Code.Lib.Enums;
using Dravn.Engine.Graphics;

namespace Code.UI.Library.Renderers;

/// <summary>The league badges. The three divisions of a tier share one.</summary>
public sealed class LeagueIconRenderer : SceneSingleton<LeagueIconRenderer>
{
    public required IReadOnlyList<(Predicate<League> Holds, Picture Badge)> Tiers { get; init; }

    public required Picture Unranked { get; init; }

    public static Picture GetIcon(League league) =>
        Instance.Tiers.FirstOrDefault(tier => tier.Holds(league)).Badge ?? Instance.Unranked;
}
