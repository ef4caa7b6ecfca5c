namespace Dravn.Characters.Animation;

/// <summary>
/// Plays clips on three layers: a state, an action that overrides the channels it animates, and reactions that add to both.
/// Advancing only moves clocks; the pose is worked out in <see cref="Sample"/>, so a rig that nobody sees costs next to nothing.
/// </summary>
public sealed class Animator
{
    /// <summary>The flag that plays <see cref="VictoryClip"/> in place of the state.</summary>
    public const string Victory = "Victory";

    private const float StateFade = 0.14f;
    private const float ActionFadeIn = 0.08f;
    private const float ActionFadeOut = 0.16f;

    // Newest first. The older entries are what the newer ones fade in over.
    private readonly Playback[] _states = new Playback[3];
    private readonly Playback[] _actions = new Playback[2];
    private readonly Playback[] _reactions = new Playback[2];

    private Clip? _state;
    private bool _stateIsFinal;
    private bool _victory;

    /// <summary>Seconds of animation per second given to <see cref="Advance"/>.</summary>
    public float Speed { get; set; } = 1;

    public Clip? VictoryClip
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>The clip on the state layer: the state last played, or the victory clip.</summary>
    public Clip? CurrentState => _states[0].Clip;

    /// <summary>Seconds for which <see cref="CurrentState"/> has played.</summary>
    public float StateTime => _states[0].Time;

    public void SetBool(string name, bool value)
    {
        _victory = name == Victory ? value : throw new ArgumentException($"There is no flag \"{name}\".", nameof(name));
        ShowState();
    }

    /// <summary>
    /// Cross-fades to a state, unless it is playing already. A final state, such as a death, cuts the action short,
    /// admits no new one and outranks victory.
    /// </summary>
    public void Play(Clip state, bool isFinal = false)
    {
        _state = state;
        _stateIsFinal = isFinal;
        if (isFinal)
        {
            foreach (ref var action in _actions.AsSpan())
            {
                action.End = MathF.Min(action.End, action.Time + ActionFadeOut);
            }
        }

        ShowState();
    }

    /// <summary>Plays a clip once over the state, fading in at its start and out over its end.</summary>
    public void PlayAction(Clip action)
    {
        if (!_stateIsFinal)
        {
            Push(_actions, action);
        }
    }

    /// <summary>Adds a clip once to whatever else plays. It should begin and end at rest.</summary>
    public void React(Clip reaction)
    {
        foreach (ref var playing in _reactions.AsSpan())
        {
            if (playing.Clip == reaction)
            {
                playing.Time = 0;
                return;
            }
        }

        Push(_reactions, reaction);
    }

    /// <summary>Drops every clip, so that the next state starts without a fade. The speed and the flag stay.</summary>
    public void Stop()
    {
        _state = null;
        _stateIsFinal = false;
        Array.Clear(_states);
        Array.Clear(_actions);
        Array.Clear(_reactions);
    }

    public void Advance(float deltaTime)
    {
        float step = deltaTime * Speed;
        if (step > 0 && float.IsFinite(step))
        {
            Advance(_states, step);
            Advance(_actions, step);
            Advance(_reactions, step);
        }
    }

    /// <summary>Writes the current pose, one entry for each bone.</summary>
    public void Sample(Span<BonePose> pose)
    {
        pose.Clear();

        float remaining = 1;
        for (int i = 0; remaining > 0 && i < _states.Length && _states[i].Clip is { } state; i++)
        {
            bool isOldest = i == _states.Length - 1 || _states[i + 1].Clip is null;
            float weight = isOldest ? remaining : remaining * Fade(_states[i].Time / StateFade);
            state.Add(pose, _states[i].Time, weight);
            remaining -= weight;
        }

        for (int i = _actions.Length - 1; i >= 0; i--)
        {
            if (_actions[i] is { IsOver: false, Clip: { } clip, Time: var time, End: var end })
            {
                clip.Blend(pose, time, Fade(time / ActionFadeIn) * Fade((end - time) / ActionFadeOut));
            }
        }

        foreach (var reaction in _reactions)
        {
            if (!reaction.IsOver)
            {
                reaction.Clip?.Add(pose, reaction.Time, 1);
            }
        }
    }

    private void ShowState()
    {
        var wanted = _victory && !_stateIsFinal ? VictoryClip ?? _state : _state;
        if (wanted is not null && wanted != CurrentState)
        {
            // A state that was never advanced was never seen, so there is nothing to fade from.
            if (_states[0].Time == 0)
            {
                _states[0] = new Playback(wanted);
            }
            else
            {
                Push(_states, wanted);
            }
        }
    }

    private static void Push(Playback[] layer, Clip clip)
    {
        Array.Copy(layer, 0, layer, 1, layer.Length - 1);
        layer[0] = new Playback(clip);
    }

    private static void Advance(Playback[] layer, float step)
    {
        foreach (ref var playback in layer.AsSpan())
        {
            playback.Time += step;
        }
    }

    private static float Fade(float progress) => Track.Shape(Curve.Smooth, Math.Clamp(progress, 0, 1));

    private struct Playback(Clip clip)
    {
        public readonly Clip? Clip = clip;
        public float Time;
        public float End = clip.Duration;

        public readonly bool IsOver => Time >= End;
    }
}
