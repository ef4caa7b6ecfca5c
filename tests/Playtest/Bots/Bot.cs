using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Economy;
using Code.Services.Economy.Library;
using Code.Services.Hero.Library;
using Code.Services.Orvendel;
using Code.Services.Town;

namespace Dravn.Playtest.Bots;

/// <summary>
/// Plays sensibly and pays no money, through the client's services and the real battles, in a booted session without screens. It
/// takes up any account where it stands, and throws if the backend refuses it anything.
/// </summary>
public sealed partial class Bot(HeadlessHost host)
{
    /// <summary>What a person spends on the screens before and after a battle, chores apart.</summary>
    public static readonly TimeSpan TimeAroundBattle = TimeSpan.FromSeconds(10);

    /// <summary>What a person spends on one chore, such as equipping an item.</summary>
    public static readonly TimeSpan TimePerChore = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan LongestGame = TimeSpan.FromHours(100);

    private readonly DateTimeOffset _startedAt = host.WallClock.GetUtcNow();
    private (int Hall, int Battles) _run = (HallLevel, 0);

    public Diary Diary { get; } = new();

    public TimeSpan PlayTime => host.WallClock.GetUtcNow() - _startedAt;

    private static AdventureService Adventure => AdventureService.Instance;

    private static OrvendelService Orvendel => OrvendelService.Instance;

    private static TownService Town => TownService.Instance;

    private static int HallLevel => Town.GetTownHall().Level;

    public void PlayToHall(int level) => PlayUntil(() => HallLevel >= level);

    /// <summary>Asks between battles, when none is open and the purgatory is empty.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            if (PlayTime > LongestGame)
            {
                throw new TimeoutException($"The bot is stuck at hall {HallLevel}.");
            }

            PlayBattle();
        }
    }

    /// <summary>Prepares and fights the run's next battle. A loss leads on to the Orvendel and the shop.</summary>
    public void PlayBattle()
    {
        if (Adventure.GetAdventure().Battle is null)
        {
            Prepare();
        }

        bool didWin = Fight(Adventure.Attempt());
        _run.Battles++;
        BuryFallen();
        if (!didWin)
        {
            Diary.Runs.Add(_run);
            VisitOrvendel();
            VisitShop();
        }

        Build();
        if (!didWin)
        {
            _run = (HallLevel, 0);
        }
    }

    private static bool CanAfford(params Currency?[]? price) =>
        EconomyService.Instance.GetWallet().FindLackingResources(price) is [];

    /// <summary>The heroes of a deck, front first.</summary>
    private static List<(TSlot Slot, Hero Hero)> Members<TSlot>(Dictionary<string, Hero>? deck)
        where TSlot : struct, Enum =>
        [.. (deck ?? []).Select(member => (Enum.Parse<TSlot>(member.Key), member.Value)).OrderBy(member => member.Item1)];

    private bool Fight(Task<Battle> attempt)
    {
        var battle = host.Await(attempt);
        var fight = host.Fight(battle);
        host.WallClock.Advance(TimeAroundBattle);
        Diary.Battles.Add(
            new DiaryEntry(HallLevel, battle, fight.DidWin, fight.Fallen.Length, fight.Seconds, fight.SuddenDeaths > 0));
        return fight.DidWin;
    }

    private void Do(Chore chore, Task request)
    {
        host.Await(request);
        host.WallClock.Advance(TimePerChore);
        Diary.Chores[chore] = Diary.Chores.GetValueOrDefault(chore) + 1;
    }

    /// <summary>Sorts the heroes among the slots that they already hold.</summary>
    private void OrderLine<TSlot>(Func<List<(TSlot Slot, Hero Hero)>> line, Func<TSlot, TSlot, Task> swap)
    {
        for (int place = 0; place < line().Count; place++)
        {
            var (standing, wanted) = (line()[place], line().Skip(place).MinBy(member => Appraisal.PlaceInLine(member.Hero)));
            if (wanted.Hero != standing.Hero)
            {
                Do(Chore.Move, swap(wanted.Slot, standing.Slot));
            }
        }
    }
}
