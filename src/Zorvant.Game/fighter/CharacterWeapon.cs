
namespace Zorvant.Game.Fighter;

/// <summary>The fighter's weapon mount: every weapon hangs under <see cref="weaponHolder"/>, one child per catalogue entry.</summary>
public sealed class CharacterWeapon : Component
{
    public SceneObject? weaponHolder;

    /// <summary>The holder's children, in order, taken when the component is created.</summary>
    public SceneObject[] Weapons = Array.Empty<SceneObject>();

    protected override void Awake()
    {
        if (weaponHolder == null) return;
        Weapons = new SceneObject[weaponHolder.ChildCount];
        for (int i = 0; i < Weapons.Length; i++) Weapons[i] = weaponHolder.GetChild(i);
    }
}
