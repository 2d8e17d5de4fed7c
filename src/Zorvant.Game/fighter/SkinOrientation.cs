using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter;

/// <summary>Turns a sprite towards the way its fighter last moved, checked a few times a second.</summary>
public sealed class SkinOrientation : Component
{
    public PlayerDirection? dir;
    public SpriteRenderer? skin;

    /// <summary>+1 when the sprite is drawn facing right, -1 when drawn facing left.</summary>
    public float orientation = 1f;

    /// <summary>Last non-zero direction seen.</summary>
    public Vector2 direction;

    private Action? _tick;

    protected override void Start()
    {
        skin = GetComponent<SpriteRenderer>();
        _tick ??= Tick;
        InvokeRepeating(_tick, 0.7f, 0.4f);
    }

    public void Tick()
    {
        if (dir != null && dir.direction != Vector2.Zero) direction = dir.direction;
        if (skin == null) return;
        float p = direction.X * orientation;
        if (p > 0.1f) skin.FlipX = false;
        else if (p < -0.1f) skin.FlipX = true;
    }
}
