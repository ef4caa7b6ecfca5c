namespace Code.Battle.Heroes.Rendering;

public sealed record MonsterConfig(string? BodyType, Template Template);

/// <summary>The monsters' rig templates by body name, for the field and for still pictures.</summary>
public sealed class MonsterCollection(IReadOnlyList<MonsterConfig> monsters, Template defaultMonsterTemplate)
{
    public Template GetMonsterTemplate(string? bodyType) =>
        monsters.FirstOrDefault(monster => monster.BodyType == bodyType)?.Template ?? defaultMonsterTemplate;
}
