/*
 * Shows one head per hero and reports clicks through OnHeroClicked. The heads are keyed by hero,
 * so a list that holds the same hero twice makes Add throw. Null shows a label.
 */
using Code.Lib.Enums;
using Code.UI.Components.Buttons;

namespace Code.UI.Components;

/// <summary>Heroes' heads, in the order given.</summary>
public sealed class HeroGrid : ItemGrid
{
    private readonly OrderedDictionary<HeroRecord, HeroHeadButton> _heroHeads = [];

    public HeroGrid(IEnumerable<HeroRecord>? heroes)
    {
        if (heroes is null)
        {
            Add(new Label("No heroes"));
            return;
        }

        foreach (var hero in heroes)
        {
            _heroHeads.Add(hero, new HeroHeadButton(hero).OnClick(() => OnHeroClicked?.Invoke(hero)));
        }

        this.With(_heroHeads.Values);
    }

    public event Action<HeroRecord>? OnHeroClicked;

    /// <summary>
    /// Without a match the default pair is returned, and its Value is null.
    /// </summary>
    public HeroHeadButton? GetFirstAvailableHeroHeadOfClass(AdventurerClass aClass) =>
        _heroHeads.FirstOrDefault(head => head.Key.Class == aClass).Value;
}
