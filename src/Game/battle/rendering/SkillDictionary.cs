/*
 * Looks up the effect template for a skill class id in the scene's single instance, which must
 * exist before GetTemplate is called.
 */
namespace Code.Battle.Heroes.Rendering;

/// <summary>The skills' visual effects by skill class id. Each template ends its own life.</summary>
public sealed class SkillDictionary : SceneSingleton<SkillDictionary>
{
    public required Template DefaultSkillTemplate { get; init; }

    public required IReadOnlyList<Pair> TemplateMap { get; init; }

    protected override bool WantsUpdates => false;

    public static Template GetTemplate(int skillClassId)
    {
        // The first pair with the id wins if several share it. An id without a pair is no error:
        // it logs a warning at each lookup and gets the default.
        if (Instance.TemplateMap.FirstOrDefault(pair => pair.SkillClassId == skillClassId) is { } match)
        {
            return match.SkillTemplate;
        }

        Log.Warning($"Skill class {skillClassId} has no effect template; the default template is used.");
        return Instance.DefaultSkillTemplate;
    }

    public sealed record Pair(int SkillClassId, Template SkillTemplate);
}
