/*
 * Shows a fixed maintenance notice and adds no button to it. It goes when the version service
 * raises MaintenanceCompleted.
 */
using Code.Services.Version;

namespace Code.UI.Popups;

/// <summary>Holds the game for as long as the backend is in maintenance.</summary>
public sealed class MaintenancePopup : PopupBase
{
    public MaintenancePopup()
        : base("Maintenance") => Content.With(
        new Label("We are conducting an emergency maintenance in the game. Please check back in a few minutes."),
        new Label("You can check our website and our twitter feed for updates."));

    protected override void OnAdded() => VersionService.MaintenanceCompleted += RemoveFromHierarchy;

    /// <summary>
    /// The event is static, so a handler left on it would keep the removed popup alive.
    /// </summary>
    protected override void OnRemoved() => VersionService.MaintenanceCompleted -= RemoveFromHierarchy;
}
