using System.Numerics;
using Code.Battle.Heroes;
using Code.Lib.Enums;
using Dravn.Engine.Graphics;

namespace Code.Battle.Effects;

/// <summary>Plays an effect's cues on the unit above it, in frame time, and destroys its object after the last.</summary>
public sealed class EffectPlayer : SceneComponent
{
    private readonly List<(SpriteCue Cue, Sprite Sprite)> _sprites = [];
    private readonly Cue[] _cues;
    private readonly float _length;
    private readonly bool _comesFromEnemy;
    private float _time;

    private EffectPlayer(Cue[] cues, float length, bool comesFromEnemy) =>
        (_cues, _length, _comesFromEnemy) = (cues, length, comesFromEnemy);

    /// <summary>
    /// An effect written as if the enemy stood on the left. It turns round on a unit whose enemies are on the right.
    /// </summary>
    public static Template Strike(string name, params Cue[] cues) => TemplateOf(name, cues, comesFromEnemy: true);

    /// <summary>An effect that is never seen mirrored, whichever way its unit is turned.</summary>
    public static Template Aura(string name, params Cue[] cues) => TemplateOf(name, cues, comesFromEnemy: false);

    internal void Animate(SpriteCue cue, Sprite sprite) => _sprites.Add((cue, sprite));

    protected override void Awake()
    {
        if (Owner.Parent is { } unit)
        {
            float turn = _comesFromEnemy && unit.Find<Hero>()?.GetFaction() == Faction.Attacker ? -1 : 1;
            Transform.LocalScale = new Vector2(turn * unit.Transform.LocalScale.X, 1);
        }

        foreach (var cue in _cues)
        {
            cue.AddTo(this);
        }
    }

    protected override void Update()
    {
        _time += Clock.DeltaTime;
        if (_time > _length)
        {
            Owner.Destroy();
        }
    }

    protected override void PrepareDraw()
    {
        foreach (var (cue, sprite) in _sprites)
        {
            cue.Place(sprite, _time);
        }
    }

    private static Template TemplateOf(string name, Cue[] cues, bool comesFromEnemy)
    {
        float length = cues.Max(cue => cue.End);
        return new Template(name, effect => effect.Add(new EffectPlayer(cues, length, comesFromEnemy)));
    }
}
