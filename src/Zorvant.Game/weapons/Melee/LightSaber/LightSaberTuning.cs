namespace Zorvant.Game.Weapons.Melee.LightSaber;

/// <summary>
/// The light sabre's numbers: handling, the blades' weight and turning drag, the second sabre's fan
/// and the two blasts. The damage and push of each sabre mode are the controller's.
/// </summary>
public static class LightSaberTuning
{
    /// <summary>Handling force of each sabre: light, slow blades, since every blow of theirs hurts three to seven times a katana cut.</summary>
    public const float Maniment = 1500f;

    /// <summary>
    /// Steps between two blows of one sabre (damage and push alike): a single sabre cuts every 20
    /// steps, the double blade every 13. At the game's 5 and 10 the two humming blades won 98 % of
    /// their duels against the katana; these put them at 42-50 % (level 3 and 6).
    /// </summary>
    public const int DamageCooldown = 20;
    public const int DoubleCooldown = 13;

    public const float BladeDensity = 6f;
    public const float AngularDrag = 1f;
    public const float HeadPush = 4f;

    /// <summary>The second sabre rests this far turned from the first.</summary>
    public const float SecondTurn = 35f;

    // Lightning: a long bolt that strikes hard but only hurts for the first nine steps.
    public const float BoltLength = 5.5f;
    public const float BoltWidth = 0.5f;
    public const int BoltLifeSteps = 24;
    public const float BoltDamage = 0.015f;
    public const float BoltPush = 20f;

    // Force push: a short, wide shove that barely hurts.
    public const float PushLength = 3.2f;
    public const float PushWidth = 1.6f;
    public const int PushLifeSteps = 20;
    public const float PushDamage = 0.005f;
    public const float PushPush = 50f;

    /// <summary>The blasts' boxes; they are kinematic, so this never moves them.</summary>
    public const float BlastDensity = 1f;

    /// <summary>A weapon caught in a blast is shoved less than a fighter.</summary>
    public const float BoltWeaponPush = BoltPush * 0.3f;
    public const float PushWeaponPush = PushPush * 0.2f;
}
