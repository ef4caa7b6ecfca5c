/*
 * Dresses a humanoid figure and films it into a texture that the rig owns. DynamicPortraitPool
 * activates a rig, calls SetCharacter, and calls Reset when the rig comes back. A rig made beyond
 * the pool is frozen right after dressing, so its callers get a still from GetRenderTexture.
 */
using Code.Battle.Heroes.Rendering;
using Code.Services.Hero.Library;
using Dravn.Characters.Animation;
using Dravn.Characters.Humanoids;
using Dravn.Engine.Graphics;

namespace Code.UI.Library.Renderers;

/// <summary>One portrait rig: a dressed figure, and the camera that films it.</summary>
public sealed class DynamicPortraitRenderer : SceneComponent
{
    public const string OrvendelCape = "Sage.Epic.Cape.OrvendelCape";

    private const int TextureSize = 600;
    private const float DyingSpeed = 0.33f;

    private readonly RenderTexture _texture = new(TextureSize, TextureSize);
    private Snapshot? _still;

    public required Camera Camera { get; init; }

    public required HumanoidRig Character { get; init; }

    public Picture GetRenderTexture() => _still ?? (Picture)_texture;

    public void SetActive(bool isActive) => Camera.Owner.SetActive(isActive);

    public void SetCharacter(Appearance appearance, IReadOnlyDictionary<string, EquipmentRecord>? equipmentSet, bool isOrvendel)
    {
        Character.DrawBody(appearance, logPrefix: "appearance: ");
        Character.EquipEquipments(equipmentSet);
        Character.Initialize();
        if (isOrvendel)
        {
            Character.SetState(HumanoidState.Idle);
            // Single throws unless exactly one cape in the collection has this id.
            Character.Equip(SpriteCollection.Cape.Single(cape => cape.Id == OrvendelCape), EquipmentPart.Cape);
        }
    }

    public void Celebrate()
    {
        Character.Animator.Speed = 1;
        Character.Animator.SetBool(Animator.Victory, true);
    }

    public void SetDead()
    {
        // At 0.33 of the normal speed, a one-second fall takes about three seconds. Reset restores
        // the speed.
        Character.Animator.Speed = DyingSpeed;
        Character.SetState(HumanoidState.DeathForward);
    }

    /// <summary>
    /// Pooled rigs are lent again, so the speed, the victory flag and the equipment must not carry
    /// over to the next hero.
    /// </summary>
    public void Reset()
    {
        _still?.Dispose();
        Character.Animator.Speed = 1;
        Character.Animator.SetBool(Animator.Victory, false);
        Character.ResetAnimation();
        Character.ResetEquipment();
    }

    /// <summary>Releases the texture.</summary>
    public void Destroy() => _texture.Dispose();

    /// <summary>Trades the rig for a still of it, which is shown in place of the texture until <see cref="Reset"/>.</summary>
    internal void Freeze()
    {
        // The still must be taken first, since destroying the owner ends the camera and figure it
        // is taken from.
        _still = Camera.TakeSnapshot();
        Owner.Destroy();
    }

    protected override void Awake() => Camera.Target = _texture;

    protected override void OnDestroy() => Destroy();
}
