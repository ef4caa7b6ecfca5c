using Code.Lib.Enums;
using Code.Services.Hero.Library;

namespace Dravn.Playtest.Bots;

// How much of what the run offers would be of use to a hero fresh from the barracks.
public sealed partial class Bot
{
    /// <summary>The last offer seen in each barracks, since hiring can leave one empty for a while.</summary>
    private readonly Dictionary<AdventurerClass, Hero[]> _recruits = [];

    private readonly HashSet<string> _judged = [];

    private void RememberRecruits()
    {
        foreach (var heroClass in Enum.GetValues<AdventurerClass>()[1..])
        {
            if (Town.GetBarracks(heroClass)?.Heroes?.Values.ToArray() is [_, ..] offer)
            {
                _recruits[heroClass] = offer;
            }
        }
    }

    /// <summary>Each new drop and each new item of the blacksmith, against the recruits of the classes in the deck.</summary>
    private void JudgeOffers()
    {
        RememberRecruits();
        var classes = Deck().Select(member => member.Hero.Class).ToHashSet();
        var recruits = _recruits.Where(offer => classes.Contains(offer.Key)).SelectMany(offer => offer.Value).ToList();
        Judge(Adventure.GetInventory()!.Equipments!.Values, isStock: false);
        Judge(Adventure.GetBlacksmith()!.Equipments!.Values, isStock: true);

        void Judge(IEnumerable<Equipment> items, bool isStock)
        {
            foreach (var item in items.Where(item => _judged.Add(item.EquipmentId)))
            {
                Diary.Offers.Add(new OfferEntry(HallLevel, isStock, recruits.Any(hero => Appraisal.BeatsWhatItWears(hero, item))));
            }
        }
    }
}
