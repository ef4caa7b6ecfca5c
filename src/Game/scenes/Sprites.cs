/*
 * Loads the interface's pictures and hands them to renderer components on a single scene object.
 * InterfaceScene.Load calls this before it builds its rigs and document. Pictograms and potions
 * find their files through the enum names, skills through their position in a list, and leagues
 * through tests.
 */
using System.Text.Json;
using Code.Battle;
using Code.Lib.Enums;
using Code.UI;
using Code.UI.Library.Renderers;
using Dravn.Characters.Humanoids;
using Dravn.Engine.Graphics;

namespace Code.Scenes;

/// <summary>Fills the interface's sprite tables. Most pictures are named after their key.</summary>
public static class Sprites
{
    /// <summary>In the order of their class ids, from 1.</summary>
    private static readonly string[] Skills =
    [
        "smash", "arrow-barrage", "dwarven-song", "meteor-strike", "backstab", "healing-light", "slam", "shamans-prayer",
        "entangle", "ray-of-death", "stun", "war-cry", "soul-shot", "poison-arrow", "toxic-blade", "shadow-cloak", "berserk",
        "rage-punch", "quake", "falcon-sight", "ice-pack", "blizzard", "sand-storm",
    ];

    public static SvgPicture WindowIcon { get; } = Art.Load("brand/window-icon");

    public static void Load()
    {
        var pictograms = NamedAfterKeys("icons", IconType.None);
        // The key's own spelling leads to "navibation-orvendel", so its entry is replaced with the
        // picture under this name.
        pictograms[IconType.NavibationOrvendel] = Art.Load("icons/navigation-orvendel");

        // The position decides the id: "smash" is 1, "ray-of-death" 10 and "sand-storm" 23. A name
        // inserted in the middle would shift the pictures of all later ids, so new ones belong at
        // the end. The lambda states Picture as its return type to give the dictionary that value
        // type.
        var skills = Skills.Index().ToDictionary(skill => skill.Index + 1, Picture (skill) => Art.Load($"skills/{skill.Item}"));
        skills[HeroManager.SuddenDeathSkillClassId] = Art.Load("skills/ray-of-death");

        var tables = new SceneObject("Sprite tables");
        tables.Add(new PictoIconRenderer { Sprites = pictograms });
        tables.Add(new PotionIconRenderer { Sprites = NamedAfterKeys("potions", PotionEffect.None) });
        tables.Add(new SkillIconRenderer { Sprites = skills });
        tables.Add(new EquipmentIconRenderer { IconCollection = IconCollection.Icons, DefaultIcon = Art.Load("icons/default") });
        // Matched by test instead of by key, so that one picture can serve several leagues.
        tables.Add(new LeagueIconRenderer
        {
            Tiers =
            [
                (LeagueExtensions.IsLegend, Art.Load("leagues/legend")),
                (LeagueExtensions.IsGrandmaster, Art.Load("leagues/grandmaster")),
                (LeagueExtensions.IsMaster, Art.Load("leagues/master")),
                (LeagueExtensions.IsDiamond, Art.Load("leagues/diamond")),
                (LeagueExtensions.IsGold, Art.Load("leagues/gold")),
                (LeagueExtensions.IsSilver, Art.Load("leagues/silver")),
                (LeagueExtensions.IsBronze, Art.Load("leagues/bronze")),
                (LeagueExtensions.IsIron, Art.Load("leagues/iron")),
            ],
            Unranked = Art.Load("leagues/unranked"),
        });
    }

    /// <summary>
    /// The none value is left out because no picture is loaded for it. Except also drops repeated
    /// values, so two enum names for one number do not make ToDictionary throw. A new enum member
    /// needs a file with its name in kebab case.
    /// </summary>
    private static Dictionary<T, Picture> NamedAfterKeys<T>(string folder, T none)
        where T : struct, Enum => Enum.GetValues<T>().Except([none]).ToDictionary(
        key => key, Picture (key) => Art.Load($"{folder}/{JsonNamingPolicy.KebabCaseLower.ConvertName(key.ToString())}"));
}
