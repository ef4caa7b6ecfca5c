using Code.Battle;
using Code.Battle.Heroes.Rendering;
using Code.UI;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Modals;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Code.Tests.Battles;

/// <summary>
/// Looks at each frame of a battle as it would be drawn, and notes what a player would find wrong with it: a fighter beyond the
/// view's edges, a body over the living, a number under the interface or on another.
/// </summary>
internal sealed class FrameInspector
{
    /// <summary>Room that two texts at one height keep across, in design units, so that two numbers never read as one.</summary>
    private const float RoomAcross = 12;

    private readonly HeadlessHost _host;
    private readonly InBattleModal _screen;
    private readonly Dictionary<Renderer, BattleHero?> _owners = [];

    public FrameInspector(HeadlessHost host, InBattleModal screen) => (_host, _screen) = (host, screen);

    /// <summary>What was found wrong, by kind, with the first few cases of each.</summary>
    public Dictionary<string, List<string>> Faults { get; } = [];

    public string Report => string.Join('\n', Faults.Select(kind =>
        $"{kind.Value.Count} times {kind.Key}, first at:\n  {string.Join("\n  ", kind.Value.Take(6))}"));

    public int Frames { get; private set; }

    /// <summary>
    /// Steps and inspects every frame until the battle's screen has gone, and leaves a film strip of the moments, in seconds
    /// from now, that came before then.
    /// </summary>
    public void WatchToTheEnd(Func<ModalBase?> modal, string film, double[] moments, double limit = 400)
    {
        const float Scale = 0.5f;
        var view = SKRectI.Round(SKRect.Create(0, 0, Dravn.Engine.Screen.Width * Scale, 1130 * Scale));
        var frames = new List<SKBitmap>();
        double start = Clock.Time;
        try
        {
            _host.RunUntil(
                () =>
                {
                    if (!Inspect() || modal() != _screen)
                    {
                        return true;
                    }

                    if (frames.Count < moments.Length && Clock.Time - start >= moments[frames.Count])
                    {
                        frames.Add(_host.Render(Scale));
                    }

                    return false;
                },
                limit);
            using var sheet = new SKBitmap(view.Width * frames.Count, view.Height);
            using var canvas = new SKCanvas(sheet);
            foreach (var (column, frame) in frames.Index())
            {
                canvas.DrawBitmap(frame, view, SKRect.Create(column * view.Width, 0, view.Width, view.Height), SKSamplingOptions.Default);
            }

            Artifacts.SavePng(film, sheet);
        }
        finally
        {
            frames.ForEach(frame => frame.Dispose());
        }
    }

    /// <returns>Whether the screen is still shown.</returns>
    private bool Inspect()
    {
        if (!_screen.IsAttached)
        {
            return false;
        }

        Frames++;
        var drawn = _host.Film();
        var ribbon = _screen.FindAll<Element>("titleLabel")[0].WorldBound;
        var speed = _screen.FindAll<ActionButton>("battle-speed")[0].WorldBound;
        var tray = _screen.FindAll<Element>("battle-details")[0].WorldBound;
        var view = new Rect(0, 0, Dravn.Engine.Screen.Width, tray.Y);
        var free = new Rect(0, MathF.Max(ribbon.Bottom, speed.Bottom), view.Width, tray.Y - MathF.Max(ribbon.Bottom, speed.Bottom));
        var notices = _screen.Children.OfType<BattleMessage>().Select(message => message.WorldBound).ToList();

        var figures = new List<(int Order, BattleHero Unit, Rect Bounds)>();
        var texts = new List<(SceneText Text, Rect Bounds)>();
        foreach (var (order, (renderer, bounds)) in drawn.Index())
        {
            if (renderer is LayeredSprite && OwnerOf(renderer) is { } unit)
            {
                figures.Add((order, unit, bounds));
            }
            else if (renderer is SceneText text && text.Owner.Find<ScrollingCombatText>() is not null)
            {
                texts.Add((text, bounds));
            }
        }

        foreach (var (order, unit, bounds) in figures)
        {
            if (!unit.IsAlive())
            {
                continue;
            }

            if (!view.Contains(bounds))
            {
                Note("a fighter beyond the view", $"{unit.GetHeroName()} at {Show(bounds)}");
            }

            foreach (var (deadOrder, dead, deadBounds) in figures)
            {
                if (!dead.IsAlive() && deadOrder > order && deadBounds.Overlaps(bounds))
                {
                    Note("the fallen over the living", $"{dead.GetHeroName()} over {unit.GetHeroName()}");
                }
            }
        }

        foreach (var (index, (text, bounds)) in texts.Index())
        {
            if (!free.Contains(bounds))
            {
                Note("a text under the interface or cut", $"'{text.Text}' at {Show(bounds)}, outside {Show(free)}");
            }

            if (notices.Find(notice => notice.Overlaps(bounds)) is { IsEmpty: false } notice)
            {
                Note("a text under a notice", $"'{text.Text}' at {Show(bounds)}, under {Show(notice)}");
            }

            foreach (var (other, otherBounds) in texts.Skip(index + 1))
            {
                if (otherBounds.Overlaps(bounds with { X = bounds.X - RoomAcross, Width = bounds.Width + (2 * RoomAcross) }))
                {
                    Note("texts that touch", $"'{text.Text}' at {Show(bounds)} and '{other.Text}' at {Show(otherBounds)}");
                }
            }
        }

        return true;
    }

    private BattleHero? OwnerOf(Renderer renderer)
    {
        if (!_owners.TryGetValue(renderer, out var owner))
        {
            for (var item = renderer.Owner; item is not null && owner is null; item = item.Parent)
            {
                owner = item.Find<BattleHero>();
            }

            _owners[renderer] = owner;
        }

        return owner;
    }

    private static string Show(Rect area) => $"({area.X:0}, {area.Y:0}, {area.Right:0}, {area.Bottom:0})";

    private void Note(string kind, string fault)
    {
        if (!Faults.TryGetValue(kind, out var cases))
        {
            Faults[kind] = cases = [];
        }

        cases.Add($"{Clock.Time:0.00} s, {fault}");
    }
}
