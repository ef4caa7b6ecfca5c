/*
 * Shows a past duel as two names and a trophy change styled by its sign. The constructor builds
 * the row with "..." for the names and starts Set, which fills them in as profiles arrive. IsMe
 * decides both the wording and whose deck a tap opens.
 */
using Code.Services.Profile;
using Code.UI.Objects.Parts;
using Code.UI.Popups;
using Duel = Code.Services.Orvendel.Library.BattleLogItem;

namespace Code.UI.Objects;

/// <summary>One past duel: who attacked whom, and the trophies that it moved. A tap shows the opponent's deck.</summary>
public sealed class BattleLogItem : UIBase
{
    private readonly Duel _item;
    private readonly Label _attackerLabel = new("...");
    private readonly Label _defenderLabel = new("...");

    public BattleLogItem(Duel item)
    {
        _item = item;
        this.With(
            new Element("versus").With(_attackerLabel, new PictoIcon(IconType.Versus, 64), _defenderLabel),
            new Element("trophies").With(
                new Label($"{item.TrophyDelta}", item.TrophyDelta < 0 ? "negative" : "positive"),
                new PictoIcon(IconType.Trophy, 48)));
        Set(item).Forget();
        Clicked += OnBattleLogItemClicked;
    }

    private static bool IsMe(string playerId) => playerId == ProfileService.Instance.GetMyProfile().Id;

    private static async Task ShowName(Label label, string playerId)
    {
        label.SetClass("positive", IsMe(playerId));
        // The player's own id needs no request. Otherwise one id is asked for, and its profile is
        // read at index 0.
        label.Text = IsMe(playerId) ? "YOU" : PlayerName.OneLine((await ProfileService.Instance.GetProfiles([playerId]))[0].Name);
    }

    private async Task Set(Duel item)
    {
        // One after the other: the defender's name is requested once the attacker's is set.
        await ShowName(_attackerLabel, item.AttackerId);
        await ShowName(_defenderLabel, item.DefenderId);
    }

    private void OnBattleLogItemClicked() =>
        ViewOrvendelDeckPopup.ShowFor(IsMe(_item.AttackerId) ? _item.DefenderId : _item.AttackerId).Forget();
}
