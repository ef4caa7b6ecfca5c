/*
 * Shows items in display order and can play their sale as an animation. The constructor pairs each
 * button with its item in _content, which both the type lookup and the animation walk in that same
 * order. A null list shows a label instead, and leaves _content empty.
 */
using Code.Lib.Enums;
using Code.UI.Components.Buttons;
using Code.Util;

namespace Code.UI.Components;

/// <summary>Items, the best first.</summary>
public sealed class EquipmentGrid : ItemGrid
{
    public const float FadeAnimationDuration = 0.5f;
    public const int CurrencyTopFloatAmount = 30;

    private const int SaleIntervalMilliseconds = 100;

    private readonly List<Pair> _content = [];

    public EquipmentGrid(IEnumerable<EquipmentRecord>? equipments)
    {
        if (equipments is null)
        {
            Add(new Label("No equipment"));
            return;
        }

        foreach (var item in equipments.InDisplayOrder())
        {
            // The event is read at the click, so handlers subscribed after construction are called
            // too.
            var button = new EquipmentButton(item).OnClick(() => OnEquipmentClicked?.Invoke(item));
            _content.Add(new Pair(button, item));
            Add(button);
        }
    }

    public event Action<EquipmentRecord>? OnEquipmentClicked;

    public EquipmentButton? GetFirstItemOfType(EquipmentType type) =>
        _content.Where(pair => pair.Equipment.EquipmentType == type).Select(pair => pair.Button).FirstOrDefault();

    /// <summary>Turns the items into their sell values, one after another. The faded buttons keep their places.</summary>
    public async Task AnimateSellItems()
    {
        List<Task> sales = [];
        foreach (var pair in _content)
        {
            // The task is kept, not awaited: sales start about 100 ms apart and each fades for
            // half a second, so they overlap.
            sales.Add(RemoveButton(pair));
            await Wait.Milliseconds(SaleIntervalMilliseconds);
        }

        await Task.WhenAll(sales);
    }

    private async Task RemoveButton(Pair pair)
    {
        var button = pair.Button;
        var price = new Objects.Currency(pair.Equipment.SellValue?.FirstOrDefault());
        (price.Style.Position, price.Style.Opacity) = (Position.Absolute, 0);
        // Added transparent and absolutely positioned, then given a frame, because centring it on
        // the button needs its laid-out size.
        Add(price);
        await Wait.NextFrame();

        float startTop = button.Layout.Y + ((button.Layout.Height - price.Layout.Height) / 2);
        price.Style.Left = button.Layout.X + ((button.Layout.Width - price.Layout.Width) / 2);
        price.Style.Top = startTop;
        await Wait.NextFrame();

        HapticHelper.Pop();
        float elapsed = 0;
        // At 0.25 s progress is 0.5: both are half visible and the price has risen by 15. The loop
        // can stop short of 1, so the end values are set after it.
        while (elapsed / FadeAnimationDuration is <= 1 and var progress)
        {
            (button.Style.Opacity, price.Style.Opacity) = (1 - progress, progress);
            price.Style.Top = startTop - (int)(progress * CurrencyTopFloatAmount);
            elapsed += Clock.DeltaTime;
            await Wait.NextFrame();
        }

        (button.Style.Opacity, price.Style.Opacity) = (0, 1);
    }

    private readonly record struct Pair(EquipmentButton Button, EquipmentRecord Equipment);
}
