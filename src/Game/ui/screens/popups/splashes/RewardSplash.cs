using Code.UI.Components;

namespace Code.UI.Popups;

/// <summary>A splash of what was gained. A tap on a reward closes it, and opens that reward's own popup.</summary>
public abstract class RewardSplash : SplashPopup
{
    protected RewardSplash(
        string title, string caption, IEnumerable<CurrencyRecord>? currencies, IEnumerable<HeroTokenRecord>? tokens)
    {
        Loot = new LootGrid(currencies, tokens, null, null);
        Loot.Interacted += Close;
        Show(title, DrawRewards(caption, Loot));
    }

    public LootGrid Loot { get; }
}
