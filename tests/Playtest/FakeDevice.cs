using Dravn.Platform.Device;

namespace Dravn.Playtest;

/// <summary>Notes the links that the game opens and the haptic pulses that it plays.</summary>
public sealed class FakeDevice : ILinkOpener, IHapticPlugin
{
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Whether a browser takes the links; without one, they are still noted.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>The feedback constants, each with the game time at which it was played.</summary>
    public List<(int Constant, double Time)> Pulses { get; } = [];

    public Task<bool> Open(string url)
    {
        OpenedLinks.Add(url);
        return Task.FromResult(HasBrowser);
    }

    public void ApplyHapticFeedback(int feedbackConstant) => Pulses.Add((feedbackConstant, Clock.Time));
}
