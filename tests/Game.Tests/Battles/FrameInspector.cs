using System.Numerics;
using Code.Battle;
using Code.Battle.Heroes.Rendering;
using Code.Lib.Enums;
using Code.UI;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Modals;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Code.Tests.Battles;

/// <summary>
/// Looks at each frame of a battle as it would be drawn, and notes what a player would find wrong with it, in the order in which
/// the goals give way to each other: a fighter cut or moved at the countdown, or a front cut in the fight; fighters too small; fighters too
/// often or too far out of view; a number away from its fighter, over a body, on another or under a notice; a body over the
/// living, or a number under the interface. How much neighbours hide of each other is measured and reported, not
/// held against the frame: a drake's wings cover whoever stands behind them. Sizes are in design units, twice the pixels of a
/// 540 x 960 window.
/// </summary>
internal sealed class FrameInspector
{
    /// <summary>Room that two texts at one height keep across, so that two numbers never read as one.</summary>
    private const float RoomAcross = 12;

    // What fighters at the countdown must measure: the median of all, ring included, and a knight from its feet to its plume.
    private const float TallEnough = 240;
    private const float KnightTallEnough = 250;

    /// <summary>How far across from where its fighter stands a number may start: about a figure's width.</summary>
    private const float NearEnough = 120;

    /// <summary>What rounding leaves between a text that starts just above a head and the head.</summary>
    private const float Hair = 2;

    private readonly HeadlessHost _host;
    private readonly InBattleModal _screen;
    private readonly Dictionary<Renderer, BattleHero?> _owners = [];
    private readonly Dictionary<SceneText, double> _born = [];
    private readonly List<double> _startsAcross = [];
    private readonly Dictionary<BattleHero, float> _standing = [];
    private Countdown? _countdown;
    private bool _started, _decided;
    private int _fighterFrames, _fullyInView;

    public FrameInspector(HeadlessHost host, InBattleModal screen)
    {
        (_host, _screen) = (host, screen);
        BattleManager.BattleStart += () => _started = true;
        HeroManager.BattleComplete += _ => _decided = true;
    }

    /// <summary>What was found wrong, by kind, with the first few cases of each.</summary>
    public Dictionary<string, List<string>> Faults { get; } = [];

    public string Report => string.Join('\n', Faults.Select(kind =>
        $"{kind.Value.Count} times {kind.Key}, first at:\n  {string.Join("\n  ", kind.Value.Take(6))}"));

    /// <summary>What was measured, for a reader who tunes the view.</summary>
    public string Figures => string.Join(
        '\n',
        $"{Frames} frames, {_fighterFrames} fighter-frames, {100.0 * _fullyInView / Math.Max(1, _fighterFrames):0.0} % fully in view",
        _countdown is { } countdown
            ? $"at the countdown: median height {countdown.MedianHeight / 2:0} px, "
                + $"knights {string.Join(", ", countdown.Knights.Select(height => $"{height / 2:0}"))} px, "
                + $"most hidden by a neighbour {100 * countdown.MostHidden:0} % ({countdown.MostHiding})"
            : "no countdown seen",
        _startsAcross.Count > 0
            ? $"{_startsAcross.Count} texts, started across from where their fighters stand: "
                + $"median {Median(_startsAcross) / 2:0} px, farthest {_startsAcross.Max() / 2:0} px"
            : "no texts");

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

        if (_countdown is not { } countdown)
        {
            Note("no countdown", "");
            return;
        }

        if (countdown.MedianHeight < TallEnough || countdown.Knights.Any(height => height < KnightTallEnough))
        {
            Note("fighters too small at the countdown", $"median {countdown.MedianHeight:0}, knights {string.Join(", ", countdown.Knights.Select(height => $"{height:0}"))}");
        }

        if (_fullyInView < 0.9 * _fighterFrames)
        {
            Note("fighters too often out of view", $"{_fullyInView} of {_fighterFrames} fighter-frames fully in view");
        }
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>The share of a figure that lies beyond the view, by width: a figure is as much out as it is seen to be.</summary>
    private static float OutOf(Rect view, Rect figure) =>
        1 - (MathF.Max(0, MathF.Min(view.Right, figure.Right) - MathF.Max(view.X, figure.X)) / figure.Width);

    /// <summary>How much of the one behind the other figure hides, by its pixels; what they stand on is left out.</summary>
    private static float Hidden(Figure one, Figure other)
    {
        if (!one.Bounds.Overlaps(other.Bounds))
        {
            return 0;
        }

        var area = Union(one.Bounds, other.Bounds);
        var (back, front) = one.Order < other.Order ? (one, other) : (other, one);
        var behind = HeadlessHost.Silhouette(back.Film, area, IsGround);
        var before = HeadlessHost.Silhouette(front.Film, area, IsGround);
        int shown = 0, hidden = 0;
        for (int x = 0; x < behind.GetLength(0); x++)
        {
            for (int y = 0; y < behind.GetLength(1); y++)
            {
                shown += behind[x, y] ? 1 : 0;
                hidden += behind[x, y] && before[x, y] ? 1 : 0;
            }
        }

        return shown == 0 ? 0 : (float)hidden / shown;

        static bool IsGround(Picture picture) =>
            picture == Dravn.Characters.Rig.Shadow || (picture is SvgPicture { Name: var name } && name.StartsWith("effects/side-", StringComparison.Ordinal));
    }

    private static Rect Union(Rect one, Rect other)
    {
        float x = MathF.Min(one.X, other.X), y = MathF.Min(one.Y, other.Y);
        return new Rect(x, y, MathF.Max(one.Right, other.Right) - x, MathF.Max(one.Bottom, other.Bottom) - y);
    }

    private static bool IsKnight(BattleHero unit) =>
        unit.GetHeroData().EquipmentSet is { } set && set.TryGetValue(nameof(EquipmentSlot.Helmet), out var helmet)
        && helmet?.Appearance?.EndsWith(".Knight", StringComparison.Ordinal) == true;

    private static string Name(Figure figure) => $"{figure.Unit.GetHeroName()} {Show(figure.Bounds)}";

    private static string Show(Rect area) => $"({area.X:0}, {area.Y:0}, {area.Right:0}, {area.Bottom:0})";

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

        var camera = Scene.Current.Roots.SelectMany(root => root.FindAll<Camera>()).First(camera => camera.Target is null);
        var figures = new List<Figure>();
        var texts = new List<(SceneText Text, ScrollingCombatText Floating, Rect Bounds)>();
        foreach (var (order, film) in drawn.Index())
        {
            var (renderer, bounds, _) = film;
            if (renderer is LayeredSprite && OwnerOf(renderer) is { } unit)
            {
                var feet = new Vector2(unit.Transform.X() + unit.GetRenderer().Shift, unit.Transform.Position.Y);
                figures.Add(new Figure(order, unit, film, Vector2.Transform(feet, camera.WorldToScreen)));
            }
            else if (renderer is SceneText text && text.Owner.Find<ScrollingCombatText>() is { } floating)
            {
                texts.Add((text, floating, bounds));
            }
        }

        InspectFighters(figures, view);
        InspectTexts(texts, figures, free, notices);
        return true;
    }

    private void InspectFighters(List<Figure> figures, Rect view)
    {
        var living = figures.Where(figure => figure.Unit.IsAlive()).ToList();
        if (living.Count == 0)
        {
            return;
        }

        foreach (var (order, unit, film, _) in living)
        {
            var bounds = film.Bounds;
            _fighterFrames++;
            _fullyInView += view.Contains(bounds) ? 1 : 0;
            if (!_started && !view.Contains(bounds))
            {
                Note("a fighter cut at the countdown", $"{unit.GetHeroName()} at {Show(bounds)}");
            }

            // Nobody walks before the fight, so a figure that is shown elsewhere from one frame to the next has jumped.
            float shown = unit.Transform.X() + unit.GetRenderer().Shift;
            if (!_started && _standing.TryGetValue(unit, out float stood) && MathF.Abs(shown - stood) > 0.01f)
            {
                Note("a fighter moved at the countdown", $"{unit.GetHeroName()} from x {stood:0.00} to {shown:0.00}");
            }

            _standing[unit] = shown;

            if (OutOf(view, bounds) > 0.5f)
            {
                Note("a fighter more than half out of view", $"{unit.GetHeroName()} at {Show(bounds)}");
            }

            foreach (var (deadOrder, dead, deadFilm, _) in figures)
            {
                if (!dead.IsAlive() && deadOrder > order && deadFilm.Bounds.Overlaps(bounds))
                {
                    Note("the fallen over the living", $"{dead.GetHeroName()} over {unit.GetHeroName()}");
                }
            }
        }

        if (_started && !_decided)
        {
            foreach (var side in (Faction[])[Faction.Attacker, Faction.Defender])
            {
                var line = living.Where(figure => figure.Unit.GetFaction() == side).ToList();
                var front = line.MaxBy(figure => (side == Faction.Attacker ? 1 : -1) * figure.Unit.Transform.X());
                if (front is not null && !view.Contains(front.Bounds))
                {
                    Note("a front beyond the view", $"{front.Unit.GetHeroName()} at {Show(front.Bounds)}");
                }
            }
        }

        if (!_started)
        {
            _countdown = new Countdown(living);
        }
    }

    private void InspectTexts(
        List<(SceneText Text, ScrollingCombatText Floating, Rect Bounds)> texts, List<Figure> figures, Rect free, List<Rect> notices)
    {
        foreach (var (index, (text, floating, bounds)) in texts.Index())
        {
            if (_born.TryAdd(text, Clock.Time) && floating.Speaker is { } speaker
                && figures.Find(figure => figure.Unit.Owner == speaker) is { } own)
            {
                float across = MathF.Abs(bounds.Center.X - own.Feet.X);
                _startsAcross.Add(across);
                if (bounds.Bottom > own.Bounds.Y + Hair)
                {
                    Note("a text that starts below its fighter's top", $"'{text.Text}' at {Show(bounds)}, over {Name(own)}");
                }

                if (across > NearEnough)
                {
                    Note("a text that starts away from its fighter", $"'{text.Text}' at {Show(bounds)}, {across:0} from {Name(own)}");
                }
            }

            if (!free.Contains(bounds))
            {
                Note("a text under the interface or cut", $"'{text.Text}' at {Show(bounds)}, outside {Show(free)}");
            }

            if (notices.Find(notice => notice.Overlaps(bounds)) is { IsEmpty: false } notice)
            {
                Note("a text under a notice", $"'{text.Text}' at {Show(bounds)}, under {Show(notice)}");
            }

            foreach (var (other, _, otherBounds) in texts.Skip(index + 1))
            {
                if (otherBounds.Overlaps(bounds with { X = bounds.X - RoomAcross, Width = bounds.Width + (2 * RoomAcross) })
                    && !IsFadingUnder(text, other))
                {
                    Note("texts that touch", $"'{text.Text}' at {Show(bounds)} and '{other.Text}' at {Show(otherBounds)}");
                }
            }
        }
    }

    /// <summary>Whether the older of two texts is past the half of its life, so that a newer one may cover it.</summary>
    private bool IsFadingUnder(SceneText one, SceneText other)
    {
        var older = _born[one] <= _born.GetValueOrDefault(other, Clock.Time) ? one : other;
        return older.Color.A <= 0.5f;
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

    private void Note(string kind, string fault)
    {
        if (!Faults.TryGetValue(kind, out var cases))
        {
            Faults[kind] = cases = [];
        }

        cases.Add($"{Clock.Time:0.00} s, {fault}");
    }

    /// <param name="Feet">Where on the canvas it stands, as it is shown.</param>
    private sealed record Figure(int Order, BattleHero Unit, Drawn Film, Vector2 Feet)
    {
        public Rect Bounds => Film.Bounds;

    }

    /// <summary>The lines as they stand in the last frame before the fight.</summary>
    private sealed class Countdown(List<Figure> living)
    {
        public double MedianHeight { get; } = Median([.. living.Select(figure => (double)figure.Bounds.Height)]);

        public List<float> Knights { get; } = [.. living.Where(figure => IsKnight(figure.Unit)).Select(Height)];

        /// <summary>The most that one of two neighbours in a line hides of the other, by the pixels that the other shows.</summary>
        private float? _mostHidden;

        public float MostHidden => _mostHidden ??= Neighbours().Select(pair => pair.Hidden).DefaultIfEmpty(0).Max();

        public string MostHiding => Neighbours().MaxBy(pair => pair.Hidden) is { } pair ? $"{pair.One} and {pair.Other}" : "";

        private IEnumerable<(float Hidden, string One, string Other)> Neighbours() => living.GroupBy(figure => figure.Unit.GetFaction())
            .SelectMany(line =>
            {
                var order = line.OrderBy(figure => figure.Bounds.Center.X).ToList();
                return order.Zip(order.Skip(1), (one, other) => (Hidden(one, other), Name(one), Name(other)));
            });

        /// <summary>From its feet, where the middle of its ring is, to its top.</summary>
        private static float Height(Figure figure) => figure.Feet.Y - figure.Bounds.Y;
    }
}
