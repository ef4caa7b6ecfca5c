/*
 * Shows start-up progress by following Boot.ProgressReported for as long as the modal is on
 * screen. Each report sets the bar and picks a caption from the number of steps done.
 */
using Code.Services;
using Code.UI.Objects;

namespace Code.UI.Modals;

/// <summary>The start-up screen, whose bar follows the boot.</summary>
public sealed class InitModal : ModalBase
{
    private readonly ProgressBar _progressBar = new("init-progress");

    public InitModal() => this.With(new Logo(), _progressBar);

    /// <summary>
    /// The arms are tried from the top, so each needs only an upper bound: 5 and 6 give the
    /// blacksmith line, and 21 or more falls through to the last.
    /// </summary>
    public static string GetMessage(int count) => count switch
    {
        < 5 => "warming up...",
        < 7 => "dusting blacksmith equipment...",
        < 9 => "stacking the ores...",
        < 11 => "petting the gnomes...",
        < 13 => "brushing the shop front...",
        < 15 => "tightening the screws...",
        < 17 => "finding a hammer...",
        < 19 => "insulting the dwarves...",
        19 => "filling the tankards...",
        20 => "firing up the forge...",
        _ => "almost there...",
    };

    protected override void OnAdded() => Boot.ProgressReported += SetProgress;

    protected override void OnRemoved() => Boot.ProgressReported -= SetProgress;

    private void SetProgress(int booted, int total)
    {
        // The cast comes before the division, which would otherwise be done in whole numbers: 3 of
        // 20 gives about 15, not 0.
        _progressBar.Value = (float)booted / total * 100;
        _progressBar.Title = $"{GetMessage(booted)} ";
    }
}
