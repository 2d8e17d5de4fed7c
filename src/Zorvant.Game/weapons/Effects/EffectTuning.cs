namespace Zorvant.Game.Weapons.Effects;

/// <summary>
/// The numbers of the effects weapons carry: sizes of their drawings and triggers, the blows of
/// the bomb and the dragon's fire, and how long the fire burns. Timings of the behaviours
/// themselves are the components' own.
/// </summary>
public static class EffectTuning
{
    // Time bomb: a small ball on a short string, a blast that strikes the other side only.
    public const float BombRadius = 0.13f;
    public const float BombString = 0.22f;
    public const float BombDensity = 0.4f;
    public const float BombAngularDrag = 2f;
    public const float BombTextSize = 0.16f;
    public const float BlastSize = 0.9f;
    public const float BlastDamage = 0.2f;
    public const float BlastKnockBack = 45f;
    public const int BlastLifetime = 22;

    // Dragon head: the head sprite, its fire cone and the fire's blow.
    public const float DragonLength = 0.36f;
    public const float DragonHeight = 0.26f;
    public const int DragonStartDelay = 50;
    public const float FireLength = 0.95f;
    public const float FireWidth = 0.36f;
    public const int FireSteps = 20;
    public const float FireDensity = 0.001f;
    public const float FireDamage = 0.03f;
    public const float FirePush = 250f;

    // Banana peel: light, low and grippy enough to lie where it lands.
    public static readonly Microsoft.Xna.Framework.Vector2 PeelSize = new(0.4f, 0.2f);
    public const float PeelMass = 0.1f;
    public const float PeelFriction = 0.8f;

    // Electric parts: the stunner's reach around its weapon part, the arc's length and reach.
    public const float StunRadius = 0.3f;
    public const float ArcLength = 0.5f;
    public const float ArcRadius = 0.16f;
    public const float CrackleVolume = 0.25f;
}
