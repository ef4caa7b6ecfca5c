/*
 * Extends Dice with hero rolls. RollRecruit rolls a hero through RollHero and then dresses it
 * through Outfit, while Rival calls those two itself with a kit and rarities of its own. Each roll
 * draws from the one Dice, so the order of draws is part of the result: adding, dropping or moving
 * one changes what the same seed yields after it, rivals included.
 */
using Dravn.Backend.Content;
using Dravn.Backend.Records;
using Dravn.Backend.Rules;
using Dravn.Backend.State;

namespace Dravn.Backend.Generators;

/// <summary>Rolls heroes: their numbers, faces and kit.</summary>
internal static class HeroGenerator
{
    /// <summary>
    /// Added to the race's width and height separately, so a width of 1 ends up between 0.97 and
    /// 1.03.
    /// </summary>
    private const float BuildSpread = 0.03f;

    extension(Dice dice)
    {
        /// <summary>A hero with a plain weapon and vest, and one more piece of armour for each step of rarity.</summary>
        public Hero RollRecruit(HeroClass heroClass, Rarity rarity, Grade grade, Race? race = null)
        {
            var hero = dice.RollHero(heroClass, rarity, grade, race ?? dice.Pick(Races.Recruits), dice.Pick(heroClass.Skills));
            // The grade here is still the caller's, because RollHero varies only its own copy and
            // RollItem varies it afresh for each piece.
            return dice.Outfit(hero, [heroClass.Arms[0], .. heroClass.Armour.Take(1 + (int)rarity)], grade, () => Rarity.Common);
        }

        public Hero RollHero(HeroClass heroClass, Rarity rarity, Grade grade, Race race, Skill skill)
        {
            // One varied might scales both the skill and the stats, so a lucky roll lifts the
            // whole hero. The level stays as it was.
            grade = dice.Vary(grade) * Tuning.HeroMightByRarity[(int)rarity];
            return new Hero(
                dice.NewId(), dice.Pick(race.Names), grade.Level, heroClass.Id, rarity,
                grade.Scale(skill), dice.RollLook(race), grade.Scale(heroClass.Stats));
        }

        /// <summary>Gives the hero each piece that it still has a free slot for.</summary>
        public Hero Outfit(Hero hero, IEnumerable<GearKind> kit, Grade grade, Func<Rarity> rarity)
        {
            foreach (var kind in kit)
            {
                // Looked up anew for each piece, after the earlier ones are on, so the order of
                // the kit decides which piece gets a contested slot. A piece without a slot is
                // skipped before its rarity is drawn.
                if (Loadout.FreeSlot(hero, kind.Type) is { } slot)
                {
                    hero.EquipmentSet[slot] = dice.RollItem(HeroClasses.Of(hero.Class), kind, rarity(), grade);
                }
            }

            return hero;
        }

        private Appearance RollLook(Race race)
        {
            var eyes = dice.Pick(race.Eyes);
            // Eyes whose name ends in "Lashes" rule out a beard even when the chance comes up.
            var hasBeard = dice.Chance(race.BeardChance) && !eyes.EndsWith("Lashes", StringComparison.Ordinal);
            return new Appearance(
                BodyType.Human,
                race.Body,
                race.Head,
                dice.Pick(Races.HairStyles),
                race.Ears,
                dice.Pick(Races.Eyebrows),
                eyes,
                dice.Pick(race.Mouths),
                hasBeard ? dice.Pick(Races.Beards) : "",
                dice.Pick(race.Skins),
                dice.Pick(race.Hairs),
                dice.Pick(Races.EyeColors),
                MathF.Round(race.Width + dice.Between(-BuildSpread, BuildSpread), 2),
                MathF.Round(race.Height + dice.Between(-BuildSpread, BuildSpread), 2));
        }
    }
}
