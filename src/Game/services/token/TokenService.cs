/*
 * Caches the player's ticket inventory and two type catalogues, which startup fetches together and
 * later lookups read from memory. Upgrading, selling and merging all go through Act, whose reply
 * replaces both the wallet and the whole inventory. Every new inventory passes through
 * UpdateTokenInventory, so TokenInventoryRefreshed follows each replacement.
 */
using Code.Services.Authentication;
using Code.Services.Economy;
using Code.Services.Environment;
using Code.Services.Token.Library;
using Code.Services.Token.Response;
using Code.Util;

namespace Code.Services.Token;

/// <summary>The player's hero tickets and potions, and the catalogues of their types.</summary>
public sealed class TokenService() : GameService<TokenService>("token")
{
    /// <summary>
    /// Null until the first inventory arrives, so GetTokenTypeId throws if called before then.
    /// </summary>
    private TokenInventory _tokenInventory = null!;
    private List<PotionType> _potionTypes = [];
    private List<HeroTokenType> _heroTokenTypes = [];

    public event Action<TokenInventory>? TokenInventoryRefreshed;

    protected override Type[] DependsOn { get; } = [typeof(EnvironmentService), typeof(AuthenticationService)];

    public TokenInventory GetTokenInventory() => _tokenInventory;

    /// <summary>
    /// Null for an unknown id, and for every id while the catalogue is still empty.
    /// </summary>
    public PotionType? GetPotionType(int potionTypeId) => _potionTypes.Find(type => type.PotionTypeId == potionTypeId);

    public HeroTokenType? GetHeroTokenType(int tokenTypeId) => _heroTokenTypes.Find(type => type.TokenTypeId == tokenTypeId);

    /// <summary>The type of a ticket in the inventory, or -1 if it is not there.</summary>
    public int GetTokenTypeId(string tokenId) =>
        _tokenInventory.HeroTokens?.FirstOrDefault(token => token.TokenId == tokenId)?.TokenTypeId ?? -1;

    public void UpdateTokenInventory(TokenInventory inventory)
    {
        // Stored before the event, so a handler that calls GetTokenInventory reads the new one.
        _tokenInventory = inventory;
        TokenInventoryRefreshed?.Invoke(inventory);
    }

    public Task<TokenInventory> RetrieveTokenInventory() => Get<TokenInventory>($"/tokeninventory/", UpdateTokenInventory);

    /// <summary>Never fails: the game plays without potions, so a failure is only logged and answers an empty list.</summary>
    public async Task<List<PotionType>> RetrievePotionTypes()
    {
        try
        {
            // Assigned only on success: after a failed refetch the caller gets an empty list, but
            // GetPotionType still searches the earlier catalogue.
            return _potionTypes = Reply.Whole(await Fetch<List<PotionType>>($"/potiontypes/"));
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return [];
        }
    }

    public Task<List<HeroTokenType>> RetrieveHeroTokenTypes() =>
        Get($"/tokentypes/", (List<HeroTokenType> reply) => _heroTokenTypes = reply);

    public Task<TokenActionResponse> UpgradeToken(string tokenId) => Act($"/token/upgrade/{tokenId}/");

    public Task<TokenActionResponse> SellToken(string tokenId) => Act($"/token/sell/{tokenId}/");

    public Task<TokenActionResponse> MergeTokens(string tokenIdA, string tokenIdB) => Act($"/token/merge/{tokenIdA}/{tokenIdB}/");

    protected override async Task InitializeService()
    {
        ReportProgress(0.33f, "retrieving hero tickets...");
        // The fetches may finish in any order. A failed ticket catalogue or inventory fetch faults
        // this await; a failed potion fetch does not.
        await Task.WhenAll(RetrievePotionTypes(), RetrieveHeroTokenTypes(), RetrieveTokenInventory());
        ReportProgress(1, "token inventory retrieved...");
    }

    private Task<TokenActionResponse> Act(FormattableString path) => Post(path, (TokenActionResponse reply) =>
    {
        // The wallet goes first, so TokenInventoryRefreshed handlers run after EconomyService has
        // received the new balance.
        EconomyService.Instance.UpdateWallet(reply.Wallet);
        UpdateTokenInventory(reply.TokenInventory);
    });
}
