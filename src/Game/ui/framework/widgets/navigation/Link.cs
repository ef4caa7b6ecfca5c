using Code.UI.Popups;
using Dravn.Platform;

namespace Code.UI.Components;

/// <summary>A label that opens a web page when tapped.</summary>
public sealed class Link : Label
{
    public Link(string text, string url)
        : base(text, "link") => Clicked += () => Open(url).Forget();

    /// <summary>Opens a web page, or, where nothing on this device can show one, tells the player where it leads.</summary>
    public static async Task Open(string url)
    {
        if (!await PlatformKit.Current.Links.Open(url))
        {
            Log.Info($"No browser could open {url}, so its address is shown instead.");
            await UIManager.Instance.ShowNewPopup(new LinkAddressPopup(url));
        }
    }
}
