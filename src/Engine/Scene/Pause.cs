namespace Dravn.Engine;

/// <summary>What a routine yields: how long it rests, in seconds of frame time. It always rests at least one frame.</summary>
public readonly record struct Pause(float Seconds)
{
    public static Pause Frame => default;
}
