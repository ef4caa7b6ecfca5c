/*
 * Shows an icon beside an amount that is either fixed at construction or kept equal to the
 * wallet's balance. The constructor that takes an id builds on the other one and then sets
 * _isDynamic, which makes OnAdded subscribe and draw the current balance.
 */
using Code.Services.Economy;
using Code.Services.Economy.Library;
using Code.UI.Objects.SceneObjects;

namespace Code.UI.Objects;

/// <summary>A currency's icon and an amount: a fixed one, or the wallet's.</summary>
public sealed class Currency : UIBase
{
    private readonly int _currencyId;
    private readonly bool _isDynamic;
    private readonly Label _amountLabel = new();

    /// <summary>Follows the wallet while attached.</summary>
    public Currency(int currencyId)
        : this(new CurrencyRecord { CurrencyId = currencyId }) => (_currencyId, _isDynamic) = (currencyId, true);

    public Currency(CurrencyRecord? currency)
    {
        this.SetHidden(currency is null);
        if (currency is not null)
        {
            _amountLabel.Text = $"{currency.Amount}";
            this.With(new CurrencyIcon(currency), _amountLabel);
        }
    }

    protected override void OnAdded()
    {
        if (_isDynamic)
        {
            EconomyService.Instance.WalletRefreshed += OnWalletRefreshed;
            OnWalletRefreshed(EconomyService.Instance.GetWallet());
        }
    }

    /// <summary>
    /// Needs no check of _isDynamic, as removing a handler that was never added does nothing.
    /// </summary>
    protected override void OnRemoved() => EconomyService.Instance.WalletRefreshed -= OnWalletRefreshed;

    /// <summary>
    /// If an id occurs twice, the last balance counts; a missing one shows 0.
    /// </summary>
    private void OnWalletRefreshed(Wallet wallet) =>
        _amountLabel.Text = $"{wallet.Currencies?.LastOrDefault(balance => balance.CurrencyId == _currencyId)?.Amount ?? 0}";
}
