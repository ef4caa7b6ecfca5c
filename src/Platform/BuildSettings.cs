namespace Dravn.Platform;

/// <summary>The addresses, ids and keys that tie a build to its backend and its accounts.</summary>
public sealed class BuildSettings
{
    /// <summary>Each service of the backend is a host beneath this domain.</summary>
    public required string Domain { get; init; }

    /// <summary>The identity provider's app client id.</summary>
    public required string ClientId { get; init; }

    public required string AttributionAppId { get; init; }

    public required string AttributionDevKey { get; init; }

    /// <summary>Encrypts the installation's sign-in key on disk.</summary>
    public required string KeyPassphrase { get; init; }

    public required string TermsUrl { get; init; }

    public required string PrivacyUrl { get; init; }

    /// <summary>The invitation to the community's chat server.</summary>
    public required string CommunityUrl { get; init; }

    /// <summary>Where a newer build is to be had.</summary>
    public required string StoreUrl { get; init; }
}
