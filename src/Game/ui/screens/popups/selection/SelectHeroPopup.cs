/*
 * Offers hero tickets and barracks heroes for one deck slot, with class tabs that filter both
 * lists. A tab change sets _classFilter, and DrawHeroes and DrawTokens then rebuild their panels
 * from the services. A tapped hero opens a details popup; a tapped ticket opens a confirmation,
 * whose event leads to UseToken. Neither path closes this popup directly: the base class does,
 * once a deck arrives with a hero in the slot.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Token;
using Code.Services.Town;
using Code.UI.Components;
using Code.UI.Components.Buttons;
using Code.UI.Objects.Parts;
using Code.Util;

namespace Code.UI.Popups;

/// <summary>Who could fill an empty slot: the player's hero tickets, and the heroes waiting in the barracks.</summary>
public sealed class SelectHeroPopup : SlotFillingPopup
{
    /// <summary>
    /// Sets the order of the tabs and of the heroes listed under "All". Each value's name is also
    /// its tab's selector, which OnTabChanged looks up here.
    /// </summary>
    private static readonly AdventurerClass[] HeroClasses =
        [AdventurerClass.Warrior, AdventurerClass.Rogue, AdventurerClass.Hunter, AdventurerClass.Mage, AdventurerClass.Cleric];

    private readonly ScrollablePanel _tokenContainer = new("Hero Tickets");
    private readonly ScrollablePanel _heroContainer = new("Heroes");
    /// <summary>
    /// None means that no filter is set.
    /// </summary>
    private AdventurerClass _classFilter = AdventurerClass.None;
    /// <summary>
    /// Null until a draw has found at least one hero, as DrawHeroes returns early on an empty list.
    /// _tokenGrid works the same way.
    /// </summary>
    private HeroGrid? _heroGrid;
    private TokenGrid? _tokenGrid;

    public SelectHeroPopup(DeckSlot deckslot)
        : base("Select Hero", deckslot)
    {
        var tabs = new TabNav([
            new("All", new Label("ALL")),
            .. HeroClasses.Select(heroClass => new TabNav.Tab($"{heroClass}", new PictoIcon(ClassIcon.IconOf(heroClass), 48))),
        ]);
        tabs.ChangeTab += OnTabChanged;
        DrawTokens();
        DrawHeroes();
        Content.Add(new Panel().With(tabs, _tokenContainer, _heroContainer));
    }

    public HeroHeadButton? GetFirstAvailableHeroOfClass(AdventurerClass aClass) =>
        _heroGrid?.GetFirstAvailableHeroHeadOfClass(aClass);

    public HeroTokenButton? GetFirstAvailableHeroTicket() => _tokenGrid?.GetFirstHeroTicket();

    protected override void OnAdded()
    {
        // Subscribes to decks that are still to come; the call below checks the one that is
        // already there.
        base.OnAdded();

        // The slot may have been filled while another popup covered this one.
        OnDeckRefreshed(AdventureService.Instance.GetDeck());
    }

    private static void UseToken(DeckSlot slot, string tokenId)
    {
        HapticHelper.Success();
        UIManager.Instance.WhileLoading(() => AdventureService.Instance.UseToken(slot, tokenId)).Forget();
    }

    private void OnTabChanged(string selector)
    {
        // "Mage" finds Mage. "All" matches no class, so Find returns the enum's default value, and
        // the filter is off only as long as that value is None.
        _classFilter = Array.Find(HeroClasses, heroClass => $"{heroClass}" == selector);
        DrawHeroes();
        DrawTokens();
    }

    /// <summary>
    /// A ticket whose type is unknown comes in as null: it shows while the filter is None, and
    /// under no class tab.
    /// </summary>
    private bool Shows(AdventurerClass? heroClass) => _classFilter == AdventurerClass.None || _classFilter == heroClass;

    private void DrawTokens()
    {
        _tokenContainer.Clear();
        var service = TokenService.Instance;
        var tickets = (service.GetTokenInventory().HeroTokens ?? [])
            .Where(ticket => Shows(service.GetHeroTokenType(ticket.TokenTypeId)?.AdventurerClass))
            .ToList();
        if (tickets.Count == 0)
        {
            _tokenContainer.Add(new Label("No hero tickets available", "faded", "m"));
            return;
        }

        _tokenGrid = new TokenGrid(tickets.InDisplayOrder());
        _tokenGrid.OnTokenClicked += OnTokenClicked;
        _tokenContainer.Add(_tokenGrid);
    }

    private void DrawHeroes()
    {
        _heroContainer.Clear();
        // Walks the classes in tab order, so the list comes out grouped by class. With the filter
        // on Mage only the Mage barracks are asked; barracks that are missing or have no heroes
        // add nothing.
        var heroes = HeroClasses
            .Where(heroClass => Shows(heroClass))
            .SelectMany(heroClass => TownService.Instance.GetBarracks(heroClass)?.Heroes?.Values.AsEnumerable() ?? [])
            .ToList();
        if (heroes.Count == 0)
        {
            _heroContainer.Add(new Label("No heroes available", "faded", "m"));
            return;
        }

        _heroGrid = new HeroGrid(heroes);
        _heroGrid.OnHeroClicked += OnHeroClicked;
        _heroContainer.Add(_heroGrid);
    }

    private void OnHeroClicked(HeroRecord hero) =>
        UIManager.Instance.ShowNewPopup(new HeroSelectDetailsPopup(DeckSlot, hero.Class, hero));

    private void OnTokenClicked(HeroTokenRecord ticket)
    {
        var popup = new UseHeroTokenPopup(DeckSlot, ticket);
        popup.UseToken += UseToken;
        UIManager.Instance.ShowNewPopup(popup);
    }
}
