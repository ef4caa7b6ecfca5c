using System.Text.Json.Serialization;
using Code.Lib;
using Code.Lib.Enums;
using Code.Util;

namespace Code.Services.Hero.Library;

/// <summary>What a hero casts once its energy is full.</summary>
public sealed class Skill
{
    /// <summary>Selects the skill's effect template, icon and description.</summary>
    public int SkillClassId;
    public string Name = null!;
    [ByName] public TargetingType TargetingType;
    public float SkillRange;
    public float AoeRange;

    /// <summary>The energy that a cast needs.</summary>
    public float Cooldown;

    /// <summary>In seconds of battle time. With 0 or less the skill applies no modifiers.</summary>
    public float ModifierDuration;
    [JsonPropertyName("PrefabAddress")] public string? TemplateAddress;
    public float ImmediateDamage;
    public float ImmediateHeal;
    public Modifiers? Modifiers;

    public Skill Clone() => JsonHelper.Copy(this);
}
