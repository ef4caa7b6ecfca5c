using Code.UI.Components.Buttons;

namespace Code.UI.Popups;

/// <summary>Asks before something is bought, sold or lost for good.</summary>
public sealed class ConfirmationPopup : CloseablePopupBase
{
    private readonly ActionButton _actionButton;
    private readonly Action? _onConfirm;

    /// <param name="isSell">Whether the amounts are what the player gets, so that the wallet need not hold them.</param>
    public ConfirmationPopup(string description, string action, CurrencyRecord[]? cost, Action? onConfirm, bool isSell)
        : base("Confirm Transaction")
    {
        _onConfirm = onConfirm;
        _actionButton = new ActionButton(action, cost, require: !isSell).WithClass(isSell ? "red" : "green").OnPress(DoAction);
        Content.Add(new Label(description, "m"));
        Action.Add(_actionButton);
    }

    /// <summary>Shows a confirmation that sets off some asynchronous work.</summary>
    public static void Ask(string description, string action, CurrencyRecord[]? cost, Func<Task> onConfirm, bool isSell) =>
        UIManager.Instance.ShowNewPopup(new ConfirmationPopup(description, action, cost, () => onConfirm().Forget(), isSell));

    public ActionButton GetActionButton() => _actionButton;

    public void DoAction()
    {
        RemoveFromHierarchy();
        _onConfirm?.Invoke();
    }
}
