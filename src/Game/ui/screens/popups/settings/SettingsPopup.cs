/*
 * Builds the settings window: an info panel, the haptics switch, and buttons and links that lead
 * elsewhere. The info panel starts empty and is filled when the platform's player id arrives, so
 * the window does not wait for it. The haptics button has no state of its own; it is drawn from
 * the settings service at the start and after each toggle. Renaming opens its own popup, while the
 * community button opens a link.
 */
using Code.Services;
using Code.Services.CMP;
using Code.Services.Environment;
using Code.Services.Platform;
using Code.Services.Profile;
using Code.Services.Terms;
using Code.UI.Components;
using Code.UI.Components.Buttons;
using Dravn.Platform;

namespace Code.UI.Popups;

/// <summary>The player's ids, the haptics switch, and the ways to renaming, the community and the legal pages.</summary>
public sealed class SettingsPopup : CloseablePopupBase
{
    private const int PrivacyPauseMilliseconds = 3000;

    private readonly ActionButton _hapticsButton = new("");
    /// <summary>
    /// True from the tap on "Privacy Settings" until the pause is over; further taps are ignored
    /// meanwhile.
    /// </summary>
    private bool _isOpeningPrivacy;

    public SettingsPopup()
        : base("Settings")
    {
        var info = new Element("info");
        Content.With(
            info,
            new Element("settingsPanel").With(_hapticsButton.OnPress(ToggleHaptics)),
            new Element("othersPanel").With(
                new ActionButton("Change your name").WithClass("blue").OnPress(OnProfileClicked),
                new ActionButton("Join our Discord!").WithClass("blue").OnPress(OnDiscordClicked),
                new ActionButton("Privacy Settings").OnPress(OnPrivacyClicked),
                new Element("links").With(
                    new Link("Terms of Use", TermsService.TermsURL),
                    new Link("Privacy Policy", TermsService.PrivacyURL))));
        // A constructor cannot await, so the filling runs on by itself.
        FillInfoPanel(info).Forget();
        SetHapticsButton();
    }

    private static async Task FillInfoPanel(Element container)
    {
        // The labels are made after this await, so all three appear together, though only the
        // first needs the id.
        string platformId = await PlatformAuthentication.Instance.GetPlatformPlayerId();
        container.With(
            new Label($"Platform ID: {platformId}", "s"),
            new Label($"Player ID: {ProfileService.Instance.GetMyProfile().Id}", "s"),
            new Label($"Version: {EnvironmentService.Instance.GetBuildPointer()}", "s"));
    }

    private static void OnProfileClicked() => UIManager.Instance.ShowNewPopup(new ProfilePopup());

    private static Task OnDiscordClicked() => Link.Open(PlatformKit.Current.Settings.CommunityUrl);

    private void SetHapticsButton()
    {
        bool isOn = SettingsService.Instance.GetHapticsEnabled();
        _hapticsButton.SetClass("green", isOn);
        // Both classes are set on each call, so the old colour goes as the new one comes:
        // switching on gives green and takes red away.
        _hapticsButton.SetClass("red", !isOn);
        _hapticsButton.SetLabel(isOn ? "Haptics: ON" : "Haptics: OFF");
    }

    private void ToggleHaptics()
    {
        // Flips the stored value. The button must then be redrawn by hand, because nothing here
        // listens for a change of the setting.
        SettingsService.Instance.SetHapticsEnabled(!SettingsService.Instance.GetHapticsEnabled());
        SetHapticsButton();
    }

    private async Task OnPrivacyClicked()
    {
        if (_isOpeningPrivacy)
        {
            return;
        }

        // The consent dialog does not say when it is up, so the screen is held for about as long as it may take.
        _isOpeningPrivacy = true;
        await UIManager.Instance.WhileLoading(async () =>
        {
            CmpService.Instance.ShowPrivacySettings();
            await Wait.Milliseconds(PrivacyPauseMilliseconds);
        });
        // Reached only after the overlay's work is done, which is at least 3000 ms after the
        // dialog was asked for.
        _isOpeningPrivacy = false;
    }
}
