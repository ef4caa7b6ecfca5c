namespace Dravn.Backend.Tests.Support;

/// <summary>A test that starts with a running backend and one player signed in.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private protected ServerTest() => Me = new Installation(Server);

    private protected TestServer Server { get; } = new();

    private protected Installation Me { get; }

    public async Task InitializeAsync()
    {
        await Server.StartAsync();
        await Me.SignInAsync();
    }

    public async Task DisposeAsync() => await Server.DisposeAsync();

    private protected async Task RestartAsync()
    {
        await Server.StartAsync();
        await Me.SignInAsync();
    }
}
