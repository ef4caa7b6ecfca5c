/*
 * Binds paths to the player sign-in, identity and store services, one Map method for each host.
 * Handlers only unpack the body and pass it on, and the services keep the state and the rules.
 */
using Dravn.Backend.Hosting;
using Dravn.Backend.Identity;
using Dravn.Backend.Store;

namespace Dravn.Backend.Endpoints;

/// <summary>The hosts that stand in for a phone's outside services.</summary>
internal static class PlatformEndpoints
{
    /// <summary>
    /// A handler has to return an object, so calls without a result share this empty one.
    /// </summary>
    private static readonly object Done = new();

    public static void MapPlayers(ServiceHost host, AnonymousPlayers players)
    {
        host.Post("/challenge/", _ => players.Challenge());
        host.Post("/sign-in/", call => players.SignIn(call.Body<SignInRequest>()));
    }

    public static void MapIdentity(ServiceHost host, IdentityProvider identity)
    {
        host.Post("/sign-up/", call =>
        {
            identity.SignUp(call.Body<SignUpRequest>());
            return Done;
        });
        // These two return tasks, so they are mapped with PostAwaited instead of Post.
        host.PostAwaited("/initiate-auth/", call => identity.InitiateAsync(call.Body<InitiateAuthRequest>()));
        host.PostAwaited("/respond-to-challenge/", call => identity.RespondAsync(call.Body<ChallengeAnswer>()));
    }

    public static void MapStore(ServiceHost host, AppStore store)
    {
        host.Get("/products/", _ => store.Products);
        // Purchases are listed, made and confirmed for call.PlayerId, so the body never says whose
        // they are.
        host.Get("/purchases/", call => store.Pending(call.PlayerId));
        host.Post("/purchases/", call => store.Buy(call.PlayerId, call.Body<BuyRequest>().ProductId));
        host.Post("/purchases/confirm/", call =>
        {
            store.Confirm(call.PlayerId, call.Body<ConfirmRequest>().Receipt);
            return Done;
        });
    }
}
