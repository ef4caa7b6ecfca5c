/*
 * Plays through the interface while BareReplies.Strip thins out each reply, to show that the
 * client copes with absent fields. The long test covers a won and a lost battle, a transfer to the
 * hall and two purchases, and each stage starts from the screen that the last one left. The other
 * tests pin down the helpers behind it: what Strip removes, and which replies ReplyRoutes.Fills
 * accepts.
 */
using System.Net;
using Code.Services.Economy;
using Code.Services.Orvendel;
using Code.UI.Modals;
using Code.UI.Popups;
using Dravn.Platform.Net;
using Dravn.Platform.Store;

namespace Code.Tests.Services;

using Code.Lib.Enums;

/// <summary>The game against a backend that sends no more than the client's records require.</summary>
public sealed class BareBackendTests
{
    [Fact]
    public void ARunAPurchaseAndATransferToTheHallPlayWithoutAnError()
    {
        using var player = Player.AtHome();
        // The rewrite is in place before the restart, so the replies to the boot are stripped as
        // well.
        player.Session.Wire.Rewrite = BareReplies.Strip;
        player.Restart<MenuModal>();

        player.Decide(BattleType.Campaign, win: true);
        player.Tap(player.WaitFor<BattleResultModal>().GetCollectButton());
        player.WaitFor<BattleModal>();
        player.Close();
        player.WaitFor<MenuModal>();
        // The run has to be lost here, because the hero is sent to the hall from the defeat.
        player.Decide(BattleType.Campaign, win: false);

        player.Tap("Send to Orvendel");
        player.DoubleTap(player.WaitFor<SelectOrvendelSlotPopup>().GetFirstAvailableSlot()!);
        player.Tap(player.WaitFor<BattleResultModal>().GetCollectButton());
        player.WaitFor<MenuModal>();
        // The hall's deck holds just the hero that was put into the first free slot.
        Assert.Single(OrvendelService.Instance.GetDeck()!);

        player.Tap("Shop");
        // The balance is read before the purchase, since only the difference is checked.
        int gems = player.Balance(EconomyService.GemCurrencyId);
        var pack = player.View.FindButton("Hoard of Gems");
        // TapAt hits a point on the screen, so the button has to be scrolled into sight before its
        // centre is read.
        player.Host.ScrollIntoView(pack);
        player.Host.TapAt(pack.WorldBound.Center);
        // The list pattern waits for exactly one sheet. It is looked for under the host's root,
        // not in the player's view.
        player.Host.RunUntil(() => player.Host.Root.FindAll<PurchaseSheet>() is [_]);
        player.Tap(player.Host.Root.Find<PurchaseSheet>().FindButton("Buy"));
        player.WaitFor<StorePurchasePopup>();
        player.Look("bare-backend-purchase");

        Assert.Equal(gems + 18000, player.Balance(EconomyService.GemCurrencyId));
        player.Host.TapAt(player.View.WorldBound.Center);
        // Gold is read only now, so that nothing but the Gold Hoard can account for the 15000.
        int gold = player.Balance(EconomyService.GoldCurrencyId);
        player.Host.ScrollIntoView(player.View.FindButton("Gold Hoard"));
        player.DoubleTap(player.View.FindButton("Gold Hoard"));
        Assert.Equal(gold + 15000, player.Balance(EconomyService.GoldCurrencyId));
        // One call each shows that the pack was neither ordered nor confirmed twice.
        Assert.Single(player.Session.Wire.CallsTo("/purchase/gempack/"));
        Assert.Single(player.Session.Wire.CallsTo("/purchases/confirm/"));
        Assert.Empty(player.Session.CriticalErrors);
    }

    [Fact]
    public void ABareReplyKeepsOnlyWhatItsRecordRequiresOrWhatSaysSomething()
    {
        var call = new HttpCall("https://adventure.dravn.localhost/adventure/attempt/", null, "null");
        string hero = Replies.Hero("""{"Skill":null,"Level":3,"Rarity":"Common","Class":"Mage"}""");
        string full = """
            {"Inventory":{"Equipments":{}},"Blacksmith":null,"Wallet":{"Currencies":[{"CurrencyId":2,"Amount":0}]},"Extra":1,
             "Battle":{"BattleType":"Invalid","BattleInfo":{"Title":"","Attacker":null,"StartedAt":0},"Attackers":[],
                       "Enemies":[
            """ + hero + "]}}";

        // Null, zero, empty and default values go, as do Blacksmith, Amount and BattleType, and so
        // does the unknown Extra. Inventory, Title and Attackers stay although they are empty, and
        // Level 3 and Mage stay because they say something.
        string bare = BareReplies.Strip(call, new HttpReply(HttpStatusCode.OK, full)).Body;

        // The expected text is broken and indented for reading, then closed up to one line.
        // Replace removes every space, so no value in it may contain one.
        Assert.Equal(
            """
            {"Inventory":{},"Wallet":{"Currencies":[{"CurrencyId":2}]},"Battle":{"BattleInfo":{"Title":""},"Attackers":[],
             "Enemies":[{"Level":3,"Class":"Mage","HeroId":"h","Name":"Eir","Appearance":{"Body":"Body1"},"Stats":{}}]}}
            """.ReplaceLineEndings("").Replace(" ", ""),
            bare);
    }

    /// <summary>
    /// The route decides which shape fits: an object fills the swap but not the discard, and a list
    /// fills the token types but not the swap. Neither null nor an empty body fills the swap.
    /// </summary>
    [Theory]
    [InlineData("adventure", "/deck/Slot1/swap/Slot2/", "{}", true)]
    [InlineData("orvendel", "/faction/unlock/Frost/", "{}", true)]
    [InlineData("token", "/tokentypes/", "[{}]", true)]
    [InlineData("adventure", "/deck/Slot1/discard/", "{}", false)]
    [InlineData("adventure", "/deck/Slot1/swap/Slot2/", "[{}]", false)]
    [InlineData("adventure", "/deck/Slot1/swap/Slot2/", "null", false)]
    [InlineData("adventure", "/deck/Slot1/swap/Slot2/", "", false)]
    [InlineData("store", "/purchases/", "{}", false)]
    public void AReplyFillsItsRecordWhenTheGamesReaderTakesIt(string label, string path, string content, bool fills) =>
        Assert.Equal(fills, ReplyRoutes.Fills(new HttpCall($"https://{label}.dravn.localhost{path}", null, "null"), content));
}
