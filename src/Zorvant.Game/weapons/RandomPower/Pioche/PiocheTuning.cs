namespace Zorvant.Game.Weapons.RandomPower.Pioche;

/// <summary>The pickaxe's numbers: handling and blows, the TNT's weight, fuse and blast, the rock and the piston.</summary>
public static class PiocheTuning
{
    public const float Maniment = 1000f;
    public const float Density = 1.2f;
    public const float HingeLimit = 70f;
    public const float Damage = 0.025f;
    public const float PushWeapon = 5f, PushHead = 300f, PushLimb = 280f, PushWeakPoint = 360f;

    public static readonly float TntMass = WorldScale.Mass(0.12f);
    public const int TntFuse = 70;
    public const float BlastSize = 1.2f;
    public const float BlastDamage = 0.08f;
    public const float BlastKnockBack = 200f;
    public const int BlastLife = 40;

    public const float RockMass = 3f;
    public const float RockGravity = 1.5f;
    public const int RockLife = 120;
    public const float RockDamage = 0.06f;
    public const float RockPush = 450f;

    public const float PistonReach = 1.1f;
    public const int PistonLife = 40;
    public const float PistonDamage = 0.07f;
    public const float PistonPush = 600f;

    /// <summary>How big the logos are beside the real objects.</summary>
    public const float LogoScale = 0.7f;
}
