/*
 * Plays battles on the real screen and checks what it tells the player: health and skill bars,
 * speed, names, deaths, sudden death, skill icons and passing messages. Most tests build a past
 * for the account, enter a battle, sometimes changing its record first, and step the host until
 * something happens. Spectator does that stepping where messages matter, because they vanish too
 * soon to be read afterwards. The last test needs no game and times messages on a bare document.
 */
using Code.Battle;
using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Profile;
using Code.Services.Profile.Library;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Modals;
using Code.UI.Popups;

namespace Code.Tests.UI;

public sealed class InBattleTests
{
    [Fact]
    public void TheFirstBattleIsCountedInFollowedAndWon()
    {
        using var player = Player.InFirstBattle();
        var screen = player.WaitFor<InBattleModal>();
        var (health, skill) = (screen.GetFirstFriendlyHealthBar()!, screen.GetFirstFriendlySkillBar()!);
        // Read while the bar is still at 100, so it can serve as the full value later on.
        int fullHealth = int.Parse(health.Title);
        Assert.True(App.KeepScreenAwake);
        Assert.Equal([ProfileService.Instance.GetMyProfile().Name, "Enemy"], SideNames(screen));
        Assert.Equal((100, 0), (health.Value, skill.Value));

        // Panels come in the order attackers, then enemies, so the last one belongs to an enemy.
        var enemy = screen.FindAll<BattleHeroPanel>()[^1];
        var spectator = new Spectator(player.Host, screen);
        spectator.WatchUntil(() => health.Value < 100 && skill.Value > 0);
        // The title shows points and the bar a percentage: with 200 points, a bar at 50 must go
        // with 99 to 101. The tolerance allows for rounding.
        Assert.Equal(fullHealth * health.Value / 100, int.Parse(health.Title), tolerance: 1);
        player.Look("battle-first");
        spectator.WatchUntil(() => enemy.HasClass("dead"));
        Assert.Equal(["Get", "Set", "GO!", "Victory!"], spectator.Messages);
        Assert.True(enemy.GetHealthBar() is { Title: "", Value: 0 } bar && bar.HasClass("empty"));
        player.Look("battle-won");

        player.WaitFor<BattleResultModal>();
        // The screen may go to sleep again as soon as the result is shown.
        Assert.False(App.KeepScreenAwake);
    }

    [Fact]
    public void TheSpeedIsLockedUntilTheHallAllowsIt()
    {
        using var player = Player.AtHome(past =>
        {
            // One level short of what the popup asks for.
            past.RaiseHall(1);
            past.Recruit();
        });
        var screen = player.EnterBattle();
        player.Tap("1x");
        Assert.Contains(player.WaitFor<BattleSpeedLockedPopup>().Texts(), text => text.Contains("level 2"));
        player.Look("battle-speed-locked");
        Assert.Contains("1x", screen.Texts());
    }

    [Fact]
    public void TheSpeedCyclesAndIsRemembered()
    {
        using var player = Player.AtHome(past =>
        {
            past.RaiseHall(2);
            past.Recruit();
        });
        player.EnterBattle();
        // Each tap looks for the button by the speed it shows now and moves it on, so a wrong
        // order fails to find the next label. The last tap, on "2x", leaves "0.5x", which the
        // restart must bring back.
        foreach (string speed in (string[])["1x", "2x", "0.5x", "1x", "2x"])
        {
            player.Tap(speed);
        }

        Assert.Contains("0.5x", player.Restart<InBattleModal>().Texts());
        player.Look("battle-slow");
    }

    [Theory]
    [InlineData(BattleType.Campaign)]
    [InlineData(BattleType.FactionTower)]
    [InlineData(BattleType.PvP)]
    public void ABattleThatWasQuitIsResumedAtTheNextStart(BattleType type)
    {
        using var player = Player.AtHome(past => past.FillBothDecks());
        var screen = player.EnterBattle(type);
        player.Host.Run(1);
        var lineUp = Roster(screen);
        // Waits for the first wound, so that the battle is quit midway and not at its start.
        player.Host.RunUntil(() => screen.FindAll<ProgressBar>("healthBar").Any(bar => bar.Value < 100));

        screen = player.Restart<InBattleModal>();
        // The same wait as before the first roster, so both are read at the same point of the
        // battle.
        player.Host.Run(1);
        Assert.Equal(lineUp, Roster(screen));

        player.Host.RunUntil(() => player.Modal != screen, limit: 300);
        Assert.Null(player.ErrorView);
        // After the battle has run to its end, another start must lead to the menu or to purgatory
        // and not into the battle again.
        player.Session.Restart();
        player.Host.RunUntil(() => player.Modal is MenuModal or PurgatoryHeroModal);

        // Collects the texts on the screen without the passing messages, which depend on the
        // moment.
        static List<string> Roster(Element screen) =>
            [.. screen.Children.Where(child => child is not BattleMessage).SelectMany(ElementQueries.Texts)];
    }

    [Fact]
    public void ADuelNamesBothSidesOnOneLineAndTellsOfEveryDeathButTheLast()
    {
        using var player = Player.AtHome(past =>
        {
            past.RaiseHall(2);
            past.FillBothDecks();
        });
        var myself = ProfileService.Instance.GetMyProfile();
        ProfileService.Instance.UpdateProfile(new Profile { Id = myself.Id, Name = "Two\nLines\u200b" });
        BattleRecord duel = null!;
        // Keeps the rival's name unknown, so the placeholder can be checked. It is released by
        // hand because the battle has to go on afterwards.
        var stall = player.Session.Wire.Stall("/profiles/");
        var screen = player.EnterBattle(BattleType.PvP, battle =>
        {
            duel = battle;
            // Repeats the enemies until there are five: three of them would give indexes 0, 1, 2,
            // 0, 1. Together with the player's five that makes the ten panels.
            duel.Enemies = [.. Enumerable.Range(0, 5).Select(index => battle.Enemies[index % battle.Enemies.Length])];
        });
        Assert.Equal(["Two Lines", "..."], SideNames(screen));
        stall.Dispose();
        player.Host.RunUntil(() => SideNames(screen)[1] != "...");
        var rival = player.Host.Await(ProfileService.Instance.GetProfiles([duel.BattleInfo.Defender!]))[0];
        Assert.Equal(rival.Name, SideNames(screen)[1]);

        var panels = screen.FindAll<BattleHeroPanel>();
        Assert.Equal(10, panels.Count);
        Assert.All(panels, panel => Assert.True(panel.WorldBound is { Y: >= 1130, Bottom: <= 1920 }));
        var spectator = new Spectator(player.Host, screen);
        spectator.WatchUntil(() => panels.Any(panel => panel.HasClass("dead")));
        player.Host.Run(0.25);
        player.Host.Screenshot("screens/battle-duel");
        spectator.WatchUntil(() => player.Modal != screen);

        // Attackers come before enemies here just as in the panels, so one index fits both.
        // Filtering before the two lists are joined would break that match.
        string[] deaths = [.. duel.Attackers.Select(hero => $"Hero {hero.Name} is dead.")
            .Concat(duel.Enemies.Select(hero => $"Enemy {hero.Name} is killed."))
            .Where((_, index) => panels[index].HasClass("dead"))];
        // Only the messages about deaths end in a full stop; "GO!" and "Victory!" drop out.
        var told = spectator.Messages.Where(message => message.EndsWith('.')).ToList();
        // One fewer than the dead, because the death that ends the battle isn't announced.
        Assert.Equal(deaths.Length - 1, told.Count);
        Assert.All(told, message => Assert.Contains(message, deaths));
    }

    [Fact]
    public void SuddenDeathMarksEveryUnitAndItsIconExplainsIt()
    {
        using var player = Player.AtHome(past => past.Recruit());
        var screen = player.EnterBattle(rig: battle =>
        {
            // The huge vitality keeps everyone alive until sudden death. Without skills of their
            // own, any skill icon that appears must come from it.
            foreach (var hero in battle.Attackers.Concat(battle.Enemies))
            {
                (hero.Stats.Vitality, hero.Skill) = (1e6f, null);
            }
        });
        var spectator = new Spectator(player.Host, screen);
        spectator.WatchUntil(() => screen.FindAll<SkillButton>() is not []);
        Assert.Equal("Sudden Death!", spectator.Messages[^1]);
        Assert.All(screen.FindAll<BattleHeroPanel>(), panel => Assert.Single(panel.FindAll<SkillButton>()));
        player.Host.Run(0.25);
        player.Host.Screenshot("screens/battle-sudden-death");

        player.Tap<SkillButton>();
        Assert.Contains("Sudden Death", player.WaitFor<SkillPopup>().Texts());
        player.Close();
        // The last head belongs to an enemy, so this opens a monster's details.
        player.Tap(screen.FindAll<HeroHeadButton>()[^1]);
        player.WaitFor<HeroInfoPopup>();
        player.Look("battle-monster-info");
    }

    [Fact]
    public void APanelShowsTheSkillsThatWorkOnItsUnitWhileTheyLast()
    {
        using var player = Player.AtHome();
        var units = new List<BattleHero>();
        // Must be subscribed before the battle starts, or the first unit would be missed. That
        // unit belongs to the first panel.
        HeroManager.HeroAdded += units.Add;
        var panel = player.EnterBattle(rig: battle => battle.Attackers[0].Skill = null).FindAll<BattleHeroPanel>()[0];
        // Skill 1 lasts 9 and the others 0.5, so after the later wait of 2.5 only the first icon
        // may be left. Even numbers weaken and odd ones strengthen.
        for (int skill = 1; skill <= 6; skill++)
        {
            var change = new Modifiers { DamageRating = skill % 2 == 0 ? -0.1f : 0.1f };
            units[0].ReceiveModifier(null, new SkillRecord { SkillClassId = skill }, change, skill == 1 ? 9 : 0.5f, false);
        }

        // An effect that isn't a skill adds no icon, so the count stays at six.
        units[0].ReceiveModifier(null, new LegendaryEffectRecord(), new Modifiers(), 9, false);
        var icons = panel.FindAll<SkillButton>();
        Assert.Equal(6, icons.Count);
        // The icons stand to the right of the skill bar and may overlap its end by less than 12.
        Assert.All(icons, icon => Assert.True(icon.WorldBound.X > panel.GetSkillBar().WorldBound.Right - 12));
        player.Look("battle-buffs");

        player.Host.Run(2.5);
        Assert.Equal([icons[0]], panel.FindAll<SkillButton>());
    }

    [Fact]
    public void MessagesThatComeTogetherStackAndEachLivesASecond()
    {
        using var host = new HeadlessHost();
        var root = host.AddDocument();
        var first = Post(after: 0);
        // The messages come at 0, 0.1 and 0.2, and each one is placed 80 below the one before
        // while that is still showing.
        Assert.Equal([250, 330, 410], [first.Layout.Y, Post(after: 0.1).Layout.Y, Post(after: 0.1).Layout.Y]);

        // Now at 0.9, the first message is about half faded. The next one comes at 1.05, when the
        // first has gone and its place at 250 is free again.
        host.Run(0.7);
        Assert.InRange(first.Style.Opacity!.Value, 0.4f, 0.6f);
        Assert.Equal(250, Post(after: 0.15).Layout.Y);
        Assert.False(first.IsAttached);

        BattleMessage Post(double after)
        {
            host.Run(after);
            var message = new BattleMessage("GO!", "");
            root.Add(message);
            return message;
        }
    }

    /// <summary>
    /// Gives the player's side first. Each column must start with a label, or the cast throws.
    /// </summary>
    private static string[] SideNames(Element screen) =>
        [.. screen.FindAll<Element>("battleColumn").Select(column => ((Label)column.Children[0]).Text)];

    /// <summary>Steps the game, and notes each message as it comes up on the screen.</summary>
    private sealed class Spectator(HeadlessHost host, InBattleModal screen)
    {
        /// <summary>
        /// Add is true only for a message not met before, so one that stays up for many steps is
        /// noted once.
        /// </summary>
        private readonly HashSet<BattleMessage> _seen = [];

        public List<string> Messages { get; } = [];

        /// <summary>
        /// Messages are collected before the condition is tested, so those of the final step are
        /// included and a condition may depend on them.
        /// </summary>
        public void WatchUntil(Func<bool> condition) => host.RunUntil(
            () =>
            {
                Messages.AddRange(screen.Children.OfType<BattleMessage>().Where(_seen.Add).SelectMany(ElementQueries.Texts));
                return condition();
            },
            limit: 300);
    }
}
