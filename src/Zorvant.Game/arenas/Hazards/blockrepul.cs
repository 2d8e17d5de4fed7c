using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas.Hazards;

#pragma warning disable CS8981 // the hazard components keep the names the arena data knows them by
/// <summary>
/// A bumper's flash: every contact lights it up (0.29296875, 1, 25), then its green channel fades
/// by 0.05 a step down to about 0.15. The bounce itself is the bumper's collider's.
/// </summary>
public sealed class blockrepul : Component
#pragma warning restore CS8981
{
    public const float Red = 0.29296875f;
    public const float Blue = 25f;
    public const float Dimmest = 0.1484375f;
    public const float Fade = 0.05f;

    public HazardSprite? Bloc;

    public float colorIntensity;

    protected override void Start() => Bloc ??= GetComponent<HazardSprite>();

    protected override void OnCollisionEnter2D(Collision2D contact) => Flash();

    protected override void OnTriggerEnter2D(Collider2D other) => Flash();

    private void Flash()
    {
        colorIntensity = 1f;
        if (Bloc != null) Bloc.Color = new Vector4(Red, 1f, Blue, 1f);
    }

    protected override void FixedUpdate()
    {
        if (colorIntensity <= Dimmest) return;
        colorIntensity -= Fade;
        if (Bloc != null) Bloc.Color = new Vector4(Red, colorIntensity, Blue, 1f);
    }
}
