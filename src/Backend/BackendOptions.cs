namespace Dravn.Backend;

/// <summary>What a <see cref="LocalBackend"/> is started with.</summary>
public sealed record BackendOptions
{
    public const string LocalDomain = "dravn.localhost";

    /// <summary>The folder of the save. It is created if it is missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The one app client that the identity provider serves.</summary>
    public required string ClientId { get; init; }

    /// <summary>The base domain; each service is a host beneath it.</summary>
    public string Domain { get; init; } = LocalDomain;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Fixes the dice of new accounts. Keys and receipts are random whatever it is.</summary>
    public int? Seed { get; init; }

    public ReleaseStatus Release { get; init; } = new();
}
