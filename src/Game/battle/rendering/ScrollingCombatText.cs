using System.Numerics;
using Dravn.Engine.Graphics;

namespace Code.Battle.Heroes.Rendering;

/// <summary>
/// A number or a word above a unit. It leaves the unit for the view, in which it rises and fades in frame time, and then
/// destroys itself.
/// </summary>
public sealed class ScrollingCombatText : SceneComponent
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    private Style _style;
    private Vector3 _posStart;
    private float _accTime;

    public required SceneText Text { get; init; }

    /// <summary>Moves the text off others before it starts.</summary>
    public required CombatTextLayout Layout { get; init; }

    /// <summary>The unit that it was shown over, which it leaves.</summary>
    public SceneObject? Speaker { get; private set; }

    public void Info(string? message) =>
        Show(message ?? "", new Style(Color.White, Lifetime: 1, Rise: 0, EndScale: 0.8f, ScaleTime: 1));

    public void Damage(float damage) => Show($"{damage:N0}", new Style(Red, Lifetime: 2, Rise: 5));

    public void Critical(float damage) =>
        Show($"{damage:N0}", new Style(Red, Lifetime: 2, Rise: 2.5f, EndScale: 1.5f, ScaleTime: 0.2f));

    public void Heal(float damage) => Show($"{damage:N0}", new Style(Green, Lifetime: 2, Rise: 5));

    protected override void Update()
    {
        _accTime += Clock.DeltaTime;
        if (_accTime >= _style.Lifetime)
        {
            Owner.Destroy();
            return;
        }

        float progress = _accTime / _style.Lifetime;
        Transform.LocalPosition = _posStart + new Vector3(0, _style.Rise * progress, 0);
        Text.Color = _style.Color.Fade(1 - progress);
        if (_accTime < _style.ScaleTime)
        {
            Transform.LocalScale = new Vector2(float.Lerp(1, _style.EndScale, _accTime / _style.ScaleTime));
        }
    }

    /// <summary>
    /// A notice that comes over a text puts it out for the rest of its life, and so does the interface above, so that none is
    /// read through either.
    /// </summary>
    protected override void PrepareDraw()
    {
        if (Text.Text.Length > 0 && Layout.IsCovered(Transform.LocalPosition.AsVector2(), Text.Extent * Transform.LocalScale))
        {
            PutOut();
        }
    }

    private void PutOut() => Text.Text = "";

    private void Show(string text, Style style)
    {
        Text.Text = text;
        Speaker = Owner.Parent;
        var head = Speaker?.Find<UnitRenderer>() is { } unit
            ? new Vector2(unit.Transform.X() + unit.Shift, unit.FigureBounds().Bottom)
            : Transform.Position.AsVector2();
        Owner.SetParent(Layout.Frame);
        var frame = Layout.Frame?.Transform.Position.AsVector2() ?? Vector2.Zero;
        float fontHeight = Text.Size / Renderer.ArtUnitsPerWorldUnit;
        var size = Text.Extent * MathF.Max(1, style.EndScale);
        var start = Layout.Place(head - frame, size, fontHeight, style.Rise / style.Lifetime, style.Lifetime, PutOut);
        (_style, _posStart, Transform.LocalPosition) = (style, start, start);
        Text.Color = style.Color;
    }

    private readonly record struct Style(Color Color, float Lifetime, float Rise, float EndScale = 1, float ScaleTime = 0);
}
