/*
 * Signs installations in without an account, in two steps that share the table of open nonces.
 * Challenge hands out a nonce, and SignIn uses it up, checks the signature over it and issues an
 * access token. The nonces live in memory, so a restart voids those still open.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Dravn.Backend.Identity;

/// <summary>
/// Anonymous sign-in. An installation signs a nonce with a key that it made, and its player id is that key's fingerprint,
/// so there is nothing to keep on this side.
/// </summary>
internal sealed class AnonymousPlayers(TokenAuthority tokens, TimeProvider time)
{
    /// <summary>
    /// Cuts the SHA-256 hash to 28 hex digits. Changing it would give every existing key a new
    /// player id.
    /// </summary>
    private const int PlayerIdBytes = 14;
    private static readonly TimeSpan NonceLifetime = TimeSpan.FromMinutes(5);

    private readonly ConcurrentDictionary<string, DateTimeOffset> _nonceExpiries = [];

    public SignInChallenge Challenge()
    {
        var now = time.GetUtcNow();
        // Nonces that nobody answered are cleared here, on the next challenge.
        foreach (var stale in _nonceExpiries.Where(entry => entry.Value <= now))
        {
            _nonceExpiries.TryRemove(stale);
        }

        var nonce = RandomNumberGenerator.GetHexString(32, lowercase: true);
        _nonceExpiries[nonce] = now + NonceLifetime;
        return new SignInChallenge(nonce);
    }

    public SignInReply SignIn(SignInRequest request)
    {
        // Removed before the signature is checked, so a nonce is good for one attempt, even a
        // failed one.
        var isFresh = _nonceExpiries.TryRemove(request.Nonce, out var expiry) && time.GetUtcNow() < expiry;
        Refusal.Unless(isFresh && IsSigned(request), TokenAuthority.NotAuthorized);

        var playerId = Convert.ToHexStringLower(SHA256.HashData(request.PublicKey), 0, PlayerIdBytes);
        return new SignInReply(
            playerId, tokens.Issue(TokenKind.Access, playerId), TokenAuthority.LifetimeSeconds(TokenKind.Access));
    }

    private static bool IsSigned(SignInRequest request)
    {
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(request.PublicKey, out _);
            // The signature covers the nonce's text as UTF-8, not the bytes that its hex digits
            // spell.
            return key.VerifyData(Encoding.UTF8.GetBytes(request.Nonce), request.Signature, HashAlgorithmName.SHA256);
        }
        catch (CryptographicException)
        {
            return false;
        }
    }
}
