using System.Security.Cryptography.X509Certificates;
using Dravn.Backend.Content;
using Dravn.Backend.Endpoints;
using Dravn.Backend.Hosting;
using Dravn.Backend.Identity;
using Dravn.Backend.Storage;
using Dravn.Backend.Store;
using Microsoft.AspNetCore.Builder;

namespace Dravn.Backend;

/// <summary>Every server that the game talks to, in the game's own process: HTTPS on loopback, over one save file.</summary>
public sealed class LocalBackend : IAsyncDisposable
{
    private readonly SaveFile _save;
    private readonly WebApplication _server;

    private LocalBackend(BackendOptions options, SaveFile save)
    {
        _save = save;
        Release = options.Release;
        Certificate = LoopbackServer.CreateCertificate(options.Domain);
        _server = LoopbackServer.Build(Certificate);

        var tokens = new TokenAuthority(options.Time);
        ServiceHost Host(string label, TokenKind? demands = null) => new(_server, $"{label}.{options.Domain}", tokens, demands);

        PlatformEndpoints.MapPlayers(Host("players"), new AnonymousPlayers(tokens, options.Time));
        PlatformEndpoints.MapIdentity(Host("identity"), new IdentityProvider(save, tokens, options.ClientId));
        PlatformEndpoints.MapStore(Host("store", TokenKind.Access), new AppStore(save, ShopGoods.StoreProducts));

        var seeds = options.Seed is { } seed ? new Random(seed) : new Random();
        var game = new GameEndpoints(new Accounts(save, options.Time, seeds));
        game.MapAdventure(Host("adventure", TokenKind.Id));
        game.MapEconomy(Host("economy", TokenKind.Id));
        game.MapOrvendel(Host("orvendel", TokenKind.Id));
        game.MapProfile(Host("profile", TokenKind.Id));
        game.MapShop(Host("shop", TokenKind.Id));
        game.MapToken(Host("token", TokenKind.Id));
        game.MapTown(Host("town", TokenKind.Id));
        Host("version", TokenKind.Id).Get("/android/", _ => Release);
    }

    /// <summary>The port on 127.0.0.1 that serves every host under the base domain.</summary>
    public int Port => new Uri(_server.Urls.Single()).Port;

    /// <summary>Made for this start alone and signed by nobody, so a client has to pin it.</summary>
    public X509Certificate2 Certificate { get; }

    /// <summary>What the version service reports from now on.</summary>
    public ReleaseStatus Release { get; set; }

    /// <summary>Starts on the thread pool, so the caller can open its window meanwhile.</summary>
    /// <exception cref="BackendStartException">The data folder or its save cannot be used.</exception>
    public static Task<LocalBackend> StartAsync(BackendOptions options) => Task.Run(async () =>
    {
        var save = SaveFile.Open(options.DataFolder);
        try
        {
            var backend = new LocalBackend(options, save);
            await backend._server.StartAsync();
            return backend;
        }
        catch
        {
            save.Dispose();
            throw;
        }
    });

    public async ValueTask DisposeAsync()
    {
        await _server.DisposeAsync().ConfigureAwait(false);
        _save.Dispose();
        Certificate.Dispose();
    }
}
