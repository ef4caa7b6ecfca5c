using Code.Lib.Enums;

namespace Dravn.Playtest;

/// <summary>Ready-made pasts for a <see cref="Player"/>.</summary>
public static class Pasts
{
    /// <summary>Every class unlocked, both decks full, and glory, gold, loot, tickets and potions to spend.</summary>
    public static void GrowOld(this Account account)
    {
        account.RaiseHall(6);
        account.PrepareNextHall();
        account.RaiseBarracks(AdventurerClass.Rogue, 1);
        account.EarnGlory(200_000);
        account.FillBothDecks();
        account.Win(4);
    }
}
