/*
 * Looks up, adds and removes tickets and potions by id, refusing a request for one that is not
 * held.
 */
using Dravn.Backend.Records;

namespace Dravn.Backend.State;

/// <summary>The player's hero tickets and potions. They outlast a run.</summary>
internal sealed record TokenInventory(List<HeroToken> HeroTokens, List<PotionStack> Potions)
{
    public HeroToken Ticket(string id) => HeroTokens.Find(ticket => ticket.TokenId == id) ?? throw new Refusal("UnknownTicket");

    public HeroToken TakeTicket(string id)
    {
        var ticket = Ticket(id);
        HeroTokens.Remove(ticket);
        return ticket;
    }

    public void AddPotions(PotionStack added) => SetCount(added.PotionId, CountOf(added.PotionId) + added.Amount);

    public void TakePotion(int id)
    {
        Refusal.Unless(CountOf(id) > 0, "UnknownPotion");
        SetCount(id, CountOf(id) - 1);
    }

    private int CountOf(int potionId) => Potions.Find(stack => stack.PotionId == potionId)?.Amount ?? 0;

    /// <summary>
    /// Replaces the old stack, so 3 held plus 2 added become a single stack of 5, and a count of 0
    /// leaves none. The sort restores id order, since the new stack is added at the end.
    /// </summary>
    private void SetCount(int potionId, int count)
    {
        Potions.RemoveAll(stack => stack.PotionId == potionId);
        if (count > 0)
        {
            Potions.Add(new PotionStack(potionId, count));
            Potions.Sort((a, b) => a.PotionId - b.PotionId);
        }
    }
}
