namespace Dravn.Platform.Consent;

/// <summary>The player's last answer, kept in the preferences.</summary>
public sealed class ConsentRecord(Preferences preferences)
{
    private const string Key = "dravn.consent.granted";

    /// <summary>True on a first start, and again for as long as a consent that the game needs is refused.</summary>
    public bool MustAsk => !ConsentPurpose.Needed.All(IsGranted);

    public IReadOnlyList<ServiceConsent> Consents =>
        [.. ConsentPurpose.All.Select(purpose => new ServiceConsent(purpose.TemplateId, IsGranted(purpose)))];

    public bool IsGranted(ConsentPurpose purpose) => preferences.GetString(Key).Split(' ').Contains(purpose.TemplateId);

    /// <summary>Grants these purposes and refuses all others.</summary>
    public void Save(IEnumerable<ConsentPurpose> granted) =>
        preferences.SetString(Key, string.Join(' ', granted.Select(purpose => purpose.TemplateId)));
}
