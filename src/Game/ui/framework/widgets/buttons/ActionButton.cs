using Code.Services.Economy;

namespace Code.UI.Components.Buttons;

/// <summary>A labelled button that may show a cost, and may refuse a press that the wallet cannot pay for.</summary>
public sealed class ActionButton : ButtonBase
{
    private readonly CurrencyRecord[]? _cost;
    private readonly bool _require;
    private readonly Label? _label;

    /// <param name="require">Whether the cost must be in the wallet, rather than merely shown.</param>
    public ActionButton(string? action = null, CurrencyRecord[]? currencies = null, bool require = false)
    {
        (_cost, _require) = (currencies, require);
        _label = action is null ? null : new Label(action);
        this.With([_label, .. (_cost ?? []).Select(price => new Objects.Currency(price))]);
        Clicked += OnBtnClicked;
    }

    public ActionButton(string? action, CurrencyRecord? currency, bool require)
        : this(action, currency is null ? null : [currency], require)
    {
    }

    /// <summary>A press that the wallet can pay for, or that costs nothing.</summary>
    public event Action? clicked;

    /// <summary>Raised in place of <see cref="clicked"/>, with the entries of the cost that the wallet cannot pay.</summary>
    public event Action<CurrencyRecord[]>? invalidClick;

    public void SetLabel(string newAction) => _label?.Text = newAction;

    /// <summary>The usual wiring: a press runs the handler, and one that cannot be paid for explains what is missing.</summary>
    public ActionButton OnPress(Action handler)
    {
        clicked += handler;
        invalidClick += lacking => UIManager.Instance.ShowNotEnoughResources(lacking);
        return this;
    }

    /// <inheritdoc cref="OnPress(Action)"/>
    public ActionButton OnPress(Func<Task> handler) => OnPress(() => handler().Forget());

    public CurrencyRecord[]? FindLackingResources() =>
        _require ? EconomyService.Instance.GetWallet().FindLackingResources(_cost) : null;

    private void OnBtnClicked()
    {
        if (FindLackingResources() is [_, ..] lacking)
        {
            invalidClick?.Invoke(lacking);
        }
        else
        {
            clicked?.Invoke();
        }
    }
}
