using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas.Hazards;

/// <summary>
/// A lift: its platform rides up to the height of <see cref="topTransform"/> at
/// <see cref="upSpeed"/>, waits there <see cref="OnTopDuration"/> seconds, rides back down to
/// where it started at <see cref="downSpeed"/>, and goes up again. A move never passes the height
/// it is heading for, so the platform never sinks below its start.
/// </summary>
public sealed class FerrisPlatform : Component
{
    public SceneObject? topTransform;

    /// <summary>Units per second.</summary>
    public float upSpeed = 1f;
    public float downSpeed = 1f;

    /// <summary>Seconds on top.</summary>
    public float OnTopDuration = 2f;

    /// <summary>The moving body (kinematic); its object is the platform.</summary>
    public Rigidbody2D? platform;

    public FerrisState state = FerrisState.MoveUp;

    /// <summary>Seconds spent on top so far.</summary>
    public float onTopTime;

    public float bottomHeight;

    protected override void Awake()
    {
        platform ??= GetComponent<Rigidbody2D>();
        state = FerrisState.MoveUp;
        bottomHeight = Height;
    }

    /// <summary>The platform's height now.</summary>
    public float Height => platform != null ? platform.Position.Y : Transform.Position2.Y;

    private float TopHeight => topTransform != null ? topTransform.Transform.Position2.Y : Height;

    protected override void FixedUpdate()
    {
        float dt = Time.FixedDeltaTime;
        float y = Height;
        switch (state)
        {
            case FerrisState.MoveUp:
                if (y < TopHeight) MoveTo(MathF.Min(y + upSpeed * dt, TopHeight));
                else
                {
                    state = FerrisState.OnTop;
                    onTopTime = 0f;
                }
                break;
            case FerrisState.OnTop:
                onTopTime += dt;
                if (onTopTime >= OnTopDuration) state = FerrisState.MoveDown;
                break;
            case FerrisState.MoveDown:
                if (y > bottomHeight) MoveTo(MathF.Max(y - downSpeed * dt, bottomHeight));
                else state = FerrisState.MoveUp;
                break;
        }
    }

    private void MoveTo(float height)
    {
        if (platform == null)
        {
            var p = Transform.Position2;
            Transform.Position2 = new Vector2(p.X, height);
            return;
        }
        platform.MovePosition(new Vector2(platform.Position.X, height));
    }
}
