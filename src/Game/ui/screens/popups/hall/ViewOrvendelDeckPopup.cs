using Code.Services.Orvendel;
using Code.Services.Profile;
using Code.UI.Components.Panels;
using Code.UI.Objects.Parts;

namespace Code.UI.Popups;

/// <summary>The heroes that defend a player's hall, and their power.</summary>
public sealed class ViewOrvendelDeckPopup : CloseablePopupBase
{
    public ViewOrvendelDeckPopup(string profileName, Dictionary<string, HeroRecord>? deck)
        : base($"{PlayerName.OneLine(profileName)}'s Orvendel Deck") =>
        Content.With(new ViewOrvendelDeckPanel(deck), new Label($"Team Power: {OrvendelDeck.Power(deck):N0}"));

    /// <summary>Fetches a player's name and deck, and shows them.</summary>
    public static Task ShowFor(string playerId) => UIManager.Instance.WhileLoading(async () =>
    {
        var profiles = await ProfileService.Instance.GetProfiles([playerId]);
        var deck = await OrvendelService.Instance.RetrieveDeck(playerId);
        await UIManager.Instance.ShowNewPopup(new ViewOrvendelDeckPopup(profiles[0].Name, deck));
    });
}
