using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Adventure.Response;
using Code.Services.Orvendel;
using Code.Services.Token;
using Code.Services.Town;

namespace Dravn.Playtest;

/// <summary>
/// Takes an account to where a test needs it, through the client's services but without screens or fighting: the backend believes
/// the outcomes that it is told.
/// </summary>
public sealed class Account(HeadlessHost host)
{
    private static AdventureService Adventure => AdventureService.Instance;

    public HeadlessHost Host => host;

    public void Win(int battles = 1)
    {
        for (; battles > 0; battles--)
        {
            Report(didWin: true, fallen: 0);
        }
    }

    /// <summary>Wins until the player owns a hero ticket.</summary>
    public void WinATicket()
    {
        while (TokenService.Instance.GetTokenInventory().HeroTokens is not [_, ..])
        {
            Win();
        }
    }

    /// <summary>Wins a battle in which the first heroes of the line fall; they wait in the purgatory.</summary>
    public void WinAtACost(int fallen = 1) => Report(didWin: true, fallen);

    /// <summary>Loses the run, which turns its gold into glory. The whole deck waits in the purgatory.</summary>
    public void Lose() => Report(didWin: false, fallen: int.MaxValue);

    /// <summary>Fills empty deck slots from the barracks, class after class, waiting for refills as need be.</summary>
    public void Recruit(int deckSize = 5)
    {
        var classes = Enum.GetValues<AdventurerClass>().Where(open => TownService.Instance.GetBarracksLevel(open) > 0).ToArray();
        foreach (var slot in Enum.GetValues<DeckSlot>()[1..(deckSize + 1)])
        {
            if (Adventure.GetDeck().Slots?.ContainsKey($"{slot}") is not true)
            {
                var heroClass = classes[((int)slot - 1) % classes.Length];
                while (TownService.Instance.GetBarracks(heroClass)!.Heroes is not { Count: > 0 })
                {
                    host.WallClock.Advance(TimeSpan.FromMinutes(10));
                    host.Await(TownService.Instance.RetrieveTown());
                }

                string heroId = TownService.Instance.GetBarracks(heroClass)!.Heroes!.Keys.First();
                host.Await(Adventure.HireHero(slot, heroClass, heroId));
            }
        }
    }

    /// <summary>Empties the purgatory: into the hall while that has free slots, if asked, and otherwise into glory.</summary>
    public void BuryFallen(bool inHall = false)
    {
        foreach (string heroId in Adventure.GetPurgatory()?.Keys.ToArray() ?? [])
        {
            var free = Enum.GetValues<OrvendelSlot>()[1..]
                .FirstOrDefault(slot => OrvendelService.Instance.GetDeck()?.ContainsKey($"{slot}") is not true);
            host.Await(inHall && free != OrvendelSlot.Invalid
                ? Adventure.SendHeroToOrvendel(heroId, free)
                : Adventure.DiscardFromPurgatory(heroId));
        }
    }

    /// <summary>Loses a run to put five heroes into the hall, and recruits five more.</summary>
    public void FillBothDecks()
    {
        Recruit();
        Lose();
        BuryFallen(inHall: true);
        Recruit();
    }

    private void Report(bool didWin, int fallen)
    {
        Battle battle = host.Await(Adventure.Attempt());
        string[] dead = [.. battle.Attackers.Take(fallen).Select(hero => hero.HeroId)];
        host.Await(Adventure.CompleteBattle(new CompleteRequest { DidWin = didWin, DeadHeroes = dead }));
    }
}
