using Dravn.Engine.UI;
using Dravn.Platform.Overlay;

namespace Dravn.Platform.Consent;

/// <summary>The second layer: a switch for each purpose, set as the player last answered.</summary>
public sealed class PrivacySettings : PlatformSheet
{
    /// <param name="answer">Gets the purposes that the player has granted.</param>
    /// <param name="close">Without it there is no close button.</param>
    public PrivacySettings(ConsentRecord record, Action<IEnumerable<ConsentPurpose>> answer, Action? close)
        : base("Privacy settings")
    {
        var switches = ConsentPurpose.All.ToDictionary(
            purpose => purpose, purpose => new ConsentSwitch(record.IsGranted(purpose)));
        Body.With(ConsentPurpose.All.Select(purpose => new PurposeRow(purpose, switches[purpose])))
            .With(new Label(ConsentPurpose.RefusalNote, "sheet-note"));

        AddButton("Save", SheetButtonKind.Confirm, () => answer(ConsentPurpose.All.Where(purpose => switches[purpose].IsOn)));
        if (close is not null)
        {
            AddCloseButton(close);
        }
    }
}
