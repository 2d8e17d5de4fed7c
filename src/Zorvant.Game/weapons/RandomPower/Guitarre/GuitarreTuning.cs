namespace Zorvant.Game.Weapons.RandomPower.Guitarre;

/// <summary>The guitar's numbers: handling and blows, and its three powers' reach and strength.</summary>
public static class GuitarreTuning
{
    public const float Maniment = 1000f;
    public const float Density = 0.8f;
    public const float HingeLimit = 70f;
    public const float Damage = 0.02f;
    public const float PushWeapon = 5f, PushHead = 240f, PushLimb = 210f, PushWeakPoint = 270f;

    public const float LaserDamage = 0.04f;
    public const float LaserPush = 250f;

    /// <summary>The laser shines for as long as it holds the guitar's aim.</summary>
    public const int LaserLife = Guitarre.LaserBlockSteps;

    public const float BlastForce = 260f;
    public const int BlastLife = 30;

    public const int NoteCount = 5;
    public const float NoteSpeed = 7f;
    public const float NoteFan = 75f;
    public const float NoteMass = 0.15f;
    public const float NoteGravity = 0.6f;
    public const int NoteLife = 90;
    public const float NoteDamage = 0.03f;
    public const float NotePush = 260f;
}
