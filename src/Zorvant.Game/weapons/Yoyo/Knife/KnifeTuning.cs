namespace Zorvant.Game.Weapons.Yoyo.Knife;

/// <summary>The knife's numbers: the blade's weight and cut, the thrown blade and where its owner lands by it.</summary>
public static class KnifeTuning
{
    public const float Density = 1.5f;
    public const float HingeLimit = 60f;

    public const float Damage = 0.1f;

    /// <summary>Steps between two blows of the knife in the hand (damage and push): at the game's 5 and 10 it won 70-85 % of its duels with the katana, at 8 about half.</summary>
    public const int HitCooldown = 8;
    public const float PushWeapon = 5f;
    public const float PushHead = 300f;
    public const float PushLimb = 250f;
    public const float PushWeakPoint = 350f;

    /// <summary>The thrown blade weighs what the design leaves a body at, so the fixed throw sends it as fast as there.</summary>
    public static readonly float ThrownMass = WorldScale.Mass(1f);
    public const float ThrownGravity = 0.2f;
    public const float ThrownDamage = 0.1f;
    public const float ThrownPush = 250f;

    /// <summary>Where the owner lands from the blade (half of this is used), and the velocity it arrives with (divided by 1.1).</summary>
    public const float TeleportX = 0f;
    public const float TeleportY = 2.4f;
    public const float ArrivalX = 0f;
    public const float ArrivalY = 1.5f;

    public const float TrailAlpha = 200;
}
