using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas.Hazards;

/// <summary>
/// A shuttle: it waits <see cref="timePauseMax"/> steps, moves at <see cref="Moove1"/> for
/// <see cref="time1Max"/> steps, at <see cref="Moove2"/> for <see cref="time2Max"/> steps, and
/// waits again. Velocities are in units per second along the object's own axes. Every time it is
/// switched on it starts over with its pause.
/// </summary>
public sealed class MovableObject : Component
{
    public Vector2 Moove1;
    public Vector2 Moove2;

    public int time1Max = 100;
    public int time2Max = 100;
    public int timePauseMax = 50;

    public int timePauseActual;
    public int time1Actual;
    public int time2Actual;

    public MoveState state = MoveState.Pause;

    /// <summary>The moving body (kinematic), when the shuttle has one; otherwise its transform moves.</summary>
    public Rigidbody2D? body;

    protected override void Awake() => body ??= GetComponent<Rigidbody2D>();

    protected override void Start() => Reload();

    protected override void OnEnable()
    {
        state = MoveState.Pause;
        Reload();
    }

    private void Reload()
    {
        timePauseActual = timePauseMax;
        time1Actual = time1Max;
        time2Actual = time2Max;
    }

    protected override void FixedUpdate()
    {
        switch (state)
        {
            case MoveState.Pause:
                timePauseActual--;
                if (timePauseActual <= 0)
                {
                    state = MoveState.Move1;
                    time1Actual = time1Max;
                }
                break;
            case MoveState.Move1:
                time1Actual--;
                Move(Moove1);
                if (time1Actual <= 0)
                {
                    state = MoveState.Move2;
                    time2Actual = time2Max;
                }
                break;
            case MoveState.Move2:
                time2Actual--;
                Move(Moove2);
                if (time2Actual <= 0)
                {
                    state = MoveState.Pause;
                    timePauseActual = timePauseMax;
                }
                break;
        }
    }

    /// <summary>One step along <paramref name="velocity"/>, turned with the object.</summary>
    private void Move(Vector2 velocity)
    {
        float r = MathHelper.ToRadians(Transform.Rotation);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        var step = new Vector2(velocity.X * c - velocity.Y * s, velocity.X * s + velocity.Y * c) * Time.FixedDeltaTime;
        if (body != null) body.MovePosition(body.Position + step);
        else Transform.Position2 += step;
    }
}
