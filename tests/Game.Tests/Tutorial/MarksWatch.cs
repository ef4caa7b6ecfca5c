using System.Numerics;
using Code.Services.Tutorial;
using Code.UI;
using Code.UI.Tutorial;
using SkiaSharp;
using Overlay = Code.UI.Tutorial.Tutorial;
using Pointer = Code.UI.Tutorial.Pointer;

namespace Code.Tests.Tutorial;

/// <summary>
/// Looks at every frame in which a step is shown: its screen must not have done its work, such as a fight that is over, its
/// frame must sit close around the element that the step lights up, which must stand where it is drawn, and the skip button must
/// lie clear of all that the step shows or points at. Each fault is noted once a step.
/// </summary>
internal sealed class MarksWatch : IDisposable
{
    /// <summary>How far the drawn frame may stand off its target, and how far in its ink reaches.</summary>
    private const float Slack = 20;
    private const float Ink = 4;

    /// <summary>How far the frame's band and ink ring reach outside its box.</summary>
    private const float Band = 10;

    private readonly Pupil _pupil;
    private readonly Dictionary<string, string> _faults = [];

    public MarksWatch(Pupil pupil)
    {
        _pupil = pupil;
        pupil.Host.Stepped += Look;
    }

    public IEnumerable<string> Faults => _faults.Values;

    public void Dispose() => _pupil.Host.Stepped -= Look;

    /// <summary>The step's place in the script and its id, as its picture is named.</summary>
    public static string NameOf(TutorialStep step) => $"{Pupil.NumberOf(step):000}-{step.Id}";

    /// <summary>The frame of the highlight as the player sees it, in design units.</summary>
    private static Rect? FrameOf(Overlay overlay) =>
        overlay.FindAll<Highlight>() is [var highlight] ? highlight.Find<Element>("rim").WorldBound : null;

    /// <summary>
    /// Draws the frame with the step and without it, and notes a target of the highlight that the mask dims where nothing else
    /// of the step is drawn over it.
    /// </summary>
    public void CheckLit()
    {
        var (host, overlay) = (_pupil.Host, _pupil.Overlay!);
        string name = NameOf(overlay.Step);
        if (overlay.Step.GetHighlightTargetFunction?.Invoke((UIBase)_pupil.Player.View) is not { IsShown: true } lit)
        {
            return;
        }

        if (overlay.FindAll<Highlight>() is not [_])
        {
            _faults.TryAdd($"{name} lit", $"{name}: nothing lights up {lit}.");
            return;
        }

        const float Scale = 0.5f;
        using var shown = host.Render(Scale);
        overlay.Style.Opacity = 0;
        using var bare = host.Render(Scale);
        overlay.Style.Opacity = null;

        Rect[] drawnOver =
        [
            .. overlay.FindAll<Pointer>().Select(pointer => pointer.Extent), .. overlay.FindAll<Callout>().Select(c => c.WorldBound),
            overlay.FindButton("Skip Tutorial").WorldBound,
        ];
        var inside = Clip(lit.WorldBound.Grow(-(Ink + 4)), Screen.Bounds);
        int seen = 0, dimmed = 0;
        for (float y = inside.Y; y < inside.Bottom; y += 6)
        {
            for (float x = inside.X; x < inside.Right; x += 6)
            {
                var (before, after) = (Luma(bare.GetPixel((int)(x * Scale), (int)(y * Scale))),
                    Luma(shown.GetPixel((int)(x * Scale), (int)(y * Scale))));
                if (before > 40 && !drawnOver.Any(piece => piece.Contains(new Vector2(x, y))))
                {
                    seen++;
                    dimmed += after < before / 2 ? 1 : 0;
                }
            }
        }

        if (dimmed > seen / 50)
        {
            _faults.TryAdd($"{name} lit", $"{name}: the mask dims {dimmed} of {seen} points of {lit} {lit.WorldBound}.");
        }

        static float Luma(SKColor color) => (0.3f * color.Red) + (0.59f * color.Green) + (0.11f * color.Blue);
    }

    private static Rect Clip(Rect area, Rect by)
    {
        float left = MathF.Max(area.X, by.X), top = MathF.Max(area.Y, by.Y);
        return new Rect(left, top, MathF.Min(area.Right, by.Right) - left, MathF.Min(area.Bottom, by.Bottom) - top);
    }

    private void Look()
    {
        if (_pupil.Overlay is not { IsShown: true } overlay || _pupil.Player.View is not UIBase owner
            || owner.GetType() != overlay.Step.Caller)
        {
            return;
        }

        var step = overlay.Step;
        string name = NameOf(step);
        if (owner.IsSpent)
        {
            _faults.TryAdd($"{name} spent", $"{name}: the step stands on {owner}, which has done its work.");
        }

        var targets = new[] { step.GetPointerTargetFunction, step.GetHighlightTargetFunction }
            .Select(find => find?.Invoke(owner)).OfType<Element>().Where(target => target.IsShown).Distinct().ToList();
        List<(string What, Rect Where)> shown = [.. targets.Select(target => ($"{target}", target.WorldBound))];
        bool marked = overlay.FindAll<Highlight>().Count + overlay.FindAll<Pointer>().Count > 0;
        foreach (var moving in targets.Where(target => marked && !target.IsAtRest))
        {
            _faults.TryAdd($"{name} moving", $"{name}: the step marks {moving} where it is not yet drawn.");
        }

        if (FrameOf(overlay) is { } frame && step.GetHighlightTargetFunction?.Invoke(owner) is { IsShown: true } lit)
        {
            CheckFrame(name, frame, lit);
            shown.Add(("the highlight's frame", frame.Grow(Band)));
        }

        shown.AddRange(overlay.FindAll<Callout>().Select(callout => ("the callout", callout.WorldBound)));
        shown.AddRange(overlay.FindAll<Element>("tutorialHero").Select(guide => ("the guide", guide.WorldBound)));
        shown.AddRange(overlay.FindAll<Pointer>().Select(pointer => ("the pointer", pointer.WorldBound)));
        if (owner is PopupBase)
        {
            // Each window with its title, such as what a hero wears now below the new item, and what the popup offers beside
            // them, such as the heroes to equip.
            var parts = owner.Children.Where(part => part.IsShown && !part.HasClass("popup-background")).ToList();
            var windows = parts.SelectMany(part => part.FindAll<PopupWindow>().Prepend(part).OfType<PopupWindow>());
            shown.AddRange(windows.SelectMany(window => window.FindAll<Element>().Prepend(window))
                .Concat(parts.SelectMany(part => part.Controls()))
                .Distinct()
                .Select(part => ($"the popup's {part}", part.WorldBound)));
        }

        var skip = overlay.FindButton("Skip Tutorial").WorldBound;
        foreach (var (what, where) in shown.Where(piece => piece.Where.Overlaps(skip)))
        {
            _faults.TryAdd($"{name} {what}", $"{name}: the skip button {skip} lies on {what} {where}.");
        }
    }

    private void CheckFrame(string name, Rect frame, Element lit)
    {
        // Where the target runs up to an edge of the screen, the frame stays on the screen just inside it.
        var target = lit.WorldBound;
        var inView = Clip(target, Screen.Bounds.Grow(-(Band + Ink + 2)));
        if (!frame.Grow(-Ink).Contains(inView) || !target.Grow(Slack).Contains(frame))
        {
            _faults.TryAdd($"{name} frame", $"{name}: the highlight's frame {frame} is not close around {lit} {target}.");
        }
    }
}
