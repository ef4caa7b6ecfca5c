using System.Numerics;
using Code.Services.Hero.Library;

namespace Code.UI.Library.Renderers;

/// <summary>Lends out a fixed number of live portrait rigs.</summary>
public sealed class DynamicPortraitPool : SceneSingleton<DynamicPortraitPool>
{
    public const int PoolSize = 20;

    private const float Spacing = 1000;

    private readonly Stack<DynamicPortraitRenderer> _pool = new();

    /// <summary>How many rigs are lent at the moment.</summary>
    public static int LentCount => PoolSize - Instance._pool.Count;

    public required Template Template { get; init; }

    /// <summary>A dressed rig, to be returned once it is no longer shown. With all of them lent, it films a still.</summary>
    public static DynamicPortraitRenderer TakeRenderer(
        Appearance appearance, IReadOnlyDictionary<string, EquipmentRecord>? equipmentSet, bool isOrvendel)
    {
        bool isPooled = Instance._pool.TryPop(out var pooled);
        var renderer = pooled ?? Instance.CreateRig(PoolSize);
        renderer.SetActive(true);
        renderer.SetCharacter(appearance, equipmentSet, isOrvendel);
        if (!isPooled)
        {
            renderer.Freeze();
        }

        return renderer;
    }

    public static void ReturnRenderer(DynamicPortraitRenderer renderer)
    {
        renderer.Reset();
        if (!renderer.IsDestroyed)
        {
            renderer.SetActive(false);
            Instance._pool.Push(renderer);
        }
    }

    protected override void OnRegistered()
    {
        for (int index = 0; index < PoolSize; index++)
        {
            var renderer = CreateRig(index);
            renderer.SetActive(false);
            _pool.Push(renderer);
        }
    }

    private DynamicPortraitRenderer CreateRig(int index) =>
        Template.Instantiate(Owner, new Vector3(index * Spacing, 0, 0)).Get<DynamicPortraitRenderer>();
}
