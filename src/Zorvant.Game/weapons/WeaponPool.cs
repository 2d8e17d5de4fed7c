using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Projectiles and effects of one kind, made with the weapon and reused: firing takes the first
/// element that is not active, places it at the weapon, activates it and launches it. When every
/// element is in use nothing is fired.
/// </summary>
public sealed class WeaponPool
{
    private readonly SceneObject[] _items;

    public WeaponPool(SceneObject[] items) => _items = items;

    public int Count => _items.Length;

    public SceneObject this[int index] => _items[index];

    /// <summary>The first element that is not active, or null when all are.</summary>
    public SceneObject? FirstInactive()
    {
        for (int i = 0; i < _items.Length; i++)
            if (_items[i] != null && !_items[i].ActiveSelf) return _items[i];
        return null;
    }

    /// <summary>
    /// Places the first free element at <paramref name="position"/> turned to <paramref name="rotation"/>
    /// degrees, activates it and gives its body <paramref name="impulse"/>. Null when none is free.
    /// </summary>
    public SceneObject? Fire(Vector2 position, float rotation, Vector2 impulse)
    {
        var item = FirstInactive();
        if (item == null) return null;
        item.Transform.Position2 = position;
        item.Transform.Rotation = rotation;
        item.SetActive(true);
        var body = item.GetComponent<Rigidbody2D>();
        if (body != null)
        {
            body.Velocity = Vector2.Zero;
            body.AddForce(impulse, ForceMode2D.Impulse);
        }
        return item;
    }
}
