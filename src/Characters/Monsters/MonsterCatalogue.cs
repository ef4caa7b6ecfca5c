using Dravn.Characters.Monsters.Bestiary;
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Monsters;

/// <summary>The monsters' templates. Each holds a <see cref="Monster"/> and a <see cref="SortingGroup"/>.</summary>
public static class MonsterCatalogue
{
    private static readonly Species[] AllSpecies =
    [
        .. Blobs.All, .. Wolves.All, .. Beasts.All, .. Flyers.All,
        .. Crawlers.All, .. Serpents.All, .. Floaters.All, .. Brutes.All,
    ];

    /// <summary>The templates, by body name.</summary>
    public static IReadOnlyDictionary<string, Template> Templates { get; } =
        AllSpecies.ToDictionary(kind => kind.Name, kind => new Template(kind.Name, monster => Monster.AddTo(monster, kind)));

    /// <summary>The template to show for a body that has none.</summary>
    public static Template Default { get; } = Templates["Slime"];

    /// <summary>Every picture that some monster shows, in that monster's colours.</summary>
    public static IEnumerable<SvgPicture> Pictures => AllSpecies.SelectMany(kind => kind.Drawing.Pictures).Distinct();
}
