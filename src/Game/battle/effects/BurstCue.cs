/*
 * Describes particles through settings that are refined by chained calls: each returns a changed
 * copy, and a later call overrides an earlier one that set the same value. Nothing is emitted
 * until an EffectPlayer calls AddTo, which builds the emitter from the final settings. The player
 * also takes End into account when it works out how long its object must live.
 */
using System.Numerics;
using Dravn.Engine.Graphics;

namespace Code.Battle.Effects;

/// <summary>A handful of particles.</summary>
public sealed record BurstCue(ParticleSettings Settings) : Cue
{
    /// <summary>
    /// A particle given out at the very end of Duration may still live the longest lifetime. The
    /// defaults of Cue.Burst make this 0.2 + 0 + 0.7 = 0.9 seconds.
    /// </summary>
    public override float End => Settings.Delay + Settings.Duration + Settings.Lifetime.Max;

    /// <summary>Gives the particles out one by one, in place of all at once.</summary>
    public BurstCue Over(float seconds) => With(Settings with { Burst = 0, Rate = Settings.Burst / seconds, Duration = seconds });

    public BurstCue Across(float width, float height = 0) => With(Settings with { Area = new Vector2(width, height) });

    public BurstCue Size(float min, float max, float growth = 0.5f) =>
        With(Settings with { Scale = (min, max), Growth = growth });

    public BurstCue Lasting(float seconds) => With(Settings with { Lifetime = (seconds * 0.7f, seconds) });

    public BurstCue Speed(float speed) => With(Settings with { Speed = (speed / 2, speed) });

    /// <summary>Flies steadily one way.</summary>
    public BurstCue Towards(float degrees, float speed, float spread = 10) =>
        With(Settings with { Direction = (degrees - spread, degrees + spread), Speed = (speed * 0.7f, speed), Drag = 0 });

    /// <summary>
    /// Sets lifetimes of 0.56 to 0.8 seconds too, so a different Lasting has to come after it.
    /// </summary>
    public BurstCue Rising(float speed = 2.5f) => Towards(90, speed).Lasting(0.8f);

    /// <summary>Is thrown up and falls back, like rubble.</summary>
    public BurstCue Tossed(float speed = 8) => Towards(90, speed, spread: 45).Falling();

    public BurstCue Falling() => With(Settings with { Gravity = new Vector2(0, -22) });

    public BurstCue Turned(float degrees) => With(Settings with { Rotation = degrees });

    /// <summary>
    /// Replaces an angle set by Turned, as both write Rotation.
    /// </summary>
    public BurstCue Tumbling() => With(Settings with { Rotation = (0, 360), Spin = (-300, 300) });

    /// <summary>Points where it flies, for a picture that points right.</summary>
    public BurstCue Aimed() => With(Settings with { FacesMotion = true });

    internal override void AddTo(EffectPlayer player)
    {
        var source = player.Owner.AddChild("Burst", Position.X, Position.Y);
        // Tint changes only the cue's own Color, which reaches the particles here, the same at
        // both ends of their life.
        var tinted = Settings with { StartColor = Color, EndColor = Color };
        source.Add(new ParticleEmitter(tinted) { SortingOrder = SortingOrder });
    }

    private BurstCue With(ParticleSettings settings) => this with { Settings = settings };
}
