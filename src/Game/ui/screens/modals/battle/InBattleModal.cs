/*
 * Shows a running battle as two columns of hero panels under a title, with short notices for the
 * countdown, deaths, sudden death and the outcome. OnAdded subscribes to BattleManager and
 * HeroManager, OnRemoved takes the same handlers off, and the handlers fill labels, add panels or
 * call Announce. A tap on the speed button changes no label itself; the new value comes back
 * through SpeedChanged. HeroManager's BattleComplete marks the screen as spent, while
 * BattleManager's event of the same name passes the result and rewards to UIManager.
 */
using Code.Battle;
using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Profile;
using Code.Services.Town;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Objects.Parts;
using Code.UI.Popups;
using Code.Util;

namespace Code.UI.Modals;

/// <summary>The display over a running battle. It only listens, apart from the speed toggle.</summary>
public sealed class InBattleModal : ModalBase
{
    public const int BattleSpeedUnlockLevel = 2;

    private readonly Label _titleLabel = new("", "titleLabel");
    private readonly ActionButton _speedButton = new ActionButton().WithClass("battle-speed");
    private readonly Label _attackerLabel = new();
    private readonly Label _defenderLabel = new();
    private readonly ScrollView _attackerContainer = new();
    private readonly ScrollView _defenderContainer = new();
    /// <summary>
    /// Set by OnHeroBattleComplete and not cleared again, so IsSpent starts out false only on a new
    /// screen.
    /// </summary>
    private bool _decided;

    public InBattleModal() => this.With(
        _titleLabel,
        _speedButton.With(SpeedFace(1)).OnPress(OnSpeedClicked),
        new Element("battle-details").With(
            new Element("battleColumn").With(_attackerLabel, _attackerContainer),
            new Element("battleColumn").With(_defenderLabel, _defenderContainer)));

    /// <summary>Once a side has fallen, the screen only waits for the outcome to be reported.</summary>
    public override bool IsSpent => _decided;

    /// <summary>Where the notices that are shown now lie on the screen.</summary>
    public IEnumerable<Rect> Notices
    {
        get
        {
            // Notices are looked up among the direct children, which is where Announce puts them;
            // wrapping them in a container would leave this empty.
            foreach (var child in Children)
            {
                if (child is BattleMessage notice)
                {
                    yield return notice.WorldBound;
                }
            }
        }
    }

    /// <summary>A skill in mid-cast lands even while the battle is paused, and may end the fight under a lesson.</summary>
    public override bool IsBusy => Panels.Any(panel => panel.IsCasting);

    /// <summary>
    /// Evaluated afresh on each read, attackers before defenders, so heroes that join late count
    /// towards IsBusy without a list to maintain.
    /// </summary>
    private IEnumerable<BattleHeroPanel> Panels =>
        _attackerContainer.Children.Concat(_defenderContainer.Children).OfType<BattleHeroPanel>();

    /// <summary>
    /// The attacker column holds the friendly side in order of arrival. This is null until the
    /// first attacker's panel is added, and the two getters below pass that null on.
    /// </summary>
    private BattleHeroPanel? FirstFriendly => _attackerContainer.Children.OfType<BattleHeroPanel>().FirstOrDefault();

    public ProgressBar? GetFirstFriendlyHealthBar() => FirstFriendly?.GetHealthBar();

    public ProgressBar? GetFirstFriendlySkillBar() => FirstFriendly?.GetSkillBar();

    /// <summary>
    /// The events are static, so they hold on to this screen until OnRemoved runs. A handler added
    /// here needs its counterpart there, or a removed screen would go on reacting to later battles.
    /// </summary>
    protected override void OnAdded()
    {
        App.KeepScreenAwake = true;
        BattleManager.BattleLoaded += OnBattleLoaded;
        BattleManager.BattleCountdown += OnBattleCountdown;
        BattleManager.BattleStart += OnBattleStart;
        BattleManager.SpeedChanged += OnSpeedChanged;
        BattleManager.BattleComplete += OnBattleComplete;
        HeroManager.BattleComplete += OnHeroBattleComplete;
        HeroManager.HeroAdded += OnHeroAdded;
        HeroManager.FriendlyDied += OnFriendlyDied;
        HeroManager.EnemyDied += OnEnemyDied;
        HeroManager.SuddenDeathTriggered += OnSuddenDeath;
    }

    protected override void OnRemoved()
    {
        App.KeepScreenAwake = false;
        BattleManager.BattleLoaded -= OnBattleLoaded;
        BattleManager.BattleCountdown -= OnBattleCountdown;
        BattleManager.BattleStart -= OnBattleStart;
        BattleManager.SpeedChanged -= OnSpeedChanged;
        BattleManager.BattleComplete -= OnBattleComplete;
        HeroManager.BattleComplete -= OnHeroBattleComplete;
        HeroManager.HeroAdded -= OnHeroAdded;
        HeroManager.FriendlyDied -= OnFriendlyDied;
        HeroManager.EnemyDied -= OnEnemyDied;
        HeroManager.SuddenDeathTriggered -= OnSuddenDeath;
    }

    private static Element[] SpeedFace(float speed) => [new PictoIcon(IconType.BattleSpeed, 64), new Label($"{speed}x")];

    private static void OnSpeedClicked()
    {
        // A missing town hall fails the pattern just as a low one does: null or level 1 brings up
        // the popup, level 2 and above sends the request.
        if (TownService.Instance.GetTownHall() is { Level: >= BattleSpeedUnlockLevel })
        {
            BattleManager.RequestSpeedToggle();
        }
        else
        {
            UIManager.Instance.ShowNewPopup(new BattleSpeedLockedPopup(BattleSpeedUnlockLevel));
        }
    }

    private static void OnBattleComplete(bool didWin, bool dungeonCleared, BattleType battleType, Rewards? rewards) =>
        UIManager.Instance.ShowBattleResult(didWin, dungeonCleared, battleType, rewards);

    private void OnBattleLoaded(BattleRecord newBattle)
    {
        _titleLabel.Text = newBattle.BattleInfo.Title;
        _attackerLabel.Text = PlayerName.OneLine(ProfileService.Instance.GetMyProfile().Name);
        // A rival's name has to be fetched by id. A PvP battle without a defender falls through to
        // the plain label, as other battle types do.
        if (newBattle is { BattleType: BattleType.PvP, BattleInfo.Defender: { } rival })
        {
            NameRival(rival).Forget();
        }
        else
        {
            _defenderLabel.Text = "Enemy";
        }
    }

    private async Task NameRival(string profileId)
    {
        _defenderLabel.Text = "...";
        // The list pattern needs at least one profile; an empty answer leaves the dots standing.
        if (await ProfileService.Instance.GetProfiles([profileId]) is [var rival, ..])
        {
            _defenderLabel.Text = PlayerName.OneLine(rival.Name);
        }
    }

    /// <summary>A unit that cannot be shown fights on without a panel.</summary>
    private void OnHeroAdded(BattleHero heroObj)
    {
        // An exception leaving this handler would travel into the code that raises HeroAdded and
        // keep later subscribers from being called.
        try
        {
            var column = heroObj.GetFaction() == Faction.Attacker ? _attackerContainer : _defenderContainer;
            column.Add(new BattleHeroPanel(heroObj));
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void OnSpeedChanged(float speed)
    {
        _speedButton.Clear();
        _speedButton.With(SpeedFace(speed));
    }

    private void OnBattleCountdown(int countdown)
    {
        // Counts 3, 2 and 1 give Ready, Get and Set; another number, such as 0 or 4, gives null
        // and no notice. The closing GO! comes from BattleStart instead.
        if (countdown switch { 3 => "Ready", 2 => "Get", 1 => "Set", _ => null } is { } word)
        {
            Announce(word);
        }
    }

    private void OnBattleStart() => Announce("GO!");

    private void OnEnemyDied(BattleHero deadEnemyHero)
    {
        HapticHelper.Success();
        Announce($"Enemy {deadEnemyHero.GetHeroName()} is killed.", "positive");
    }

    private void OnFriendlyDied(BattleHero deadFriendlyHero) =>
        Announce($"Hero {deadFriendlyHero.GetHeroName()} is dead.", "negative");

    private void OnSuddenDeath()
    {
        HapticHelper.Click();
        Announce("Sudden Death!", "negative");
    }

    private void OnHeroBattleComplete(BattleResult battleResult)
    {
        _decided = true;
        Announce(battleResult.DidWin ? "Victory!" : "Defeat!", battleResult.DidWin ? "positive" : "negative");
    }

    private void Announce(string message, string color = "") => Add(new BattleMessage(message, color));
}
