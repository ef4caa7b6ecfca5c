/*
 * Shows the league icon, worked out once from the trophies in the constructor, and the player's
 * name, which follows ProfileRefreshed while the panel is on screen. A tap opens the profile
 * popup.
 */
using Code.Services.Orvendel;
using Code.Services.Profile;
using Code.Services.Profile.Library;
using Code.UI.Objects;
using Code.UI.Objects.Parts;
using Code.UI.Popups;
using Code.Util;

namespace Code.UI.Components.Panels;

/// <summary>The player's league and name. A tap leads to renaming.</summary>
public sealed class ProfilePanel : UIBase
{
    private readonly Label _nameLabel = new();

    public ProfilePanel()
    {
        this.With(new LeagueIcon(LeagueCalculator.GetLeague(OrvendelService.Instance.GetOrvendel().Trophies)), _nameLabel);
        Clicked += OnProfileClicked;
    }

    protected override void OnAdded()
    {
        ProfileService.Instance.ProfileRefreshed += OnProfileUpdated;
        // Fills the label on every return to the screen, since refreshes are not heard while the
        // panel is away.
        OnProfileUpdated(ProfileService.Instance.GetMyProfile());
    }

    protected override void OnRemoved() => ProfileService.Instance.ProfileRefreshed -= OnProfileUpdated;

    private static void OnProfileClicked() => UIManager.Instance.ShowNewPopup(new ProfilePopup());

    private void OnProfileUpdated(Profile profile) => _nameLabel.Text = PlayerName.OneLine(profile.Name);
}
