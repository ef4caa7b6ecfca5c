using System.Security.Cryptography;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Dravn.Backend.Identity;

/// <summary>What a token is good for. It is signed into the token, so one kind never passes for another.</summary>
internal enum TokenKind
{
    Access,
    Session,
    Id,
    Refresh,
}

/// <summary>Signs and verifies tokens with a key that is made at start and lives in memory only.</summary>
internal sealed class TokenAuthority(TimeProvider time)
{
    public const string TokenType = "Bearer";
    public const string NotAuthorized = "NotAuthorized";

    private readonly JsonWebTokenHandler _handler = new() { SetDefaultTimesOnTokenCreation = false };

    private readonly SymmetricSecurityKey _key = new(RandomNumberGenerator.GetBytes(32))
    {
        // The shared cache would keep the key alive after this backend has gone.
        CryptoProviderFactory = new CryptoProviderFactory { CacheSignatureProviders = false },
    };

    public static int LifetimeSeconds(TokenKind kind) => kind switch
    {
        TokenKind.Session => 3 * 60,
        TokenKind.Refresh => 30 * 24 * 60 * 60,
        _ => 60 * 60,
    };

    public string Issue(TokenKind kind, string playerId) => _handler.CreateToken(new SecurityTokenDescriptor
    {
        Audience = kind.ToString(),
        Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = playerId },
        Expires = time.GetUtcNow().AddSeconds(LifetimeSeconds(kind)).UtcDateTime,
        SigningCredentials = new SigningCredentials(_key, SecurityAlgorithms.HmacSha256),
    });

    /// <summary>The player that the token names, or null if it is missing, forged, expired or of another kind.</summary>
    public async Task<string?> VerifyAsync(TokenKind kind, string? token)
    {
        var result = await _handler.ValidateTokenAsync(token, new TokenValidationParameters
        {
            IssuerSigningKey = _key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidAudience = kind.ToString(),
            ValidateIssuer = false,
            LifetimeValidator = (_, expires, _, _) => time.GetUtcNow().UtcDateTime < expires,
        });
        return result is { IsValid: true, SecurityToken: JsonWebToken verified } ? verified.Subject : null;
    }
}
