namespace Dravn.Platform.Identity;

/// <summary>The core of the online services, and the anonymous sign-in that identifies an installation to them.</summary>
public interface IOnlineServices
{
    /// <summary>False again once the access token is about to expire.</summary>
    bool IsSignedIn { get; }

    /// <summary>The same at every start of one installation. Empty before the first sign-in.</summary>
    string PlayerId { get; }

    string AccessToken { get; }

    /// <summary>Comes before any sign-in. The message of a failure is written for the player.</summary>
    Task Initialize();

    Task SignInAnonymously();
}
