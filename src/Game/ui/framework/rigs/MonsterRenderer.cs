using Code.Battle.Heroes.Rendering;
using Code.Services.Hero.Library;
using Dravn.Characters.Monsters;
using Dravn.Engine.Graphics;

namespace Code.UI.Library.Renderers;

/// <summary>Takes stills of monsters, which serve both as their heads and as their portraits.</summary>
public sealed class MonsterRenderer() : RenderRig<MonsterRenderer>(256, 256)
{
    public required MonsterCollection MonsterCollection { get; init; }

    public static Snapshot RenderMonster(Appearance appearance) => Instance.Photograph(
        Instance.MonsterCollection.GetMonsterTemplate(appearance.Body),
        figure => figure.Get<Monster>().FrameStill(Instance.Camera));
}
