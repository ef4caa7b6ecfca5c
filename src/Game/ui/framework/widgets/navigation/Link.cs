using Dravn.Platform;

namespace Code.UI.Components;

/// <summary>A label that opens a web page when tapped.</summary>
public sealed class Link : Label
{
    public Link(string text, string url)
        : base(text, "link") => Clicked += () => PlatformKit.Current.Links.Open(url);
}
