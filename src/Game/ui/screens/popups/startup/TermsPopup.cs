/*
 * Shows links to the legal texts and a button to accept them. The button only calls AcceptTerms;
 * the popup goes when TermsAccepted is raised, and it listens for that while it is in the tree.
 */
using Code.Services.Terms;
using Code.UI.Components;
using Code.UI.Components.Buttons;

namespace Code.UI.Popups;

/// <summary>Holds the boot until the terms are accepted.</summary>
public sealed class TermsPopup : PopupBase
{
    public TermsPopup()
        : base("Legal Terms")
    {
        Content.With(
            new Label("By clicking the Confirm button below, you agree to the following"),
            new Link("Terms of Use", TermsService.TermsURL),
            new Label("and that you have read and understood our"),
            new Link("Privacy Policy", TermsService.PrivacyURL),
            new Label(),
            new Label($"Last Updated: {TermsService.LastUpdated}", "small"));
        Action.Add(new ActionButton("Confirm").WithClass("green").OnPress(() => TermsService.Instance.AcceptTerms()));
    }

    protected override void OnAdded() => TermsService.TermsAccepted += RemoveFromHierarchy;

    /// <summary>
    /// Undoes the subscription from OnAdded. The event is static and would otherwise hold on to the
    /// popup.
    /// </summary>
    protected override void OnRemoved() => TermsService.TermsAccepted -= RemoveFromHierarchy;
}
