using Code.Util;
using Dravn.Engine.UI;
using Dravn.Platform.Overlay;
using TutorialOverlay = Code.UI.Tutorial.Tutorial;

namespace Dravn.Playtest;

/// <summary>Watches a game, and objects to an error view, a logged error and anything that is stuck.</summary>
public sealed class Watchdog(Player player)
{
    private const int MovesInOnePlace = 600;
    private const double SecondsLoading = 20;
    private const double SecondsWithoutScreen = 1;

    private readonly WeakReference _place = new(null);
    private int _movesInPlace;
    private double? _loadingSince;
    private double? _blankSince;

    /// <summary>The types of the screens, popups and sheets that have been in front.</summary>
    public HashSet<Type> Seen { get; } = [];

    public HashSet<string> TutorialSteps { get; } = [];

    public Leftovers Leftovers { get; } = new();

    /// <summary>
    /// Set for a game that has been cut off. The tutorial stores its place without waiting for the backend, so it may then be a
    /// request ahead of the save. A step that misses its button is logged, and lets the player go.
    /// </summary>
    public bool ForgivesTutorial { get; set; }

    /// <summary>Notes what is on screen now.</summary>
    public void Look()
    {
        Seen.UnionWith(player.Host.Root.Descendants().Where(Screens.IsScreen).Select(screen => screen.GetType()));
        Leftovers.Track(player.Host.Root);
        if (player.Front is TutorialOverlay overlay)
        {
            TutorialSteps.Add(overlay.Step.Id);
        }
    }

    public void Inspect()
    {
        Look();
        if (FindFault() is { } fault)
        {
            throw new InvalidOperationException(string.Join('\n', player.Host.Log.Errors.Take(4).Prepend(fault)));
        }
    }

    private string? FindFault()
    {
        var front = player.Front;
        bool isWaiting = player.IsLoading && front is not PlatformSheet;
        (_place.Target, _movesInPlace) = (front, front == _place.Target ? _movesInPlace + 1 : 0);
        _loadingSince = isWaiting ? _loadingSince ?? Clock.Time : null;
        _blankSince = player.Modal is null ? _blankSince ?? Clock.Time : null;
        DropExpectedErrors(player.Host.Log.Errors);

        return player.ErrorView is not null ? "The error view is up."
            : player.Host.Log.Errors.Count > 0 ? "The game logged an error."
            : Clock.Time - _loadingSince > SecondsLoading ? "The loading overlay is stuck."
            : Clock.Time - _blankSince > SecondsWithoutScreen ? "There is no screen."
            : _movesInPlace > MovesInOnePlace ? $"{(front as TutorialOverlay)?.Step.Id ?? front?.ToString()} is a dead end."
            : null;
    }

    /// <summary>
    /// A refused name, a cancelled purchase and one that is delivered after a restart are logged as errors. Any other refusal
    /// also brings up the error view.
    /// </summary>
    private void DropExpectedErrors(List<string> errors) => errors.RemoveAll(line =>
        line == "Error executing request to backend."
        || line.StartsWith(typeof(Request.BadRequest).FullName!, StringComparison.Ordinal)
        || (ForgivesTutorial && line.Contains("The tutorial's button is not shown"))
        || line.EndsWith("Reason: Cancelled", StringComparison.Ordinal)
        || line.EndsWith("firing a stale trx event.", StringComparison.Ordinal));
}
