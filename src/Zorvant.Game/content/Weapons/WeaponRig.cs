
namespace Zorvant.Game.Content.Weapons;

/// <summary>
/// Arms a built fighter for a match: fills its weapon holder with one weapon per catalogue entry,
/// each aimed at the opponent, and gives the fighter the computer opponent's decisions (which stay
/// idle for a human fighter).
/// </summary>
public static class WeaponRig
{
    /// <summary>Where the weapon sits in the hand: at the tip of the last hand segment, the blade carrying on along the arm.</summary>
    public const float GripTurn = 180f;

    public static void Arm(Character fighter, Character opponent, barre? opponentBar, bool isFighter2)
    {
        var holder = fighter.characterWeapon?.weaponHolder;
        var hand = fighter.main2?.GetComponent<Rigidbody2D>();
        if (holder == null || hand == null)
        {
            Log.Error("WEAPON RIG: " + fighter.Name + " has no weapon holder or hand");
            return;
        }
        var mount = new WeaponMount
        {
            Holder = holder,
            Hand = hand,
            Grip = holder.Transform.LocalPosition2,
            GripRotation = GripTurn,
            Arm = fighter.Bras2?.GetComponent<Rigidbody2D>(),
            OtherArm = fighter.Bras1?.GetComponent<Rigidbody2D>(),
            Torso = fighter.Corps1?.GetComponent<Rigidbody2D>(),
            Fighter = fighter.Owner,
            PlayerTwo = isFighter2,
            IsBlue = !isFighter2,
            OpponentBar = opponentBar,
            OpponentTorso = opponent.Corps1?.GetComponent<Rigidbody2D>(),
            Spark = HitSparkBuilder.Build("Weapon Spark " + fighter.Name),
            PlayerBout = fighter.playerDirection?.Owner,
            HandStrikers = Strikers(fighter.main1, fighter.main2),
        };
        var catalogue = GameData.Instance?.Weapons;
        if (catalogue == null) Log.Warning("WEAPON RIG: no weapon catalogue; " + fighter.Name + " gets no weapons");
        else WeaponHolderBuilder.Build(mount, catalogue);
        // The weapon list is taken when the mount wakes; the holder was filled after it.
        var weapons = fighter.characterWeapon!;
        weapons.Weapons = new SceneObject[holder.ChildCount];
        for (int i = 0; i < holder.ChildCount; i++) weapons.Weapons[i] = holder.GetChild(i);

        var control = fighter.playerDirection;
        if (control != null && control.GetComponent<ComputerOpponent>() == null) control.Owner.AddComponent<ComputerOpponent>();
    }

    private static CollisionWeapon[] Strikers(SceneObject? a, SceneObject? b)
    {
        var list = new List<CollisionWeapon>(2);
        var ca = a?.GetComponent<CollisionWeapon>();
        var cb = b?.GetComponent<CollisionWeapon>();
        if (ca != null) list.Add(ca);
        if (cb != null) list.Add(cb);
        return list.ToArray();
    }
}
