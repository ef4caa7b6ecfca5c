using Dravn.Engine.UI;
using Dravn.Platform.Overlay;

namespace Dravn.Platform.Consent;

/// <summary>The first layer: what the game asks for, and an answer in one press.</summary>
public sealed class ConsentQuestion : PlatformSheet
{
    private const string Introduction = "Dravn asks for your consent to two things. You can change this later in the settings.";

    /// <param name="answer">Gets the purposes that the player has granted.</param>
    public ConsentQuestion(Action<IEnumerable<ConsentPurpose>> answer, Action openSettings)
        : base("Your privacy")
    {
        Body.With(new Label(Introduction))
            .With(ConsentPurpose.All.Select(purpose => new PurposeRow(purpose)))
            .With(new Label(ConsentPurpose.RefusalNote, "sheet-note"));

        AddButton("Refuse all", SheetButtonKind.Refuse, () => answer([]));
        AddButton("Choose", SheetButtonKind.Neutral, openSettings);
        AddButton("Needed only", SheetButtonKind.Confirm, () => answer(ConsentPurpose.Needed));
        AddButton("Accept all", SheetButtonKind.Confirm, () => answer(ConsentPurpose.All));
    }
}
