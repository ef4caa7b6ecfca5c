/*
 * Polls the version endpoint and turns its replies into events that open and close a maintenance
 * or update episode. InitializeService loops until neither is in the way, so its task stays
 * incomplete until then; OnPause starts single checks. Both paths fetch into the same fields, then
 * call ReportObstacles, or ReportAllClear once nothing is in the way. The two reported flags pair
 * the events, so a completion is raised only after its opening event.
 */
using Code.Services.Authentication;
using Code.Services.Environment;
using Code.Services.Version.Library;

namespace Code.Services.Version;

/// <summary>
/// Holds the boot back during maintenance or while the build is too old, and checks again on each return from a pause.
/// </summary>
public sealed class VersionService() : GameService<VersionService>("version")
{
    private const int PollMilliseconds = 5000;

    private static readonly PerGame<Action?> InMaintenanceHandlers = new();
    private static readonly PerGame<Action?> MaintenanceCompletedHandlers = new();
    private static readonly PerGame<Action?> UpdateRequiredHandlers = new();
    private static readonly PerGame<Action?> UpdateCompletedHandlers = new();

    private string? _runtimeVersion;
    private bool _isInitialized;
    private bool _isInMaintenance;
    private int _targetVersion;
    private bool _maintenanceReported;
    private bool _updateReported;

    public static event Action? InMaintenance
    {
        add => InMaintenanceHandlers.Value += value;
        remove => InMaintenanceHandlers.Value -= value;
    }

    public static event Action? MaintenanceCompleted
    {
        add => MaintenanceCompletedHandlers.Value += value;
        remove => MaintenanceCompletedHandlers.Value -= value;
    }

    public static event Action? UpdateRequired
    {
        add => UpdateRequiredHandlers.Value += value;
        remove => UpdateRequiredHandlers.Value -= value;
    }

    public static event Action? UpdateCompleted
    {
        add => UpdateCompletedHandlers.Value += value;
        remove => UpdateCompletedHandlers.Value -= value;
    }

    protected override Type[] DependsOn { get; } = [typeof(EnvironmentService), typeof(AuthenticationService)];

    /// <summary>A version code that is not a number always needs an update.</summary>
    public static bool NeedsUpdate(string? runtimeVersion, int targetVersion)
    {
        Log.Info($"Version Check: runtimeVersion: {runtimeVersion}, targetVersion: {targetVersion}");
        // The target itself passes: "57" is enough for 57 but not for 58, and null does not parse,
        // so it needs an update.
        return !int.TryParse(runtimeVersion, out int installed) || installed < targetVersion;
    }

    public Task<VersionResponse> GetTargetVersion() => Get<VersionResponse>($"/android/");

    public async Task CheckMaintenanceStatus()
    {
        await FetchStatus();
        if (!ReportObstacles())
        {
            ReportAllClear();
        }
    }

    /// <summary>
    /// Raises no event. Maintenance that still holds is announced again at the next check, and if
    /// it has ended, no MaintenanceCompleted follows.
    /// </summary>
    public void ResetMaintenance() => _maintenanceReported = false;

    public void ResetUpdate() => _updateReported = false;

    protected override async Task InitializeService()
    {
        _runtimeVersion = EnvironmentService.Instance.GetVersionCode();
        // Set before the first fetch, so a return from a pause during the loop below also checks.
        // That check may announce the all-clear first, and the loop's own call then finds the
        // flags cleared and raises nothing.
        _isInitialized = true;

        await FetchStatus();
        while (_isInMaintenance || NeedsUpdate(_runtimeVersion, _targetVersion))
        {
            // Called on each round, so an obstacle that first appears while another is being
            // waited out is announced too.
            ReportObstacles();
            await Wait.Milliseconds(PollMilliseconds);
            await FetchStatus();
        }

        ReportAllClear();
    }

    protected override void OnPause(bool paused)
    {
        // Before initialisation _runtimeVersion is null, which NeedsUpdate would take for an
        // outdated build.
        if (!paused && _isInitialized)
        {
            CheckMaintenanceStatus().Forget();
        }
    }

    private async Task FetchStatus()
    {
        // If the request throws, both fields keep the values of the last reply.
        var status = await GetTargetVersion();
        (_isInMaintenance, _targetVersion) = (status.Maintenance, status.Version);
    }

    /// <summary>
    /// Announces maintenance and a required update, each once per episode. Returns whether either is in the way.
    /// </summary>
    private bool ReportObstacles()
    {
        if (_isInMaintenance && !_maintenanceReported)
        {
            // Set before the handlers run, so one that starts another check does not cause a
            // second announcement.
            _maintenanceReported = true;
            InMaintenanceHandlers.Value?.Invoke();
        }

        bool needsUpdate = NeedsUpdate(_runtimeVersion, _targetVersion);
        if (needsUpdate && !_updateReported)
        {
            _updateReported = true;
            UpdateRequiredHandlers.Value?.Invoke();
        }

        return _isInMaintenance || needsUpdate;
    }

    /// <summary>
    /// Runs only when both obstacles are gone: if maintenance ends while an update is still
    /// required, MaintenanceCompleted waits for the update as well.
    /// </summary>
    private void ReportAllClear()
    {
        if (_maintenanceReported)
        {
            MaintenanceCompletedHandlers.Value?.Invoke();
            _maintenanceReported = false;
        }

        if (_updateReported)
        {
            UpdateCompletedHandlers.Value?.Invoke();
            _updateReported = false;
        }
    }
}
