namespace Zorvant.Game.Weapons.ChargeBar.EpeDoublePlayer;

/// <summary>
/// The duelling blade's numbers: its handling and dash speeds, the knock-back of its contacts, the
/// blade's weight and swing and the blow of its striking part. The bar's levels and the clash
/// numbing are the controller's.
/// </summary>
public static class DuelBladeTuning
{
    /// <summary>Handling speed: steered, the blade moves by direction × Speed × fixed step.</summary>
    public const float Speed = 30f;

    /// <summary>Dash speed: a dash step moves the blade by Powerhit × Speed2 × fixed step.</summary>
    public const float Speed2 = 150f;

    /// <summary>Knock-back strength of the blade's own contact pushes.</summary>
    public const float ChocPower = 20f;

    public const float BladeDensity = 1.2f;
    public const float HingeLimit = 80f;

    public const float Damage = 0.034f;

    /// <summary>Steps between two blows (damage and push): once the computer aims it, the game's 5 and 10 won 80 % of its duels with the katana, 6 about 37 %.</summary>
    public const int HitCooldown = 6;
    public const float PushWeapon = 5f;
    public const float PushHead = 300f;
    public const float PushLimb = 300f;
    public const float PushWeakPoint = 400f;
}
