using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.InkPortal.Pinceau;

/// <summary>
/// The paint brush: pushed along the aim. Its skill throws the ink blob <see cref="Encre"/> along
/// the skill direction, which ties the brush to what it strikes, hardens into a bar or falls as a
/// crate. Indicator: white while cooling, cyan or yellow when ready.
/// </summary>
public sealed class Pinceau : YoyoFamilyController
{
    public const int BrushCooldownSteps = 225;
    public const float ThrowImpulse = 140f;
    public const float SkillVolume = 0.5f;

    /// <summary>Handling force.</summary>
    public float speed;

    /// <summary>The ink blob, reused for every throw.</summary>
    public SceneObject? Encre;

    protected override int SkillCooldown => BrushCooldownSteps;

    protected override void OnStarted()
    {
        maniment = speed;
        var ink = Encre?.GetComponent<global::Zorvant.Game.Weapons.InkPortal.Encre>();
        if (ink != null) ink.Dir = DirPlayer;
        base.OnStarted();
    }

    protected override void TriggerSkill()
    {
        SoundManager.PlayOneShot(PowerAbility, SkillVolume);
        Cooldown = SkillCooldown;
        FireSkill();
    }

    protected override void FireSkill()
    {
        if (Encre != null)
        {
            var position = rb != null ? rb.Position : Transform.Position2;
            float rotation = rb != null ? rb.Rotation : Transform.Rotation;
            ShooterController.Launch(Encre, position, rotation, YoyoPower * WorldScale.Impulse(ThrowImpulse), worldFrame: true);
        }
        yoyoPower = ReleaseSteps;
        PaintIndicator(WeaponColours.White);
    }

    protected override void ShowReady() => PaintIndicator(ReadyColour);
}
