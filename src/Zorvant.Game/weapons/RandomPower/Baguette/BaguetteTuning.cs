namespace Zorvant.Game.Weapons.RandomPower.Baguette;

/// <summary>The magic wand's numbers: handling, the three spells' pools, flight and blows, and the teleport's arrival.</summary>
public static class BaguetteTuning
{
    public const float Maniment = 1400f;
    public const float Density = 1f;
    public const float HingeLimit = 70f;
    public const float Damage = 0.03f;
    public const float PushWeapon = 5f, PushHead = 260f, PushLimb = 240f, PushWeakPoint = 300f;

    /// <summary>Launch strength of the spells.</summary>
    public const float Speed = 1.6f;

    public const int BoltCount = 3;
    public const float BoltMass = 0.3f;
    public const int BoltLife = 90;
    public const float BoltDamage = 0.06f;
    public const float BoltPush = 420f;

    public const int CrateCount = 2;
    public const float CrateMass = 0.6f;
    public const float CrateGravity = 1f;
    public const int CrateLife = 160;
    public const float CrateDamage = 0.04f;
    public const float CratePush = 380f;

    public const int TeleportCount = 2;
    public const float TeleportMass = 0.3f;
    public const float TeleportGravity = 0.3f;

    /// <summary>Outlives the carry, which ends the bolt itself.</summary>
    public const int TeleportLife = 60;

    /// <summary>The fighter arrives a little above the bolt, with a small hop.</summary>
    public const float ArriveAboveX = 0f, ArriveAboveY = 3f;
    public const float ArrivalX = 0f, ArrivalY = 2f;
}
