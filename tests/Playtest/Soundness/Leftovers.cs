using System.Runtime.CompilerServices;
using Code.UI;
using Code.UI.Library.Renderers;
using Dravn.Engine.Graphics;
using Dravn.Engine.UI;
using Dravn.Platform.Net;

namespace Dravn.Playtest;

/// <summary>What the game holds on to while it shows nothing. It should be the same whatever was shown before.</summary>
/// <param name="Widgets">The types of dropped elements that something still refers to, as a forgotten subscription does.</param>
public sealed record Census(int LentRigs, int Snapshots, int SceneObjects, int Waits, string Widgets)
{
    /// <summary>This census as it would be with nothing left over.</summary>
    public Census Cleaned() => new(0, 0, SceneObjects, 0, "");
}

/// <summary>Remembers elements without keeping them alive, to tell later which of them the game has not let go of.</summary>
public sealed class Leftovers
{
    private const int Rounds = 60;

    private readonly ConditionalWeakTable<Element, object?> _tracked = [];

    public void Track(Element root)
    {
        foreach (var widget in root.Descendants().Where(element => element is UIBase or Button || Screens.IsScreen(element)))
        {
            _tracked.TryAdd(widget, null);
        }
    }

    /// <summary>Replaces the screen with a blank one, lets every timer run out, and counts.</summary>
    public Census Count(HeadlessHost host)
    {
        host.Runtime.Input.PointerLeave();
        host.Await(UIManager.Instance.ShowModal(new Blank()));
        host.FrameTime = Runtime.MaxFrameTime;

        // Each request leaves the timer of its time limit, and the town goes on asking until its barracks are full.
        for (int waited = 0; waited == 0 || (host.PendingWaits > 0 && waited < Rounds); waited++)
        {
            host.Run(Network.TimeLimitSeconds / 3.0);
        }

        GC.Collect();
        string kept = string.Join(", ", _tracked.Select(entry => entry.Key.GetType().Name).Distinct().Order());
        return new Census(DynamicPortraitPool.LentCount, Snapshot.LiveCount, Scene.Current.ObjectCount, host.PendingWaits, kept);
    }

    private sealed class Blank : ModalBase;
}
