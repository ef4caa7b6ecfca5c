/*
 * Shows hero tickets and potions in one grid, or a hint if there are neither, and redraws on
 * TokenInventoryRefreshed while on screen.
 */
using Code.Services.Token;
using Code.Services.Token.Library;

namespace Code.UI.Components.Panels;

/// <summary>The player's hero tickets and potions.</summary>
public sealed class PowerupsPanel : UIBase
{
    private TokenInventory? _inventory;

    /// <summary>
    /// One filled list is enough. A missing inventory or a missing list matches neither pattern and
    /// counts as empty.
    /// </summary>
    public bool HasPowerup() => _inventory is { HeroTokens.Length: > 0 } or { Potions.Length: > 0 };

    public void UpdateInventory(TokenInventory? tokenInventory)
    {
        // Stored before the drawing, because HasPowerup reads the field and not the argument.
        _inventory = tokenInventory;
        Clear();
        Add(HasPowerup()
            ? new LootGrid(currencies: null, _inventory?.HeroTokens, equipments: null, _inventory?.Potions)
            : new Label("You don't have any powerups.\nGo out and get some!", "faded", "m"));
    }

    protected override void OnAdded()
    {
        TokenService.Instance.TokenInventoryRefreshed += UpdateInventory;
        UpdateInventory(TokenService.Instance.GetTokenInventory());
    }

    protected override void OnRemoved() => TokenService.Instance.TokenInventoryRefreshed -= UpdateInventory;
}
