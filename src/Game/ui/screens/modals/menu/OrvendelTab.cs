/*
 * Shows the hall's deck with its total power, and leads to the duel popup, the campaign screen and
 * the screen for moving heroes. The power label is filled once on construction and then follows
 * DeckRefreshed while the tab is attached.
 */
using Code.Services.Orvendel;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Popups;

namespace Code.UI.Modals;

/// <summary>The Orvendel tab: the hall's deck, and the two activities that it fights in.</summary>
public sealed class OrvendelTab : ModalBase
{
    private readonly Label _teamPowerLabel = new("", "l", "teamPowerLabel");
    private readonly OrvendelActivityButton _duelButton = new(OrvendelActivityButton.Type.Duels);
    private readonly OrvendelActivityButton _campaignButton = new(OrvendelActivityButton.Type.Campaigns);

    public OrvendelTab()
    {
        _duelButton.clicked += () => UIManager.Instance.ShowNewPopup(new PvpPopup());
        _campaignButton.clicked += () => UIManager.Instance.ShowModal(new FactionCampaignModal());
        this.With(
            new OrvendelDeckPanel(),
            _teamPowerLabel,
            new ActionButton("edit").WithClass("blue", "editButton").OnPress(OnEditClicked),
            new Element("orvendel-activities").With(_duelButton, _campaignButton));
        // Called by hand because the subscription starts only in OnAdded; without it the label
        // would stay blank until the next refresh.
        OnOrvendelDeckRefreshed(OrvendelService.Instance.GetDeck());
    }

    public OrvendelActivityButton GetCampaignButton() => _campaignButton;

    protected override void OnAdded() => OrvendelService.Instance.DeckRefreshed += OnOrvendelDeckRefreshed;

    protected override void OnRemoved() => OrvendelService.Instance.DeckRefreshed -= OnOrvendelDeckRefreshed;

    private static void OnEditClicked() => UIManager.Instance.ShowModal(new MoveOrvendelHeroModal());

    /// <summary>
    /// N0 rounds to whole numbers and groups the digits, so 12345 reads 12,345 under English
    /// settings.
    /// </summary>
    private void OnOrvendelDeckRefreshed(Dictionary<string, HeroRecord>? deck) =>
        _teamPowerLabel.Text = $"Battle Team Power: {OrvendelDeck.Power(deck):N0}";
}
