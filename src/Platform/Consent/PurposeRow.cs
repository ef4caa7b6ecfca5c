using Dravn.Engine.UI;

namespace Dravn.Platform.Consent;

/// <summary>A purpose on a consent layer: its name, whether the game needs it, and what it is for.</summary>
public sealed class PurposeRow : Element
{
    public PurposeRow(ConsentPurpose purpose, ConsentSwitch? toggle = null)
        : base("info")
    {
        var need = purpose.IsNeededToPlay
            ? new Label("Needed to play", "purpose-need", "purpose-needed")
            : new Label("Optional", "purpose-need");
        this.With(
            new Element("purpose-head").With(new Label(purpose.Title, "l", "purpose-title"), need),
            new Element("purpose-body").With(new Label(purpose.Description, "purpose-text"), toggle));
    }
}
