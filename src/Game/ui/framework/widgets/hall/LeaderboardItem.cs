/*
 * Shows a player's rank, league, name and trophies. The constructor lays out the row with an empty
 * profile box and starts Set, which fills the box once the profile arrives, so the parts keep
 * their order. A tap needs just the entry's id, not the loaded profile.
 */
using Code.Services.Orvendel.Library;
using Code.Services.Profile;
using Code.UI.Objects.Parts;
using Code.UI.Popups;
using Code.Util;

namespace Code.UI.Objects;

/// <summary>One player's place in the ranking. A tap shows their deck.</summary>
public sealed class LeaderboardItem : UIBase
{
    private readonly LeaderboardEntry _leaderboardEntry;

    public LeaderboardItem(int index, LeaderboardEntry leaderboardEntry)
    {
        _leaderboardEntry = leaderboardEntry;
        var profileBox = new Element("profile");
        this.With(
            new Element("index").With(new Label($"{index}.", "l")),
            profileBox,
            new Element("trophies").With(new Label($"{leaderboardEntry.Trophies}"), new PictoIcon(IconType.Trophy, 48)));
        Set(profileBox, leaderboardEntry).Forget();
        Clicked += OnLeaderboardItemClicked;
    }

    private async Task Set(Element profileBox, LeaderboardEntry entry)
    {
        var profile = (await ProfileService.Instance.GetProfiles([entry.Id]))[0];
        profileBox.With(new LeagueIcon(LeagueCalculator.GetLeague(entry.Trophies)), new Label(PlayerName.OneLine(profile.Name), "s"));
        // Runs after the profile has arrived, so the player's own row is marked with a delay.
        SetClass("self", profile.Id == ProfileService.Instance.GetMyProfile().Id);
    }

    private void OnLeaderboardItemClicked() => ViewOrvendelDeckPopup.ShowFor(_leaderboardEntry.Id).Forget();
}
