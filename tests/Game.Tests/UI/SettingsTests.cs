/*
 * Exercises the settings and profile popups from the home screen: outside links, the haptics
 * switch, the privacy form and renaming. A test opens the popup through OpenSettings or the
 * header's ProfilePanel, acts on it and then compares the view with a second witness, such as the
 * device's opened links, the log, a service or the recorded calls. Logs and calls pile up during a
 * session, so tests that count entries clear them just before the step they measure.
 */
using Code.Services;
using Code.Services.Profile;
using Code.Services.Terms;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Modals;
using Code.UI.Popups;
using Dravn.Platform;

namespace Code.Tests.UI;

public sealed class SettingsTests
{
    [Fact]
    public void TheSettingsShowThePlayersIdAndOpenTheirLinks()
    {
        using var player = Player.AtHome();
        OpenSettings(player);
        player.Look("settings");
        Assert.Contains($"Player ID: {ProfileService.Instance.GetMyProfile().Id}", player.View.Texts());

        player.Tap("Join our Discord!");
        player.Tap("Terms of Use");
        player.Tap("Privacy Policy");

        // The comparison covers order and count, so each link must have opened once, in the order
        // of the taps.
        Assert.Equal(
            [PlatformKit.Current.Settings.CommunityUrl, TermsService.TermsURL, TermsService.PrivacyURL],
            player.Session.Device.OpenedLinks);
    }

    [Fact]
    public void ALinkThatNoBrowserCanOpenShowsItsAddressAndLogsOneLine()
    {
        using var player = Player.AtHome();
        // Without a browser the game has to fall back to a popup that shows the address as text.
        player.Session.Device.HasBrowser = false;
        OpenSettings(player);
        (string Link, string Url)[] links =
        [
            ("Join our Discord!", PlatformKit.Current.Settings.CommunityUrl),
            ("Terms of Use", TermsService.TermsURL),
            ("Privacy Policy", TermsService.PrivacyURL),
        ];

        foreach (var (link, url) in links)
        {
            // Earlier entries are dropped so that the single line demanded below can come from
            // this link alone.
            player.Host.Log.ForgetInformation();
            player.Tap(link);

            Assert.Contains(url, player.WaitFor<LinkAddressPopup>().Texts());
            // Exactly one information line may hold the address, and it must not contain a line
            // break. The failure must not be logged as a warning either.
            Assert.DoesNotContain('\n', Assert.Single(player.Host.Log.Information, line => line.Contains(url)));
            Assert.Empty(player.Host.Log.Warnings);
            player.Look("link-address");
            player.Tap("OK");
            // The settings must be showing again before the loop can tap the next link.
            player.WaitFor<SettingsPopup>();
        }
    }

    [Fact]
    public void TheHapticsSwitchOutlastsARestart()
    {
        using var player = Player.AtHome();
        OpenSettings(player);
        // The caption tells the present state, so tapping "OFF" switches haptics on.
        player.Tap("Haptics: OFF");
        // After the restart the button can read "ON" only if the setting was kept outside the
        // running game.
        player.Restart<MenuModal>();
        OpenSettings(player);
        Assert.True(player.View.FindButton("Haptics: ON").HasClass("green"));

        player.Tap("Haptics: ON");

        Assert.False(SettingsService.Instance.GetHapticsEnabled());
        Assert.True(player.View.FindButton("Haptics: OFF").HasClass("red"));
    }

    [Fact]
    public void ThePrivacySettingsOpenOverTheGame()
    {
        using var player = Player.AtHome();
        OpenSettings(player);
        // The tap goes through the host because the checks below need the moment when the form is
        // open and the game still counts as loading.
        player.Host.Tap(player.View.FindButton("Privacy Settings"));
        player.Look("settings-privacy");
        Assert.Contains("Privacy settings", player.Host.Root.Texts());
        Assert.True(player.IsLoading);

        player.Host.Run(3);
        Assert.False(player.IsLoading);
    }

    [Fact]
    public void ARefusedNameIsExplainedAndAnAcceptedOneReachesTheHeader()
    {
        using var player = Player.AtHome();
        string oldName = ProfileService.Instance.GetMyProfile().Name;
        player.Tap<ProfilePanel>();
        var field = player.WaitFor<ProfilePopup>().Find<TextField>();
        player.Look("profile");
        Assert.Empty(player.View.FindAll<Label>("error-label"));

        // "Al" must be refused: one error label appears and the field returns to the old name.
        player.Host.Type(field, "Al");
        player.Tap("Update Profile");
        player.Look("profile-refused");
        Assert.Single(player.View.FindAll<Label>("error-label"));
        Assert.Equal(oldName, field.Text);
        // The refusal was provoked on purpose, so the errors logged up to here are dropped before
        // the valid name is tried.
        player.Host.Log.Errors.Clear();

        player.Host.Type(field, "Aldric");
        player.Tap("Update Profile");
        Assert.Contains("Aldric", player.WaitFor<MenuModal>().Find<ProfilePanel>().Texts());
    }

    [Fact]
    public void EnterRenamesOnceAndLeadsBackToTheSettings()
    {
        using var player = Player.AtHome();
        OpenSettings(player);
        player.Tap("Change your name");
        player.Host.Type(player.View.Find<TextField>(), "Aldric");
        // Calls made while opening the popups are forgotten, so the count at the end covers the
        // renaming alone.
        player.Session.Wire.Calls.Clear();

        // The second Enter arrives before the test waits for anything, so it must not send a
        // second request to the profile address.
        player.Host.Runtime.Input.KeyDown(Key.Enter, KeyModifiers.None);
        player.Host.Runtime.Input.KeyDown(Key.Enter, KeyModifiers.None);

        player.WaitFor<SettingsPopup>();
        Assert.Single(player.Session.Wire.CallsTo("/profile/"));
    }

    private static void OpenSettings(Player player) => player.Tap(player.View.Find<HeaderPanel>().Find<IconButton>());
}
