using Dravn.Engine.Graphics;

namespace Code.Battle;

/// <summary>Puts a battle's backdrop into the scene and scrolls it against the camera.</summary>
public sealed class BattlegroundManager : SceneComponent
{
    private SceneObject? _battleground;
    private Parallax? _parallax;

    /// <summary>The first entry stands in for any that is missing.</summary>
    public required IReadOnlyList<Battleground> Battlegrounds { get; init; }

    public required Camera MainCamera { get; init; }

    public required Transform BackgroundAnchor { get; init; }

    protected override bool WantsUpdates => false;

    public void LoadBattleground(Lib.Enums.Battleground bg)
    {
        var entry = Battlegrounds.FirstOrDefault(candidate => candidate.Bground == bg);
        if (entry is null)
        {
            Log.Error($"[ERR] Battleground {bg} not found, loading default battleground.");
            entry = Battlegrounds[0];
        }

        _battleground = entry.Template.Instantiate(BackgroundAnchor.Owner);
        _parallax = _battleground.Get<Parallax>();
    }

    public void Tick() => _parallax?.SetX(MainCamera.Transform.X());

    public void Cleanup()
    {
        _battleground?.Destroy();
        (_battleground, _parallax) = (null, null);
    }

    /// <param name="Template">Carries a <see cref="Parallax"/>.</param>
    public sealed record Battleground(Lib.Enums.Battleground Bground, Template Template);
}
