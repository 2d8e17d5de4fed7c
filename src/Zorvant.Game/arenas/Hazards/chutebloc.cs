using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas.Hazards;

#pragma warning disable CS8981 // the hazard components keep the names the arena data knows them by
/// <summary>
/// A block that shrinks away once touched. The first contact of anything sets <see cref="time"/>
/// to <see cref="StartTime"/>; then every step it takes the scale (time, time / 2.96) and time falls
/// by 0.02, until below 0.05 the block vanishes, 351 steps after the touch. The design's block stood
/// at that first scale; ours stands at its layout size, so the curve is taken relative to
/// <see cref="RestScale"/>: at the touch it keeps its size, at the end it is gone.
/// </summary>
public sealed class chutebloc : Component
#pragma warning restore CS8981
{
    public const float StartTime = 7.0592f;
    public const float Shrink = 0.02f;
    public const float Gone = 0.05f;

    /// <summary>0 while untouched.</summary>
    public float time;

    /// <summary>The scale the block stands at before it is touched.</summary>
    public Vector2 RestScale = Vector2.One;

    /// <summary>The block's collider follows its scale by refitting its shape in place: no garbage while it shrinks.</summary>
    protected override void Awake()
    {
        var collider = GetComponent<Collider2D>();
        if (collider != null) collider.ReshapeInPlace = true;
    }

    protected override void OnCollisionEnter2D(Collision2D contact) => Touch();

    protected override void OnTriggerEnter2D(Collider2D other) => Touch();

    private void Touch()
    {
        if (time == 0f) time = StartTime;
    }

    /// <summary>
    /// The design's scale (t, t / 2.96) over its scale at the touch (7.0592, 7.0592 / 2.96): both
    /// axes shrink by t / 7.0592, applied to the block's own rest.
    /// </summary>
    public Vector2 ScaleAt(float t) => RestScale * (t / StartTime);

    /// <summary>A block shown again (a pooled one) is whole and untouched.</summary>
    protected override void OnEnable()
    {
        time = 0f;
        Transform.LocalScale = RestScale;
    }

    protected override void FixedUpdate()
    {
        if (time <= 0f) return;
        Transform.LocalScale = ScaleAt(time);
        time -= Shrink;
        if (time < Gone) Owner.SetActive(false);
    }
}
