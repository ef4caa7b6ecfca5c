using Code.Lib;
using Code.Lib.Enums;
using Code.UI.Components;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Objects;
using Code.Util;

namespace Code.UI.Modals;

/// <summary>How a battle ended and what it brought. Its one button leads back to where the battle was started.</summary>
public sealed class BattleResultModal : ModalBase
{
    private readonly bool _didWin;
    private readonly BattleType _bType;
    private readonly ActionButton _button;
    private readonly LootGrid? _lootGrid;

    /// <param name="dungeonCleared">Makes no difference here: the preparation screen shows the next dungeon.</param>
    public BattleResultModal(bool didWin, bool dungeonCleared, BattleType battleType, Rewards? rewards)
    {
        (_didWin, _bType) = (didWin, battleType);
        string outcome = didWin ? "victory" : "defeat";
        BackgroundElement.AddClass(outcome);
        Add(new Element("decorations").With(new Element("banner", outcome).With(new Label(outcome.ToUpperInvariant(), "xl"))));
        if (!didWin)
        {
            this.With(DefeatLines(battleType).Select(line => new Label(line, "l")));
        }

        if (battleType == BattleType.PvP)
        {
            this.With(TrophyChange(didWin, rewards?.Trophy ?? []), new Element("resultBox").With(DuelStanding.Boxes()));
        }

        // The grid skips amounts of nothing, such as the glory of a party that had spent all its gold: that is no loot either.
        if (rewards?.HasAnyReward() is true
            && new LootGrid(rewards.Currency, rewards.Token, rewards.Equipment, rewards.Potion) is { Children.Count: > 0 } loot)
        {
            _lootGrid = loot;
            Add(new ScrollView().With(_lootGrid));
        }

        _button = new ActionButton().With(new Label(_lootGrid is null ? "Okay" : "Collect", "l")).WithClass("green");
        Add(_button.OnPress(OnButtonClicked));
    }

    public ActionButton GetCollectButton() => _button;

    public LootedCurrency? GetGlory() => _lootGrid?.GetGlory();

    public HeroTokenButton? GetFirstHeroTicketLoot() => _lootGrid?.GetFirstHeroTicketLoot();

    protected override void OnAdded()
    {
        if (_didWin)
        {
            HapticHelper.Celebration();
        }
    }

    private static string[] DefeatLines(BattleType battleType) => battleType switch
    {
        BattleType.Campaign => ["Your party's remaining gold is converted to glory."],
        BattleType.FactionTower =>
            ["You have been defeated.", "Recruit better heroes from your Glory Runs to your orvendel and try again."],
        _ => [],
    };

    /// <param name="stakes">What a win gains, then what a loss costs, the latter with either sign.</param>
    private static Element TrophyChange(bool didWin, int[] stakes) => new Element("pvpMessage").With(
        new Label(didWin ? "You won " : "You lost "),
        didWin
            ? new Label($"{stakes.ElementAtOrDefault(0)}", "positive")
            : new Label($"{Math.Abs((long)stakes.ElementAtOrDefault(1))}", "negative"),
        new PictoIcon(IconType.Trophy, 48),
        new Label("."));

    private void OnButtonClicked()
    {
        switch (_bType)
        {
            case BattleType.FactionTower:
                UIManager.Instance.ReturnToOrvendelCampaigns();
                break;
            case BattleType.PvP:
                UIManager.Instance.ReturnToOrvendel();
                break;
            default:
                UIManager.Instance.ReturnToMainMenu(_didWin);
                break;
        }
    }
}
