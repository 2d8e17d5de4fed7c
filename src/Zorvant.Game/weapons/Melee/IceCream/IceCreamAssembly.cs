using Microsoft.Xna.Framework;
using Zorvant.Engine;
using S = Zorvant.Game.IceCreamShape;

namespace Zorvant.Game.Content;

/// <summary>
/// The ice cream: a waffle cone with its scoop, swung like a club; the skill throws the scoop, which
/// arcs under gravity and bursts in a pink splat. Its tuning numbers are all here.
/// </summary>
public static class IceCreamAssembly
{
    public const float Maniment = 2000f;
    public const float ConeDensity = 1.1f;
    public const float HingeLimit = 70f;

    // A blunt cone: softer blows than a blade.
    public const float Damage = 0.0201f;
    public const float PushWeapon = 5f, PushHead = 280f, PushLimb = 240f, PushWeakPoint = 320f;

    // The thrown scoop: heavy enough to knock a fighter over, slow enough to dodge.
    public const float ScoopMass = 1.3f;
    public const float ScoopGravity = 0.8f;
    public const int ScoopLifeSteps = 110;
    public const float ScoopDamage = 0.0664f;
    public const float ScoopPush = 480f;

    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Root(mount, MeleeParts.NameOf(entry, "Ice Cream"));
        MeleeParts.Grip(root, mount);
        var body = MeleeParts.Body(root);
        MeleeParts.Polygon(root, S.ConeOutline(), ConeDensity);
        MeleeParts.Circle(root, new Vector2(0f, S.ScoopY), S.ScoopRadius, ConeDensity);
        MeleeParts.Hinge(root, mount.Hand, HingeLimit);
        MeleeParts.Hits(root, mount, Damage, PushWeapon, PushHead, PushLimb, PushWeakPoint);

        var art = MeleeParts.Art(root);
        MeleeParts.Draw(art, S.ConePieces());
        var scoopArt = MeleeParts.Art(root, "Scoop");
        scoopArt.Transform.LocalPosition2 = new Vector2(0f, S.ScoopY);
        var heldScoop = MeleeParts.Draw(scoopArt, S.ScoopPieces());
        var gem = MeleeParts.Gem(art, new Vector2(0f, 0.06f), 0.12f);

        var scoop = Scoop(mount);
        var hide = root.AddComponent<HiddenWhileFlying>();
        hide.flying = scoop;
        hide.parts.AddRange(heldScoop);

        var controller = root.AddComponent<IceCream>();
        controller.PlayerOneOrTwo = mount.PlayerTwo;
        controller.isBlue = mount.IsBlue;
        controller.maniment = Maniment;
        controller.rb = body;
        controller.symboleUlt = gem;
        controller.Montagne = scoop;
        controller.PowerAbility = SoundBank.Get(SoundNames.IceCreamSplat);
        MeleeParts.Pause(root, controller);
        return root;
    }

    private static SceneObject Scoop(WeaponMount mount)
    {
        var scoop = MeleeParts.Loose("Scoop " + (mount.PlayerTwo ? "2" : "1"), mount.WeaponLayer);
        var body = scoop.AddComponent<Rigidbody2D>();
        body.GravityScale = ScoopGravity;
        body.IsBullet = true;
        MeleeParts.Circle(scoop, Vector2.Zero, S.ScoopRadius, 1f);
        body.UseAutoMass = false;
        body.Mass = ScoopMass;
        var hits = MeleeParts.Hits(scoop, mount, ScoopDamage, ScoopPush * 0.3f, ScoopPush, ScoopPush, ScoopPush);
        hits.PlayerBout = null;
        MeleeParts.Lifetime(scoop, ScoopLifeSteps);
        // Drawn turned back, since the scoop flies turned half round from the cone.
        var art = MeleeParts.Art(scoop);
        art.Transform.LocalRotation = 180f;
        MeleeParts.Draw(art, S.ScoopPieces());
        var drips = MeleeParts.Particles(scoop, 30, 22f, S.Scoop, MeleeParts.WithAlpha(S.ScoopShade, 0));
        drips.SizeStart = 0.1f;
        drips.SizeEnd = 0.03f;
        drips.SpeedMin = 0.2f;
        drips.SpeedMax = 0.8f;
        drips.Gravity = new Vector2(0f, -6f);
        drips.LifeMin = 0.25f;
        drips.LifeMax = 0.5f;
        scoop.AddComponent<EmitOnEnable>().burst = 12;
        return scoop;
    }
}
