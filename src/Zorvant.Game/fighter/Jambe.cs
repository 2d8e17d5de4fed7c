
namespace Zorvant.Game.Fighter;

/// <summary>
/// Swings one leg forwards and backwards by turns with the other leg, so the fighter steps while
/// it moves sideways, and bends the knee below it the way it walks.
/// </summary>
public sealed class Jambe : Component
{
    /// <summary>The other leg; its <see cref="Jambe"/> is looked up when this one starts.</summary>
    public SceneObject? jambe2;

    public Jambe? autrejambe;

    /// <summary>The body this leg turns.</summary>
    public Rigidbody2D? rb;

    /// <summary>The foot below this leg.</summary>
    public SceneObject? pied;

    /// <summary>The knee: the foot's hinge, whose angle limits are rewritten every step; its angle reads the leg's rotation minus the foot's.</summary>
    public HingeJoint2D? piedHinge;

    /// <summary>This leg's own hinge; its angle reads the parent's rotation minus the leg's.</summary>
    public HingeJoint2D? hinge;

    /// <summary>The object carrying the fighter's <see cref="PlayerDirection"/>.</summary>
    public SceneObject? DirectionBras;

    public PlayerDirection? BrasMove;

    /// <summary>Extra walking input a weapon may set; only x is read.</summary>
    public Microsoft.Xna.Framework.Vector2 WeaponMoove;

    /// <summary>Swing speed, degrees per second.</summary>
    public float revSpeed;

    /// <summary>+1 or -1: the way the leg swings now.</summary>
    public float direction = 1f;

    /// <summary>1 swings with direction -1, 2 with direction +1; anything else leaves the leg undriven.</summary>
    public int state;

    /// <summary>Steps since the last stride switch.</summary>
    public int time;

    /// <summary>This leg's hinge angle read at the start of the step.</summary>
    public float anglejambe;

    /// <summary>The rotation this leg asked its body for on this step.</summary>
    public float RequestedRotation { get; private set; }

    protected override void Start()
    {
        if (jambe2 != null) autrejambe ??= jambe2.GetComponent<Jambe>();
        if (DirectionBras != null) BrasMove ??= DirectionBras.GetComponent<PlayerDirection>();
    }

    protected override void FixedUpdate()
    {
        if (rb == null || autrejambe == null || piedHinge == null || hinge == null)
            return;

        float dx = BrasMove != null ? BrasMove.direction.X : 0f;
        float wx = WeaponMoove.X;

        var limits = piedHinge.Limits;
        float min = limits.Min, max = limits.Max;
        anglejambe = hinge.JointAngle;

        RequestedRotation = rb.Rotation + revSpeed * direction * Time.FixedDeltaTime;
        rb.MoveRotation(RequestedRotation);

        if (dx > 0.1f || wx > 0.1f) { min = 0f; max = 90f; }
        else if (dx < -0.1f || wx < -0.1f) { min = -90f; max = 0f; }

        if (dx == 0f && wx == 0f)
        {
            if (state == 1) { min = -40f; max = 0f; }
            else if (state == 2) { min = 0f; max = 40f; }
        }
        piedHinge.Limits = new JointAngleLimits2D(min, max);

        bool walking = MathF.Abs(dx) > 0.4f || MathF.Abs(wx) > 0.4f;
        if (state == 2)
        {
            direction = 1f;
            time++;
            if (time >= 3 && autrejambe.state == 2) autrejambe.state = 1;
            if (walking && anglejambe < -45f && autrejambe.anglejambe > 45f)
            {
                state = 1;
                time = 0;
            }
        }
        else if (state == 1)
        {
            direction = -1f;
            time++;
            if (time >= 3 && autrejambe.state == 1) autrejambe.state = 2;
            if (walking && anglejambe > 45f && autrejambe.anglejambe < -45f)
            {
                state = 2;
                time = 0;
            }
        }
    }
}
