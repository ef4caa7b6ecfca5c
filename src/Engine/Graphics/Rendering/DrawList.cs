using System.Numerics;

namespace Dravn.Engine.Graphics;

/// <summary>
/// Puts renderers in drawing order: by sorting order, then by a sorting group's rank, then from far to near, then as they stand
/// in the tree. A sorting group takes one place in that order, and its members are sorted among themselves.
/// </summary>
internal sealed class DrawList
{
    private readonly List<(Renderer Renderer, Matrix3x2 World)> _sorted = [];
    private readonly List<Entry> _entries = [];

    public List<(Renderer Renderer, Matrix3x2 World)> Collect(SceneObject? subject)
    {
        _sorted.Clear();
        if (subject is null)
        {
            VisitAll(Scene.Current.RootList, Matrix3x2.Identity, 0);
        }
        else if (subject.IsActive)
        {
            Visit(subject, subject.Parent?.Transform.LocalToWorld ?? Matrix3x2.Identity, 0);
        }

        Flush(0);
        return _sorted;
    }

    private void VisitAll(List<SceneObject> objects, Matrix3x2 parentWorld, float parentDepth)
    {
        foreach (var item in objects)
        {
            if (item is { IsActive: true, IsOffStage: false })
            {
                Visit(item, parentWorld, parentDepth);
            }
        }
    }

    private void Visit(SceneObject item, Matrix3x2 parentWorld, float parentDepth)
    {
        SortingGroup? group = null;
        foreach (var component in item.Components)
        {
            if (component.IsRunning)
            {
                component.RunPrepareDraw();
                group = component as SortingGroup ?? group;
            }
        }

        var world = item.Transform.LocalToParent * parentWorld;
        float depth = parentDepth + item.Transform.LocalPosition.Z;
        if (group is null)
        {
            VisitContent(item, world, depth);
        }
        else
        {
            _entries.Add(new Entry(group, group.SortingOrder, group.Rank, depth, _entries.Count, world));
        }
    }

    private void VisitContent(SceneObject item, Matrix3x2 world, float depth)
    {
        foreach (var component in item.Components)
        {
            if (component is Renderer { IsRunning: true } renderer)
            {
                _entries.Add(new Entry(renderer, renderer.SortingOrder, 0, depth, _entries.Count, world));
            }
        }

        VisitAll(item.ChildList, world, depth);
    }

    /// <summary>Sorts the entries from <paramref name="start"/> on into the result. A group's members stack on top of them.</summary>
    private void Flush(int start)
    {
        int end = _entries.Count;
        _entries.Sort(start, end - start, null);
        for (int index = start; index < end; index++)
        {
            var entry = _entries[index];
            if (entry.Component is Renderer renderer)
            {
                _sorted.Add((renderer, entry.World));
            }
            else
            {
                VisitContent(entry.Component.Owner, entry.World, entry.Depth);
                Flush(end);
            }
        }

        _entries.RemoveRange(start, end - start);
    }

    private readonly record struct Entry(SceneComponent Component, int Order, int Rank, float Depth, int Sequence, Matrix3x2 World)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            (Order, Rank, -Depth, Sequence).CompareTo((other.Order, other.Rank, -other.Depth, other.Sequence));
    }
}
