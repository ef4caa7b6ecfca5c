/*
 * Tests the path of a purchase through the store and the shop. Buying under store/purchases/
 * yields a receipt, redeeming it under shop/purchase/ pays the reward, and confirming it removes
 * it from the pending list. The tests check that a receipt survives a restart, pays once, and
 * works only for its own buyer and product.
 */
using System.Text.Json.Nodes;
using Dravn.Backend.Tests.Support;

namespace Dravn.Backend.Tests;

public sealed class StoreTests : ServerTest
{
    private const string Product = "dravn.gems.1";
    private const string Redeem = "POST shop/purchase/gempack/android/";

    [Fact]
    public async Task EveryProductOfTheShopCanBeBoughtInTheStore()
    {
        var shop = (await Me.SendAsync("GET shop/shop/")).Ok();
        var listed = (await Me.SendAsync("GET store/products/")).Ok().AsArray().Select(product => (string?)product!["Id"]);
        var offer = (string)shop["Offers"]![0]!["OfferBundleId"]!;
        // The order counts: the store lists the offer first and then the gem packs as the shop
        // shows them.
        Assert.Equal([offer, .. shop["GemPacks"]!.AsArray().Select(pack => (string?)pack!["BundleId"])], listed);

        var reply = (await Me.SendAsync(
            "POST shop/purchase/offer/android/", new { Id = offer, Receipt = await BuyAsync(offer) })).Ok();

        Assert.True(JsonNode.DeepEquals(shop["Offers"]![0]!["Currency"], reply["Reward"]!["Currency"]));
        Assert.Single(reply["TokenInventory"]!["HeroTokens"]!.AsArray());
    }

    [Fact]
    public async Task APurchaseStaysPendingAcrossARestartAndPaysOnce()
    {
        var receipt = await BuyAsync(Product);
        await RestartAsync();
        Assert.Equal(receipt, (string?)Assert.Single((await Me.SendAsync("GET store/purchases/")).Ok().AsArray())!["Receipt"]);
        // Buying a product whose purchase is still pending returns the existing receipt instead of
        // opening a second one.
        Assert.Equal(receipt, await BuyAsync(Product));

        // Four redemptions race with the same receipt. All must succeed, but just one may carry a
        // reward, and each must report the same balance of 600, so a repeated request is harmless
        // to the client.
        var replies = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Me.SendAsync(Redeem, new { Id = Product, receipt })));
        Assert.Single(replies, reply => reply.Ok()["Reward"]!["Currency"]!.AsArray().Count > 0);
        Assert.All(replies, reply => Assert.Equal(600, (int)reply.Ok()["Wallet"]!["Currencies"]![0]!["Amount"]!));

        (await Me.SendAsync("POST store/purchases/confirm/", new { receipt })).Ok();
        Assert.Empty((await Me.SendAsync("GET store/purchases/")).Ok().AsArray());
        // Once confirmed, the old purchase is closed, so the next one gets a new receipt.
        Assert.NotEqual(receipt, await BuyAsync(Product));
    }

    [Fact]
    public async Task AReceiptIsGoodOnlyForItsBuyerAndItsProduct()
    {
        var receipt = await BuyAsync(Product);
        // A second installation with its own key, and so another player on the same server.
        var stranger = await new Installation(Server).SignInAsync();

        (await Me.SendAsync(Redeem, new { Id = Product })).Refused("UnknownReceipt");
        (await Me.SendAsync(Redeem, new { Id = Product, Receipt = "forged" })).Refused("UnknownReceipt");
        (await Me.SendAsync(Redeem, new { Id = "dravn.gems.5", receipt })).Refused("UnknownReceipt");
        (await Me.SendAsync("POST shop/purchase/offer/android/", new { Id = Product, receipt })).Refused("UnknownProduct");
        (await stranger.SendAsync(Redeem, new { Id = Product, receipt })).Refused("UnknownReceipt");
        (await stranger.SendAsync("POST store/purchases/confirm/", new { receipt })).Refused("UnknownReceipt");

        // The receipt still pays its buyer after the six refusals above, so a refused attempt does
        // not use it up.
        Assert.Single((await Me.SendAsync(Redeem, new { Id = Product, receipt })).Ok()["Reward"]!["Currency"]!.AsArray());
    }

    private async Task<string> BuyAsync(string productId) =>
        (string)(await Me.SendAsync("POST store/purchases/", new { productId })).Ok()["Receipt"]!;
}
