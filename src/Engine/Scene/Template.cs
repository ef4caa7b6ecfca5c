using System.Numerics;

namespace Dravn.Engine;

/// <summary>A recipe for a scene object. The whole object is built before any of its components wakes.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <param name="position">The world position; without it, the one that the recipe sets, relative to the parent.</param>
    public SceneObject Instantiate(SceneObject? parent = null, Vector3? position = null)
    {
        var instance = new SceneObject(name, parent, active: false);
        build(instance);
        if (position is { } place)
        {
            instance.Transform.Position = place;
        }

        instance.SetActive(true);
        return instance;
    }
}
