using Code.UI;
using Code.UI.Components;

namespace Code.Tests.UI;

/// <summary>A screen that holds nothing but some widgets, at their own sizes.</summary>
internal sealed class Shelf : ModalBase
{
    private Shelf(IEnumerable<Element> widgets)
        : base("Widgets", closable: true) => Add(new Rows().With(widgets));

    public static void Show(params IEnumerable<Element> widgets) => UIManager.Instance.ShowModal(new Shelf(widgets));

    private sealed class Rows : ItemGrid;
}
