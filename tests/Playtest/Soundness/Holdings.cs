/*
 * Turns what the client's services hold into text that can be compared, and searches the same
 * state for contradictions. Saboteur describes the holdings before each changing request of the
 * undisturbed run and at its end, then compares the matching description with the one taken after
 * a faulty run and a restart. The services are read through their singletons, so the game must
 * have booted first.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Economy;
using Code.Services.Orvendel;
using Code.Services.Profile;
using Code.Services.Token;
using Code.Services.Town;
using Code.Util;

namespace Dravn.Playtest;

/// <summary>All that a player has earned, as the client knows it. What time alone changes is left out.</summary>
public static class Holdings
{
    /// <summary>A line for each kind of possession.</summary>
    public static string Describe()
    {
        var (run, hall) = (AdventureService.Instance.GetAdventure(), OrvendelService.Instance.GetOrvendel());
        (string Kind, object? Value)[] holdings =
        [
            ("name", ProfileService.Instance.GetMyProfile().Name),
            ("wallet", EconomyService.Instance.GetWallet()),
            ("tokens", TokenService.Instance.GetTokenInventory()),
            ("town", $"{TownService.Instance.GetLevels()}, cleared {TownService.Instance.GetMaxClearedDungeon()}"),
            ("stage", run.Level.LevelId),
            ("deck", run.Deck),
            ("inventory", run.Inventory),
            ("blacksmith", run.Blacksmith),
            ("purgatory", run.Purgatory),
            ("hall", hall.Deck),
            ("towers", hall.FactionProgress),
            ("trophies", hall.Trophies),
        ];
        // Each value has to stay on one line, because Difference splits at line breaks and takes
        // the text before the first colon as the kind. If only the wallet differs, it returns
        // "wallet".
        return string.Join('\n', holdings.Select(holding => $"{holding.Kind}: {JsonHelper.ToJson(holding.Value)}"));
    }

    /// <summary>The kinds of possession in which two descriptions differ.</summary>
    public static string Difference(string one, string other) =>
        string.Join(", ", one.Split('\n').Except(other.Split('\n')).Select(line => line.Split(':')[0]));

    /// <summary>What no sound save holds: a debt, or one hero, item or ticket in two places.</summary>
    public static string? FindFlaw()
    {
        var (run, hall) = (AdventureService.Instance.GetAdventure(), OrvendelService.Instance.GetOrvendel());
        // Null places count as empty, and OfType passes over deck slots without a hero.
        var heroes = Enum.GetValues<AdventurerClass>().Select(heroClass => TownService.Instance.GetBarracks(heroClass)?.Heroes)
            .Concat([run.Purgatory, hall.Deck]).SelectMany(place => place?.Values.ToArray() ?? [])
            .Concat(run.Deck.Slots?.Values.OfType<Code.Services.Hero.Library.Hero>() ?? []).ToArray();
        // Worn items join those in the inventory and at the blacksmith, so one that is both worn
        // and stored shows up twice.
        var items = heroes.Select(hero => hero.EquipmentSet).Concat([run.Inventory?.Equipments, run.Blacksmith?.Equipments])
            .SelectMany(place => place?.Values.ToArray() ?? []);
        string[] ids =
        [
            .. heroes.Select(hero => hero.HeroId),
            .. items.Select(item => item.EquipmentId),
            .. (TokenService.Instance.GetTokenInventory().HeroTokens ?? []).Select(ticket => ticket.TokenId),
        ];
        // For the ids a, b, a the count of a is 2, and a is reported. Without a repeat,
        // FirstOrDefault gives a pair whose key is null, the pattern fails, and the balances are
        // checked; zero is allowed.
        return ids.CountBy(id => id).FirstOrDefault(id => id.Value > 1).Key is { } doubled ? $"{doubled} exists twice."
            : EconomyService.Instance.GetWallet().Currencies!.Any(balance => balance.Amount < 0) ? "A balance is negative."
            : null;
    }
}
