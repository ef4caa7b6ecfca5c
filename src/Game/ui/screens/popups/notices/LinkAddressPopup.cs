namespace Code.UI.Popups;

/// <summary>Where a link leads, on a device where no browser could open it.</summary>
public sealed class LinkAddressPopup : NoticePopup
{
    public LinkAddressPopup(string url)
        : base("No Browser Found", "The page could not be opened here. You can visit it at:") =>
        Content.Add(new Label(url, "m", "address"));
}
