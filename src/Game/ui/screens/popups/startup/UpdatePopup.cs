/*
 * Tells the player of a newer version and opens the store address from the platform's settings.
 */
using Code.UI.Components;
using Code.UI.Components.Buttons;
using Dravn.Platform;

namespace Code.UI.Popups;

/// <summary>Sends the player for a newer build. It never closes.</summary>
public sealed class UpdatePopup : PopupBase
{
    public UpdatePopup()
        : base("Update Available")
    {
        Content.Add(new Label("There is a new version of the game available with lots of shiny new features to play."));
        // The press leaves the popup where it is, so a player who comes back without updating can
        // press again.
        Action.Add(new ActionButton("Download Now").WithClass("green").OnPress(OnDownload));
    }

    private static Task OnDownload() => Link.Open(PlatformKit.Current.Settings.StoreUrl);
}
