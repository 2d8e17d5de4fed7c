using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Weapons;

/// <summary>
/// What a weapon assembly needs of the fighter that carries it: where it hangs, which hand it is
/// hinged to, whose side it is on and what its blows are aimed at. The fighter and match builders
/// fill it once per fighter; every weapon child of the holder is built from it.
/// </summary>
public sealed class WeaponMount
{
    /// <summary>The fighter's weapon holder: one child per catalogue entry goes under it.</summary>
    public required SceneObject Holder;

    /// <summary>The hand the weapon is hinged to.</summary>
    public required Rigidbody2D Hand;

    /// <summary>The grip point in the hand's frame.</summary>
    public Vector2 Grip;

    /// <summary>The weapon's turn relative to the hand at rest, degrees (its blade runs along its own +y).</summary>
    public float GripRotation;

    /// <summary>The forearm, for weapons swung by the arm rather than pushed themselves.</summary>
    public Rigidbody2D? Arm;

    /// <summary>The other arm's forearm (recoil of the lancer, the bow's second hand).</summary>
    public Rigidbody2D? OtherArm;

    /// <summary>The fighter's torso (leaps and dashes).</summary>
    public Rigidbody2D? Torso;

    /// <summary>The fighter's root: ghost mode fades every drawn part under it.</summary>
    public SceneObject? Fighter;

    /// <summary>The weapon belongs to the second (right, red) fighter.</summary>
    public bool PlayerTwo;

    /// <summary>The blue side: the skill indicators' ready colour is cyan.</summary>
    public bool IsBlue = true;

    /// <summary>The opponent's health, the torso its blows push and the spark they show; wired by the match.</summary>
    public barre? OpponentBar;
    public Rigidbody2D? OpponentTorso;
    public SceneObject? Spark;

    /// <summary>The object whose movement controller takes the arm stun of a weapon clash.</summary>
    public SceneObject? PlayerBout;

    /// <summary>The striking parts of the hand that grips the weapon (its fists).</summary>
    public CollisionWeapon[] HandStrikers = Array.Empty<CollisionWeapon>();

    public int WeaponLayer => WeaponLayers.WeaponLayer(PlayerTwo);

    /// <summary>Adds a striking part to <paramref name="obj"/>, aimed at this mount's opponent, with its spark and hit sounds.</summary>
    public CollisionWeapon AddStriker(SceneObject obj, float damage, float weapon, float head, float limb, float weakPoint)
    {
        var hits = obj.AddComponent<CollisionWeapon>();
        hits.DAMAGE = damage;
        hits.chocpowerWeapon = weapon;
        hits.chocpowerTete = head;
        hits.chocpowerMember = limb;
        hits.chocpowerSmallMember = weakPoint;
        hits.AutreJoueur = OpponentBar;
        hits.CorpsDeAutreStick = OpponentTorso;
        hits.collision = Spark;
        hits.PlayerBout = PlayerBout;
        WeaponSounds.WireHits(hits);
        return hits;
    }

    /// <summary>While <paramref name="weapon"/> is out, the hand holding it strikes with these light values instead of its fist's.</summary>
    public GripHands AddGrip(SceneObject weapon, float damage, float push)
    {
        var grip = weapon.AddComponent<GripHands>();
        grip.hands = HandStrikers;
        grip.handDamage = damage;
        grip.handPush = push;
        return grip;
    }

    /// <summary>
    /// Adds the weapon's controller to <paramref name="root"/> for this mount's side: which player
    /// steers it, its side colour, the handling force and the body that force pushes.
    /// </summary>
    public T AddController<T>(SceneObject root, Rigidbody2D? body, float maniment) where T : WeaponController, new()
    {
        var controller = AddController<T>(root, body);
        controller.maniment = maniment;
        return controller;
    }

    /// <summary>Adds the weapon's controller for this mount's side, keeping the controller's own handling force.</summary>
    public T AddController<T>(SceneObject root, Rigidbody2D? body) where T : WeaponController, new()
    {
        var controller = root.AddComponent<T>();
        controller.PlayerOneOrTwo = PlayerTwo;
        controller.isBlue = IsBlue;
        controller.rb = body;
        return controller;
    }
}
