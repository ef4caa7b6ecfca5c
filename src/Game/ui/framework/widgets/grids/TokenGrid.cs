/*
 * Shows one button per ticket and reports clicks through OnTokenClicked; a null list gives an
 * empty grid.
 */
using Code.UI.Components.Buttons;

namespace Code.UI.Components;

/// <summary>Hero tickets, in the order given.</summary>
public sealed class TokenGrid : ItemGrid
{
    private readonly List<HeroTokenButton> _buttons;

    public TokenGrid(IEnumerable<HeroTokenRecord>? tokens)
    {
        // Built into a list at once, so the grid and GetFirstHeroTicket share the same buttons.
        _buttons = [.. (tokens ?? []).Select(token => new HeroTokenButton(token).OnClick(() => OnTokenClicked?.Invoke(token)))];
        this.With(_buttons);
    }

    public event Action<HeroTokenRecord>? OnTokenClicked;

    public HeroTokenButton? GetFirstHeroTicket() => _buttons.FirstOrDefault();
}
