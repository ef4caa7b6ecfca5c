/*
 * Sends a new player name to the profile service. The button and Enter in the text field both run
 * OnUpdateClicked, which lets one rename through at a time and runs Rename under the loading
 * overlay. An accepted name closes the popup; a refused one shows the error and brings the current
 * name back.
 */
using Code.Services.Profile;
using Code.UI.Components.Buttons;

namespace Code.UI.Popups;

/// <summary>Renames the player. Which names are allowed is for the backend to say.</summary>
public sealed class ProfilePopup : CloseablePopupBase
{
    private readonly TextField _nameField = new();
    private readonly Label _errorLabel = new(
        "Your profile name cannot be shorter than 3, longer than 14 letters and can not contain profanities.", "error-label");

    private bool _isRenaming;

    public ProfilePopup()
        : base("Update Profile")
    {
        var updateButton = new ActionButton("Update Profile").WithClass("green").OnPress(OnUpdateClicked);
        // Enter goes through the button's own click, so there is a single way into the rename.
        _nameField.Submitted += updateButton.Click;
        Content.With(new Label("Profile Name:"), _nameField, _errorLabel, updateButton);
        _errorLabel.SetHidden(true);
        SetNameField();
    }

    private void SetNameField() => _nameField.Text = ProfileService.Instance.GetMyProfile().Name;

    private async Task OnUpdateClicked()
    {
        // The loading overlay stops a second tap, but not a second Enter.
        if (_isRenaming)
        {
            return;
        }

        // Set before the await, so that a call arriving during the wait already finds it.
        _isRenaming = true;
        await UIManager.Instance.WhileLoading(Rename);
        _isRenaming = false;
    }

    private async Task Rename()
    {
        // A null result means the name was refused. The text is sent as typed, without a check
        // here.
        bool isAccepted = await ProfileService.Instance.SetProfileName(_nameField.Text) is not null;
        _errorLabel.SetHidden(isAccepted);
        if (isAccepted)
        {
            RemoveFromHierarchy();
        }
        else
        {
            // Replaces the refused text with the name that the profile still has.
            SetNameField();
        }
    }
}
