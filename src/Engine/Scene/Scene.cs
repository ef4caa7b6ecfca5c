using Dravn.Engine.Graphics;

namespace Dravn.Engine;

/// <summary>All scene objects of one game, and the per-frame callbacks of their components.</summary>
public sealed class Scene
{
    private readonly List<SceneComponent> _updating = [];
    private readonly Dictionary<string, Template> _resources = [];

    public static Scene Current => Runtime.Current.Scene;

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>How many objects exist, at any depth.</summary>
    public int ObjectCount { get; internal set; }

    internal List<SceneObject> RootList { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal Routines Routines { get; } = new();

    /// <summary>Puts a template into the resource store.</summary>
    public void AddResource(string path, Template template) => _resources.Add(path, template);

    public Template? LoadResource(string? path) => path is null ? null : _resources.GetValueOrDefault(path);

    internal void Enlist(SceneComponent component)
    {
        if (!component.IsEnlisted)
        {
            component.IsEnlisted = true;
            _updating.Add(component);
        }
    }

    internal void Update()
    {
        // Components enabled during the loop are appended, and get their first update in the next frame.
        for (int index = 0, count = _updating.Count; index < count; index++)
        {
            _updating[index].RunUpdate();
        }

        _updating.RemoveAll(static component => !(component.IsEnlisted = component.IsRunning));
        Routines.Resume();
    }

    internal void NotifyPause(bool paused)
    {
        foreach (var component in _updating.ToArray())
        {
            component.RunPause(paused);
        }
    }

    internal void Draw(Painter painter)
    {
        foreach (var camera in Cameras)
        {
            if (camera is { Target: null, Subject: null })
            {
                camera.Draw(painter, Screen.Bounds);
            }
        }
    }

    internal void Clear()
    {
        while (RootList.Count > 0)
        {
            RootList[^1].Destroy();
        }
    }
}
