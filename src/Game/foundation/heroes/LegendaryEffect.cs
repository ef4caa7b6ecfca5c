using System.Text.Json.Serialization;
using Code.Lib;
using Code.Lib.Enums;
using Code.Util;

namespace Code.Services.Hero.Library;

/// <summary>What a legendary item does when its trigger fires.</summary>
public sealed class LegendaryEffect
{
    public string Name = null!;
    [ByName] public Trigger Trigger;
    [ByName] public LegendaryTargeting TargetingType;

    /// <summary>In seconds of battle time.</summary>
    public float ModifierDuration;
    [JsonPropertyName("PrefabAddress")] public string? TemplateAddress;
    public float ImmediateDamage;
    public float ImmediateHeal;
    public Modifiers? Modifiers;
}
