using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.Thrown.Gauntlet.GauntletShape;

namespace Zorvant.Game.Weapons.Thrown.Gauntlet;

/// <summary>
/// The rocket gloves: one glove hinged on each hand, each with a jet flame under its cuff for the
/// flight, a knock-back field round the weapon hand's glove, and the two punch jets, built asleep.
/// The other hand's glove lives at the scene root and is put on that hand when the weapon is taken
/// out. Its tuning numbers are in <see cref="GauntletTuning"/>.
/// </summary>
public static class GauntletAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Root(mount, MeleeParts.NameOf(entry, "Rocket Gloves"));
        MeleeParts.Grip(root, mount);
        var body = MeleeParts.Body(root, GauntletTuning.AngularDrag);
        var fist = MeleeParts.Circle(root, S.FistCentre, S.FistRadius, GauntletTuning.GloveDensity);
        var grab = MeleeParts.Hinge(root, mount.Hand, GauntletTuning.HingeLimit);
        Strike(root, mount);
        var art = MeleeParts.Art(root);
        var drawn = MeleeParts.Draw(art, S.GlovePieces());
        var (field, reach) = KnockBack(root, mount);
        var flame1 = Flame(root);

        var otherHand = OtherHand(mount);
        string side = mount.PlayerTwo ? "2" : "1";
        var other = MeleeParts.Loose("Rocket Glove " + side, mount.WeaponLayer);
        var otherBody = MeleeParts.Body(other, GauntletTuning.AngularDrag);
        var otherFist = MeleeParts.Circle(other, S.FistCentre, S.FistRadius, GauntletTuning.GloveDensity);
        // Held on its hand like the weapon hand's glove, so it swings through the floor the same way.
        otherFist.ExcludeLayers |= 1 << PhysicsLayers.Ground;
        if (otherHand != null)
        {
            // Tied to the tip of that hand wherever the glove was when it woke, so it is always worn.
            var hinge = MeleeParts.Hinge(other, otherHand, GauntletTuning.HingeLimit);
            hinge.AutoConfigureConnectedAnchor = false;
            hinge.ConnectedAnchor = mount.Grip;
        }
        Strike(other, mount);
        var otherDrawn = MeleeParts.Draw(MeleeParts.Art(other), S.GlovePieces());
        var flame2 = Flame(other);
        var loose = root.AddComponent<LooseParts>();
        loose.Add(other, otherHand, mount.Grip, mount.GripRotation);

        var controller = mount.AddController<Gauntlet>(root, body);
        controller.speed = GauntletTuning.Speed;
        controller.speedMain = GauntletTuning.SpeedMain;
        controller.BoomGrab = grab;
        controller.Directionplayer = mount.PlayerBout?.GetComponent<PlayerDirection>();
        controller.AutreMain = otherHand;
        controller.AutreGloves = otherBody;
        controller.imageGant = Fill(drawn);
        controller.autreImageGant = Fill(otherDrawn);
        controller.gantParts.AddRange(drawn);
        controller.autreGantParts.AddRange(otherDrawn);
        controller.gantColliders.Add(fist);
        controller.gantColliders.Add(otherFist);
        controller.Propulse1 = flame1;
        controller.Propulse2 = flame2;
        controller.PunchJet1 = Jet(mount, side + "a");
        controller.PunchJet2 = Jet(mount, side + "b");
        controller.KnockBack = field;
        controller.KnockBackTaille = reach;
        controller.PowerAbility = SoundBank.Get(SoundNames.BazookaLaunch);
        MeleeParts.Pause(root, controller);
        return root;
    }

    /// <summary>The hand that does not hold the weapon: the fighter's first hand, or the other forearm on a stand-in without hands.</summary>
    private static Rigidbody2D? OtherHand(WeaponMount mount) =>
        mount.Fighter?.GetComponent<Character>()?.main1?.GetComponent<Rigidbody2D>() ?? mount.OtherArm;

    private static CollisionWeapon Strike(SceneObject glove, WeaponMount mount) =>
        MeleeParts.Hits(glove, mount, GauntletTuning.Damage, GauntletTuning.PushWeapon, GauntletTuning.PushHead, GauntletTuning.PushLimb, GauntletTuning.PushWeakPoint);

    /// <summary>The fist: the drawn piece that shows the skill.</summary>
    private static ShapeRenderer Fill(List<ShapeRenderer> drawn)
    {
        foreach (var shape in drawn)
            if (shape.Color == S.Glove) return shape;
        return drawn[0];
    }

    private static SceneObject Flame(SceneObject glove)
    {
        var at = new SceneObject("Jet Flame", glove) { Layer = glove.Layer };
        at.SetActive(false);
        at.Transform.LocalPosition2 = new Vector2(0f, S.CuffBottom);
        var p = MeleeParts.Particles(at, 40, 70f, S.JetCore, MeleeParts.WithAlpha(S.JetFlame, 0));
        p.SizeStart = 0.14f;
        p.SizeEnd = 0.03f;
        p.SpeedMin = 1.5f;
        p.SpeedMax = 3f;
        p.Direction = -90f;
        p.Spread = 20f;
        p.LifeMin = 0.1f;
        p.LifeMax = 0.22f;
        return at;
    }

    private static (PointEffector2D Field, CircleCollider2D Reach) KnockBack(SceneObject root, WeaponMount mount)
    {
        var obj = new SceneObject("KnockBack", root) { Layer = root.Layer, Tag = GhostMode.WeaponTag };
        obj.Transform.LocalPosition2 = S.FistCentre;
        var reach = obj.AddComponent<CircleCollider2D>();
        reach.Radius = WorldScale.Length(Gauntlet.KnockBackRadius);
        reach.IsTrigger = true;
        reach.Density = GauntletTuning.FieldDensity;
        var field = obj.AddComponent<PointEffector2D>();
        field.ColliderMask = 1 << WeaponLayers.BodyLayer(!mount.PlayerTwo);
        return (field, reach);
    }

    private static SceneObject Jet(WeaponMount mount, string name)
    {
        var jet = MeleeParts.Loose("Punch Jet " + name, mount.WeaponLayer);
        var body = jet.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.IsBullet = true;
        MeleeParts.Circle(jet, Vector2.Zero, S.JetRadius, 1f);
        body.UseAutoMass = false;
        body.Mass = GauntletTuning.JetMass;
        var hits = MeleeParts.Hits(jet, mount, GauntletTuning.JetDamage, GauntletTuning.JetWeaponPush, GauntletTuning.JetPush, GauntletTuning.JetPush, GauntletTuning.JetPush);
        hits.PlayerBout = null;
        MeleeParts.Draw(MeleeParts.Art(jet), S.JetPieces());
        var trail = MeleeParts.Particles(jet, 40, 60f, S.JetCore, MeleeParts.WithAlpha(S.JetFlame, 0));
        trail.SizeStart = 0.12f;
        trail.SizeEnd = 0.02f;
        trail.LifeMin = 0.1f;
        trail.LifeMax = 0.25f;
        trail.SpeedMin = 0.2f;
        trail.SpeedMax = 0.6f;
        MeleeParts.Lifetime(jet, GauntletTuning.JetLifeSteps);
        return jet;
    }
}
