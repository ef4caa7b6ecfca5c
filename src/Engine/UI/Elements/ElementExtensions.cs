namespace Dravn.Engine.UI;

/// <summary>Building, searching and animating trees of elements.</summary>
public static class ElementExtensions
{
    /// <summary>Adds the children in order, skipping nulls, so that a tree can be written as one expression.</summary>
    public static T With<T>(this T parent, params IEnumerable<Element?> children)
        where T : Element
    {
        foreach (var child in children.OfType<Element>())
        {
            parent.Add(child);
        }

        return parent;
    }

    public static T WithClass<T>(this T element, params ReadOnlySpan<string> names)
        where T : Element
    {
        element.AddClass(names);
        return element;
    }

    public static T OnClick<T>(this T element, Action handler)
        where T : Element
    {
        element.Clicked += handler;
        return element;
    }

    /// <summary>Everything inside the element, each parent before its children.</summary>
    public static IEnumerable<Element> Descendants(this Element element)
    {
        var pending = new Stack<Element>(element.Children.Reverse());
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int index = next.Children.Count - 1; index >= 0; index--)
            {
                pending.Push(next.Children[index]);
            }
        }
    }

    public static IEnumerable<Element> AncestorsAndSelf(this Element element)
    {
        for (var next = element; next is not null; next = next.Parent)
        {
            yield return next;
        }
    }

    /// <summary>The first descendant with that name, which must exist.</summary>
    public static Element Named(this Element root, string name) => root.Descendants().FirstOrDefault(next => next.Name == name)
        ?? throw new InvalidOperationException($"There is no element named '{name}' in {root}.");

    /// <summary>
    /// Hands an eased value to <paramref name="apply"/> now and in each frame after, ending exactly on the last value.
    /// </summary>
    public static async Task Animate<T>(
        this T element, float from, float to, float seconds, Func<float, float> ease, Action<T, float> apply)
        where T : Element
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.DeltaTime)
        {
            apply(element, float.Lerp(from, to, ease(elapsed / seconds)));
            await Wait.NextFrame();
        }

        apply(element, to);
    }
}
