/*
 * Turns a dungeon stage, a scripted battle or a tower floor into a line of enemy heroes. Each
 * RollEnemies overload settles a grade and a head count, then builds the foes one by one: monsters
 * through MakeMonster, armed dungeon foes as recruits, tower guards as outfitted warriors.
 * Strength travels as a Grade that is multiplied step by step, so a new factor belongs in just one
 * of those steps.
 */
using System.Diagnostics;
using Dravn.Backend.Content;
using Dravn.Backend.Records;
using Dravn.Backend.State;

namespace Dravn.Backend.Generators;

/// <summary>Rolls the lines of enemies in dungeons and towers.</summary>
internal static class EnemyGenerator
{
    public const int LongestLine = 5;

    /// <summary>
    /// Floors count from 1, so the first has the tower's own level. Floor 6 of a tower that starts
    /// at 1 comes to 1 + 5 * 0.6 = 4.
    /// </summary>
    public static Grade TowerGrade(Tower tower, int floor) =>
        Grade.Of(tower.FirstLevel + (floor - 1) * Tuning.LevelsPerTowerFloor);

    public static bool HasChampion(int floor) => floor % Tuning.FloorsPerTowerChampion == 0;

    extension(Dice dice)
    {
        // Position counts from 1: position 4 reads the fourth entry, five enemies at 1.41. A
        // champion takes one of those places, leaving four minions. The final sort is stable and
        // only moves hunters and mages behind the rest.
        public Hero[] RollEnemies(Stage stage, int hallLevel)
        {
            var (count, might) = Tuning.EnemyLines[stage.Position - 1];
            var grade = stage.Grade * might * stage.MightUnder(hallLevel);
            List<Hero> line = stage.Champion is { } champion ? [dice.RollChampion(champion, grade)] : [];
            while (line.Count < count)
            {
                line.Add(dice.RollFoe(dice.Pick(stage.Plan.Minions), grade));
            }

            return [.. line.OrderBy(foe => foe.Class is AdventurerClass.Hunter or AdventurerClass.Mage)];
        }

        // Scripted monsters keep the script's order and get its exact level, without the variation
        // of dungeon monsters. Rarity is set after the stats are made, so it marks a deadly battle
        // without strengthening anyone.
        public Hero[] RollEnemies(ScriptedBattle script) =>
        [
            .. script.Enemies.Select(monster => dice.MakeMonster(monster, new Grade(script.EnemyLevel, Might: 1)) with
            {
                Rarity = script.IsDeadly ? Rarity.Legendary : Rarity.Common,
            }),
        ];

        /// <summary>The first tower starts with a single guard, since the hall may hold a single hero by then.</summary>
        public Hero[] RollEnemies(Tower tower, int floor)
        {
            var grade = TowerGrade(tower, floor) * Tuning.TowerMight(floor);
            // A tower starting at level 1 sends one guard on floor 1, two on floor 2 and five from
            // floor 8. One starting at 4 opens with four.
            var count = Math.Min(tower.FirstLevel + floor / 2, LongestLine);
            return
            [
                .. Enumerable.Range(0, count).Select(place =>
                {
                    // On every fifth floor the guard in first place is Epic, and so is its gear.
                    var rarity = place == 0 && HasChampion(floor) ? Rarity.Epic : Rarity.Common;
                    var fighter = dice.RollHero(HeroClasses.Warrior, rarity, grade, tower.Race, dice.Pick(tower.Skills));
                    return dice.Outfit(fighter, tower.Uniform, grade, () => rarity);
                }),
            ];
        }

        private Hero RollChampion(Foe foe, Grade grade)
        {
            var champion = dice.RollFoe(foe, grade * Tuning.ChampionMight, rank: Rarity.Epic);
            return champion with { Name = $"Elite {champion.Name}" };
        }

        // Dividing by the rank's hero might offsets the bonus of a higher rarity: where that is
        // 1.32, the factor is 0.78 / 1.32, about 0.59. A champion's extra strength thus comes from
        // ChampionMight.
        private Hero RollFoe(Foe foe, Grade grade, Rarity rank = Rarity.Common) => foe switch
        {
            Monster monster => dice.MakeMonster(monster, dice.Vary(grade)) with { Rarity = rank },
            Fighter fighter => dice.RollRecruit(
                fighter.Class, rank, grade * (Tuning.FighterMight / Tuning.HeroMightByRarity[(int)rank]), fighter.Race) with
            {
                Name = fighter.Name,
            },
            _ => throw new UnreachableException(),
        };

        private Hero MakeMonster(Monster monster, Grade grade)
        {
            // Health affects only Vitality, and Damage only Power and the skill, so a tough
            // monster need not hit harder. Both replace what the general scaling gave.
            var stats = grade.Scale(new Stats(Strength: 60, monster.Dexterity, Intelligence: 60, Armor: monster.Armor)) with
            {
                Vitality = (grade * monster.Health).ScaleVitality(Monster.UsualVitality),
                Power = (grade * monster.Damage).ScalePower(Monster.UsualPower),
            };
            var skill = monster.Skill is null ? null : (grade * monster.Damage).Scale(monster.Skill);
            return new Hero(
                dice.NewId(), monster.Name, grade.Level, AdventurerClass.None, Rarity.Common, skill,
                new Appearance(BodyType.Monster, monster.Body), stats);
        }
    }
}
