
/*
 * Equips one fighter for bare-handed combat against one opponent. Wire first gives each hand a
 * CollisionWeapon loaded with damage, push, sounds, a spark and references to the opponent, then
 * adds a skinad to the tagged body parts. A match needs one call per fighter, with the roles
 * swapped.
 */
namespace Zorvant.Game.Content.Match;

/// <summary>
/// Bare-handed fighting: both hands of a fighter strike with modest damage, and every body part
/// takes blows. Weapons rewrite the striking values of their own parts.
/// </summary>
public static class FistWiring
{
    public const float FistDamage = 0.012f;
    public const float FistPush = 200f;

    /// <summary>Makes <paramref name="fighter"/>'s hands strike <paramref name="opponent"/> and its parts take blows.</summary>
    public static void Wire(Character fighter, Character opponent, barre opponentBar, bool isFighter2)
    {
        // Each call adds a new CollisionWeapon to the hand, so wire a fighter once.
        Fist(fighter, fighter.main1, opponent, opponentBar, isFighter2);
        Fist(fighter, fighter.main2, opponent, opponentBar, isFighter2);

        var bodies = fighter.Owner.GetComponentsInChildren<Rigidbody2D>(includeInactive: true);
        for (int i = 0; i < bodies.Count; i++)
        {
            var part = bodies[i].Owner;
            // Bodies with none of these three tags are left without a skinad.
            if (!part.CompareTag(HitTags.Head) && !part.CompareTag(HitTags.Limb) && !part.CompareTag(HitTags.WeakPoint)) continue;
            // A part that already has the component keeps it, along with its present side flag.
            if (part.GetComponent<skinad>() != null) continue;
            // Despite its name, the flag is true for parts of fighter 2.
            part.AddComponent<skinad>().Player1 = isFighter2;
        }
    }

    private static void Fist(Character fighter, SceneObject? hand, Character opponent, barre opponentBar, bool isFighter2)
    {
        // A missing hand is logged and skipped; the other hand and the body parts are still wired.
        if (hand == null)
        {
            Log.Warning("FISTS: " + fighter.Name + " has no hand to strike with");
            return;
        }
        var spark = HitSparkBuilder.Build("Spark " + fighter.Name + " " + hand.Name);
        var fist = hand.AddComponent<CollisionWeapon>();
        fist.DAMAGE = FistDamage;
        // One push value serves all four kinds of target.
        fist.chocpowerTete = fist.chocpowerMember = fist.chocpowerSmallMember = fist.chocpowerWeapon = FistPush;
        fist.AutreJoueur = opponentBar;
        fist.CorpsDeAutreStick = opponent.Corps1?.GetComponent<Rigidbody2D>();
        fist.PlayerBout = fighter.playerDirection?.Owner;
        fist.collision = spark;
        fist.CoupArme = SoundBank.Get(SoundNames.Clash);
        fist.CoupArme2 = SoundBank.Get(SoundNames.Clash);
        fist.CoupArme3 = SoundBank.Get(SoundNames.ShieldBlock);
        fist.CoupStickman1 = SoundBank.Get(SoundNames.HitLight);
        fist.CoupStickman2 = SoundBank.Get(SoundNames.HitHeavy);
        fist.CoupStickman3 = SoundBank.Get(SoundNames.HitLimb);
    }
}
