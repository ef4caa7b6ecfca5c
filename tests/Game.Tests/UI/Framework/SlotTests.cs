/*
 * Checks what deck, hall and equipment slots display for a given occupant and mode, and when a
 * slot button follows changes to the deck. The slots are mostly built directly and judged by their
 * child elements. Only the test of deck updates needs a Shelf, because there it matters whether a
 * button is on screen.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Orvendel;
using Code.UI;
using Code.UI.Components.Buttons;
using Code.UI.Library.Renderers;
using Views = Code.UI.Objects;

namespace Code.Tests.UI;

public sealed class SlotTests
{
    [Fact]
    public void ASlotShowsTheMarkerThatFitsItsOccupantAndItsMode()
    {
        using var player = Player.AtHome();
        // Fills the hall's first slot, so that Slot1 has an occupant in both decks.
        OrvendelService.Instance.UpdateDeck(new() { ["Slot1"] = AdventureService.Instance.GetDeck().GetHero(DeckSlot.Slot1)! });

        Assert.Null(Marker(new Views.DeckSlot(DeckSlot.Slot1, canAdd: true, canMove: false)));
        Assert.Null(Marker(new Views.DeckSlot(DeckSlot.Slot5, canAdd: false, canMove: false)));
        Assert.Equal(IconType.TeamPlus, Marker(new Views.DeckSlot(DeckSlot.Slot5, canAdd: true, canMove: false)));
        Assert.Equal(IconType.TeamMove, Marker(new Views.DeckSlot(DeckSlot.Slot5, canAdd: true, canMove: true)));
        Assert.Null(Marker(new Views.OrvendelSlot(OrvendelSlot.Slot5, canMove: false)));
        Assert.Equal(IconType.TeamPlus, Marker(new Views.OrvendelSlot(OrvendelSlot.Slot5, canMove: true)));
        Assert.Equal(IconType.TeamMove, Marker(new Views.OrvendelSlot(OrvendelSlot.Slot1, canMove: true)));

        // Works backwards from the picture to the icon type by comparing sprites. It gives null
        // for a slot without an icon, and throws if the slot has several or if the sprite doesn't
        // belong to exactly one type.
        static IconType? Marker(Element slot) => slot.Children.OfType<PictoIcon>().SingleOrDefault() is { } icon
            ? Enum.GetValues<IconType>().Single(type => PictoIconRenderer.GetIcon(type) == icon.Style.BackgroundImage)
            : null;
    }

    [Fact]
    public void ASlotFollowsTheDeckOnlyWhileItIsShown()
    {
        using var player = Player.AtHome();
        var hero = AdventureService.Instance.GetDeck().GetHero(DeckSlot.Slot1)!;
        var shown = new OrvendelSlotButton(OrvendelSlot.Slot2, canMove: false);
        var dropped = new OrvendelSlotButton(OrvendelSlot.Slot2, canMove: false);
        var rivals = new OrvendelSlotButton(hero);
        Shelf.Show(shown, dropped, rivals);
        // This button has been on screen once, so it must stop following the deck when it is
        // removed and not just fail to start.
        dropped.RemoveFromHierarchy();

        OrvendelService.Instance.UpdateDeck(new() { ["Slot2"] = hero });

        Assert.Same(hero, shown.GetHero());
        Assert.Null(dropped.GetHero());
        Assert.Single(rivals.FindAll<Views.Parts.HeroBanner>("orvendel"));
    }

    [Fact]
    public void OnlyATwoHanderAlsoShowsInTheOffHand()
    {
        using var player = Player.AtHome();

        Assert.True(OffHand(SampleGear.ShortBow) is Views.Equipment card && card.HasClass("offhand"));
        Assert.IsType<Views.Parts.EquipmentSlotIcon>(OffHand(SampleGear.Sword));

        // Only the main hand is filled, so whatever the off-hand slot holds is derived from that
        // weapon. The first child is either an equipment card or the plain slot icon.
        static Element OffHand(EquipmentRecord weapon) =>
            new Views.EquipmentSlot(new() { EquipmentSet = new() { ["MainHand"] = weapon } }, EquipmentSlot.OffHand).Children[0];
    }
}
