/*
 * Checks real-money purchases against scripted answers: the store takes payment, the shop backend
 * validates the receipt and grants the reward, and the store is then told to confirm. The
 * constructor scripts a purchase that succeeds, and a test overrides single answers before or
 * after Boot, depending on whether the boot itself should meet them. Outcomes are read from what
 * the base class records: Requests for calls after the boot, RequestsAtBoot for those during it,
 * Trace for updates and tracking, and Reports for reported errors.
 */
using System.Net;
using Code.Services.Shop;
using Code.Services.Shop.Library;
using Dravn.Platform;
using Dravn.Platform.Store;

namespace Code.Tests.Services;

/// <summary>Real-money purchases, from the store's sheet to its confirmation.</summary>
public sealed class PurchaseTests : ScriptedGame
{
    /// <summary>
    /// Requests are compared as whole strings of verb, host label with path, and JSON body, so a
    /// change in property order or spacing breaks these tests.
    /// </summary>
    private const string Pay = """POST store/purchases/ {"ProductId":"gems"}""";
    private const string Validate = """POST shop/purchase/gempack/android/ {"Id":"gems","Receipt":"r1"}""";
    private const string Confirm = """POST store/purchases/confirm/ {"Receipt":"r1"}""";

    /// <summary>
    /// Carries just the bundle id; the title and price on the sheet come from the store's product
    /// list.
    /// </summary>
    private static readonly GemPack Gems = new() { BundleId = "gems" };

    public PurchaseTests()
    {
        // The verb in the key leaves the GET on the same path, which lists pending purchases at
        // boot, with its own answer.
        Answer("POST store/purchases/", """{"ProductId":"gems","Receipt":"r1"}""");
        Answer("store/purchases/confirm/", "{}");
        Answer("shop/purchase/gempack/android/", Replies.Purchase);
    }

    [Fact]
    public void APurchaseIsPaidThenGrantedAndOnlyThenConfirmed()
    {
        Boot();
        var purchase = Shop.PurchaseGemPack(Gems);
        Host.Run(1);
        Host.Screenshot("platform/purchase-sheet");
        Assert.All(["Pouch of Gems", "4,99 €", "No money is charged."], text => Assert.Contains(text, Host.Root.Texts()));
        Assert.Empty(Host.Root.ClippedLabels());
        // Opening the sheet sends nothing; payment begins with the tap on Buy.
        Assert.Empty(Requests);

        Choose("Buy");

        Assert.Equal(80, Host.Await(purchase)?.Reward?.Currency?[0].Amount);
        Assert.Equal([Pay, Validate, Confirm], Requests);
        // The three parts of the reply are applied before the purchase is tracked, and the tracked
        // price is the store's 4.99 EUR.
        Assert.Equal(["shop", "wallet", "tokens", "af_purchase(EUR,4.99,1,gems)"], Trace);
        Assert.Empty(Host.Root.FindAll<PurchaseSheet>());
    }

    [Fact]
    public void AValidationThatChangesNothingVisibleStillConfirmsThePurchase()
    {
        Boot();
        // An empty object is still a successful answer, so the purchase must be confirmed although
        // no shop, wallet or reward came with it.
        Answer("shop/purchase/gempack/android/", "{}");
        var purchase = Shop.PurchaseGemPack(Gems);
        Host.Run(1);

        Choose("Buy");

        Assert.NotNull(Host.Await(purchase));
        Assert.Equal([Pay, Validate, Confirm], Requests);
        Assert.Empty(Reports);
    }

    [Fact]
    public void ACancelledOrDeclinedPurchaseAnswersNothingAndCanBeTriedAgain()
    {
        Boot();
        Answer("POST store/purchases/", "", HttpStatusCode.ServiceUnavailable);

        Assert.Null(Purchase("Cancel"));
        Assert.Empty(Requests);
        // This second attempt gets as far as the payment request, which shows that the cancelled
        // one left nothing blocking; the store then declines it.
        Assert.Null(Purchase("Buy"));

        Assert.Equal([Pay], Requests);
        Assert.Equal("IAP purchase failed. Product: gems, Reason: Cancelled", Host.Log.Errors[0]);
        Assert.Empty(Reports);
        Assert.Empty(Trace);
    }

    [Fact]
    public void OnlyTheProductsOfTheFirstCatalogueCanBePricedAndBought()
    {
        Boot();
        // Replaced after the boot, so the store was set up with the ids of the boot's shop, gems
        // and offer. The new shop sells later, which the store's product list knows but the boot
        // never asked for.
        Answer("shop/shop/", Replies.Shop);
        Shop.ForceRefreshShop();
        Host.Step();

        Assert.Equal("9,99 €", Shop.GetLocalizedPriceString("offer"));
        Assert.Null(Shop.GetLocalizedPriceString("later"));
        Assert.Null(Host.Await(Shop.PurchaseOffer(Shop.GetShop().Offers!.Single(offer => offer.OfferBundleId == "later"))));
        Assert.Equal(["GET shop/shop/"], Requests);
    }

    [Fact]
    public void AFailedValidationLeavesThePurchasePaidSoThatARetryIsNotCharged()
    {
        Boot();
        Answer("shop/purchase/gempack/android/", "", HttpStatusCode.InternalServerError);
        Assert.ThrowsAny<Exception>(() => Purchase("Buy"));
        Assert.Single(Reports);

        Answer("shop/purchase/gempack/android/", Replies.Purchase);
        // No button is tapped this time: the receipt from the first attempt is still held, so the
        // retry goes straight to validation and Pay appears once below.
        Assert.NotNull(Host.Await(Shop.PurchaseGemPack(Gems)));

        Assert.Equal([Pay, Validate, Validate, Confirm], Requests);
    }

    [Fact]
    public void PurchasesLeftPendingAreGrantedAtBootAndABadReceiptHoldsNothingUp()
    {
        // The bad receipt comes first, so the second grant proves that the loop over pending
        // purchases goes on after a failure.
        Answer("GET store/purchases/", """[{"ProductId":"later","Receipt":"bad"},{"ProductId":"gems","Receipt":"r1"}]""");
        Answer("shop/purchase/offer/android/", "", HttpStatusCode.BadRequest);

        Boot();

        Assert.Equal(
            ["""POST shop/purchase/offer/android/ {"Id":"later","Receipt":"bad"}""", Validate, Confirm],
            RequestsAtBoot.Where(request => request.StartsWith("POST shop") || request.StartsWith("POST store")));
        // 77 comes from the wallet inside the purchase reply; the boot's own wallet starts with 5.
        Assert.Equal(77, Economy.GetWallet().Currencies![0].Amount);
        Assert.Contains("The paid purchase of later could not be granted and stays pending.", Host.Log.Errors);
        Assert.Empty(Reports);
    }

    [Fact]
    public void APurchaseThatTurnsUpAfterTheBootIsGrantedToo()
    {
        var client = (StoreClient)PlatformKit.Current.Store;
        var store = new OverheardStore(client);
        // Must be in place before Boot, which is when the service passes its listener to
        // Initialize.
        PlatformKit.Current = PlatformKit.Current with { Store = store };
        Boot();
        var product = client.FindProduct("gems")!;
        product.Receipt = "r1";

        // Pending tells the store to keep the purchase open while validation runs. The
        // confirmation follows in the next frames, and no payment is requested.
        Assert.Equal(PurchaseProcessing.Pending, store.Listener!.ProcessPurchase(product));
        Host.Step(2);

        Assert.Equal([Validate, Confirm], Requests);
    }

    [Fact]
    public void AStoreThatCannotStartFailsTheBoot()
    {
        Answer("store/products/", "", HttpStatusCode.ServiceUnavailable);

        var failure = Assert.Throws<InvalidOperationException>(Boot);

        Assert.StartsWith("IAPService failed to initialize. Reason: StoreUnavailable. More details: ", failure.Message);
    }

    [Fact]
    public void OneSheetIsOpenAtATimeAndAStatusIsAnnouncedAFrameLate()
    {
        var adapter = Host.Await(IAPAdapter.Create(["gems", "offer"]));
        var first = adapter.Purchase("gems")!;
        var second = adapter.Purchase("offer")!;
        List<IAPAdapter.Status> announced = [];
        second.StatusUpdated += announced.Add;

        // Asking again for a product in progress returns the same purchase, while another product
        // fails at once because a sheet is already open.
        Assert.Same(first, adapter.Purchase("gems"));
        Assert.Single(Host.Root.FindAll<PurchaseSheet>());
        Assert.Equal((IAPAdapter.Status.Processing, IAPAdapter.Status.Failed), (first.GetStatus(), second.GetStatus()));
        // The status is already Failed, but the event waits a frame, so a caller that subscribes
        // after Purchase returns still hears it.
        Assert.Empty(announced);
        Host.Step();
        Assert.Equal([IAPAdapter.Status.Failed], announced);
    }

    private void Choose(string button) => Host.Tap(Host.Root.FindButton(button));

    private PurchaseResponse? Purchase(string button)
    {
        var purchase = Shop.PurchaseGemPack(Gems);
        Choose(button);
        return Host.Await(purchase);
    }

    private sealed class OverheardStore(IStore store) : IStore
    {
        public IStoreListener? Listener { get; private set; }

        /// <summary>
        /// The assignment is also the argument, so the listener is kept and passed on unchanged.
        /// </summary>
        public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener) =>
            store.Initialize(productIds, Listener = listener);
    }
}
