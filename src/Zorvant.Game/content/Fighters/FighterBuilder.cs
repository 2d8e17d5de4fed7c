using Microsoft.Xna.Framework;
using T = Zorvant.Game.Content.Fighters.FighterTuning;

namespace Zorvant.Game.Content.Fighters;

/// <summary>
/// Assembles one fighter: the ragdoll bodies with their tags, layer and hinges, the balance, leg and
/// foot components, the steering body with its movement controller, the shield and the charge bar,
/// the vector drawing with outlines, face and long-hair extra, and <see cref="Character"/> on the
/// root with every reference.
/// Hinges sit on the parent-side body (torso to thigh, thigh to foot), so a hinge angle reads the
/// parent's rotation minus the child's, the sense in which the leg rules are written.
/// </summary>
public static class FighterBuilder
{
    public const string HeadTag = "tete";
    public const string WeakPointTag = "pointfaible";
    public const string LimbTag = "membre";

    // Sorting orders inside the Fighters layer, spread so fighter 2 (+1) draws over fighter 1 and an
    // arm's own outline (-2) fits between the torso and the arm.
    private const int OrderLegs = 0;
    private const int OrderHair = 1;
    private const int OrderTorso = 2;
    private const int OrderHead = 4;
    private const int OrderFace = 5;
    private const int OrderArm = 6;
    private const int OrderHand = 6;

    private static Sprite? s_barSprite;

    /// <summary>
    /// Builds fighter <paramref name="fighterNumber"/> (1 or 2) standing with its feet at
    /// <paramref name="position"/>, in the side colours, with face 1 unless a picker says otherwise
    /// (the picker's face 0 is left to <see cref="Character.SetFace"/>).
    /// </summary>
    public static Character Build(int fighterNumber, Vector2 position, CharacterPicker? picker = null, SceneObject? parent = null)
    {
        if (fighterNumber != 1 && fighterNumber != 2)
        {
            Log.Warning("FIGHTER BUILDER: fighter number " + fighterNumber + " is not 1 or 2; building fighter 1");
            fighterNumber = 1;
        }
        bool second = fighterNumber == 2;
        var ctx = new Context(second ? PhysicsLayers.Fighter2 : PhysicsLayers.Fighter1, second ? 1 : 0);

        var root = new SceneObject(second ? "Perso 2" : "Perso", parent);
        root.Transform.LocalPosition2 = position;
        root.SetActive(false); // everything is wired before the first Awake
        ctx.Root = root;

        var skin = root.AddComponent<CharacterGameSkin>();
        var weapon = root.AddComponent<CharacterWeapon>();
        var face = root.AddComponent<CharacterFace>();
        root.AddComponent<CharacterHierarchyEditorHelper>();
        var character = root.AddComponent<Character>();

        // Built straight: a hinge's angle is measured from the pose it was built in, so straight
        // limbs make every angle and limit read from the straight leg and arm.
        const float thighLean = 0f;
        const float shinLean = 0f;
        float hipY = T.ShinLength + T.ThighLength + T.Limb * 0.5f;
        var hip = position + new Vector2(0f, hipY);
        var waist = hip + new Vector2(0f, T.TorsoSegment);
        var neck = waist + new Vector2(0f, T.TorsoSegment);
        var shoulder = neck + new Vector2(0f, -0.04f);

        // Torso: two upright segments with their balance.
        var corps2 = ctx.Limb("Corps2", WeakPointTag, hip, 0f, T.TorsoSegment, T.TorsoMass, OrderTorso, up: true);
        var corps1 = ctx.Limb("Corps1", WeakPointTag, waist, 0f, T.TorsoSegment, T.TorsoMass, OrderTorso, up: true);
        Hinge(corps1, corps2.Rb, new Vector2(0f, -T.TorsoSegment * 0.5f), -T.WaistRange, T.WaistRange);
        Balance(corps1);
        Balance(corps2);

        // Head on the neck.
        var tete = ctx.Head(neck + new Vector2(0f, T.HeadDiameter * 0.5f - 0.02f));
        Hinge(corps1, tete.Rb, new Vector2(0f, T.TorsoSegment * 0.5f), -T.NeckRange, T.NeckRange);

        // Legs: thigh 1 leans back, thigh 2 forward (their swing states start opposite).
        var cuisse1 = ctx.Limb("Cuisse1", LimbTag, hip, -thighLean, T.ThighLength, T.ThighMass, OrderLegs);
        var cuisse2 = ctx.Limb("Cuisse2", LimbTag, hip, thighLean, T.ThighLength, T.ThighMass, OrderLegs);
        var pied1 = ctx.Limb("Pied1", LimbTag, cuisse1.Tip, -shinLean, T.ShinLength, T.ShinMass, OrderLegs, friction: T.FootFriction);
        var pied2 = ctx.Limb("Pied2", LimbTag, cuisse2.Tip, shinLean, T.ShinLength, T.ShinMass, OrderLegs, friction: T.FootFriction);
        var hip1 = Hinge(corps2, cuisse1.Rb, new Vector2(0f, -T.TorsoSegment * 0.5f), -T.HipRange - 10f, T.HipRange + 10f);
        var hip2 = Hinge(corps2, cuisse2.Rb, new Vector2(0f, -T.TorsoSegment * 0.5f), -T.HipRange - 10f, T.HipRange + 10f);
        var knee1 = Hinge(cuisse1, pied1.Rb, new Vector2(0f, -T.ThighLength), -40f, 0f);
        var knee2 = Hinge(cuisse2, pied2.Rb, new Vector2(0f, -T.ThighLength), 0f, 40f);

        // The weapon arm: upper arm, forearm, two hand segments.
        var bras1 = ctx.Limb("Bras1", LimbTag, shoulder, 0f, T.UpperArm, T.UpperArmMass, OrderArm, outlineInFront: true);
        var bras2 = ctx.Limb("Bras2", LimbTag, bras1.Tip, 0f, T.Forearm, T.ForearmMass, OrderArm, outlineInFront: true);
        var main1 = ctx.Limb("main1", LimbTag, bras2.Tip, 0f, T.HandSegment, T.HandMass, OrderHand, outlineInFront: true);
        var main2 = ctx.Limb("main2", LimbTag, main1.Tip, 0f, T.HandSegment, T.HandMass, OrderHand, outlineInFront: true);
        Hinge(corps1, bras1.Rb, new Vector2(0f, T.TorsoSegment * 0.5f - 0.04f), 0f, 0f, limited: false);
        Hinge(bras1, bras2.Rb, new Vector2(0f, -T.UpperArm), -T.ElbowRange, T.ElbowRange);
        Hinge(bras2, main1.Rb, new Vector2(0f, -T.Forearm), -T.WristRange, T.WristRange);
        Hinge(main1, main2.Rb, new Vector2(0f, -T.HandSegment), -T.WristRange, T.WristRange);

        var holder = new SceneObject("WeaponHolder", main2.Obj);
        holder.Transform.LocalPosition2 = new Vector2(0f, -T.HandSegment);
        weapon.weaponHolder = holder;

        // The steering body: invisible, hinged to the hand's tip, moved by the controller.
        var steer = Driver("Direction", ctx, main2.Rb, new Vector2(0f, -T.HandSegment), main2.Tip - position, T.SteeringMass);
        var steerRb = steer.GetComponent<Rigidbody2D>()!;
        var control = steer.AddComponent<PlayerDirection>();
        control.rb = steerRb;
        control.speed = T.Speed;
        control.PlayerOneOrTwo = second;
        control.IsHuman = true;
        control.RelativeCorpsPoint = corps1.Rb;
        control.PowerJump = SoundBank.Get(SoundNames.Jump);
        control.PowerBlock = SoundBank.Get(SoundNames.ShieldUp);


        // Legs swing by turns; feet lift the lower torso.
        var jambe1 = cuisse1.Obj.AddComponent<Jambe>();
        var jambe2 = cuisse2.Obj.AddComponent<Jambe>();
        Leg(jambe1, cuisse1, pied1, cuisse2.Obj, hip1, knee1, steer, state: 1, dir: -1f);
        Leg(jambe2, cuisse2, pied2, cuisse1.Obj, hip2, knee2, steer, state: 2, dir: 1f);
        Stop(cuisse1, jambe1, corps2.Rb, control);
        Stop(cuisse2, jambe2, corps2.Rb, control);
        // The feet lift the lower torso through one invisible lift body hinged at its middle.
        var lift = Driver("Appui", ctx, corps2.Rb, Vector2.Zero, hip - position + new Vector2(0f, T.TorsoSegment * 0.5f), T.LiftMass);
        var liftRb = lift.GetComponent<Rigidbody2D>()!;
        Foot(pied1, liftRb, control);
        Foot(pied2, liftRb, control);

        control.Shield = Shield(root, ctx, second);
        control.AbilityBarre = ChargeBar(corps1.Obj, ctx);

        // Face and long hair.
        var faceHolder = new SceneObject("FaceHolder", tete.Obj) { Layer = ctx.Layer };
        var faceRenderer = faceHolder.AddComponent<SpriteRenderer>();
        faceRenderer.SortingLayer = SortingLayers.Fighters;
        faceRenderer.SortingOrder = ctx.Order(OrderFace);
        var facing = faceHolder.AddComponent<SkinOrientation>();
        facing.dir = control;
        face.FaceHolder = faceHolder;
        face.headOutLine = tete.Outline;
        face.ZekoTocdai = LongHair(tete.Obj, ctx);
        var faceChanger = faceHolder.AddComponent<ChangeSpriteSkin>();
        faceChanger.faceRender = faceRenderer;

        character.rib = corps1.Rb;
        character.playerDirection = control;
        character.characterColor = skin;
        character.characterWeapon = weapon;
        character.characterFace = face;
        character.Tete = tete.Obj;
        character.Corps1 = corps1.Obj;
        character.Corps2 = corps2.Obj;
        character.Cuisse1 = cuisse1.Obj;
        character.Cuisse2 = cuisse2.Obj;
        character.Pied1 = pied1.Obj;
        character.Pied2 = pied2.Obj;
        character.Bras1 = bras1.Obj;
        character.Bras2 = bras2.Obj;
        character.main1 = main1.Obj;
        character.main2 = main2.Obj;

        skin.bodys = ctx.Bodies.ToArray();
        skin.couplings = ctx.Couplings.ToArray();
        skin.LoadOutline();

        root.SetActive(true);
        // A body without shapes only takes a set mass once it exists in the world.
        steerRb.Mass = T.SteeringMass;
        liftRb.Mass = T.LiftMass;

        var fallback = second ? (Palette.RedBody, Palette.RedOutline) : (Palette.BlueBody, Palette.BlueOutline);
        var chosen = picker ?? new CharacterPicker();
        if (picker != null && GameData.Instance != null) character.SetColor(chosen);
        else skin.SetSkin(fallback.Item1, fallback.Item2);
        if (GameData.Instance != null)
        {
            if (picker != null) character.SetFace(chosen, control.AiMaster || second);
            else face.SetFace(Math.Min(1, GameData.Instance.Faces.Count - 1));
        }
        return character;
    }

    /// <summary>An invisible body hinged to <paramref name="target"/> at <paramref name="anchor"/>, put back there before every step.</summary>
    private static SceneObject Driver(string name, Context ctx, Rigidbody2D target, Vector2 anchor, Vector2 localPosition, float mass)
    {
        var obj = new SceneObject(name, ctx.Root) { Layer = ctx.Layer };
        obj.Transform.LocalPosition2 = localPosition;
        var rb = obj.AddComponent<Rigidbody2D>();
        rb.Mass = mass;
        rb.AngularDrag = T.AngularDrag;
        var link = obj.AddComponent<DriveLink>();
        link.target = target;
        link.anchor = anchor;
        var hinge = obj.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = target;
        return obj;
    }

    private static HingeJoint2D Hinge(Part parentPart, Rigidbody2D child, Vector2 anchor, float min, float max, bool limited = true)
    {
        var hinge = parentPart.Obj.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = child;
        hinge.Anchor = anchor;
        hinge.UseLimits = limited;
        if (limited) hinge.Limits = new JointAngleLimits2D(min, max);
        return hinge;
    }

    private static void Balance(Part torso)
    {
        var balance = torso.Obj.AddComponent<Equilibre>();
        balance.rb2D = torso.Rb;
        var hold = torso.Obj.AddComponent<BalanceHold>();
        hold.balance = balance;
    }

    private static void Stop(Part thigh, Jambe leg, Rigidbody2D torso, PlayerDirection walker)
    {
        var stop = thigh.Obj.AddComponent<LegSwingStop>();
        stop.leg = leg;
        stop.walker = walker;
        stop.torso = torso;
        stop.thigh = thigh.Rb;
        stop.walkingRange = T.HipRange;
        stop.standingRange = T.StandingHipRange;
        stop.range = T.StandingHipRange;
    }

    private static void Leg(Jambe leg, Part thigh, Part foot, SceneObject other, HingeJoint2D hip, HingeJoint2D knee, SceneObject steering, int state, float dir)
    {
        leg.jambe2 = other;
        leg.rb = thigh.Rb;
        leg.pied = foot.Obj;
        leg.piedHinge = knee;
        leg.hinge = hip;
        leg.DirectionBras = steering;
        leg.revSpeed = T.LegSwingSpeed;
        leg.state = state;
        leg.direction = dir;
    }

    private static void Foot(Part foot, Rigidbody2D lifted, PlayerDirection control)
    {
        var pied = foot.Obj.AddComponent<Pied>();
        pied.rg = lifted;
        pied.jump = new Vector2(T.LiftSideways, 0f);
        pied.puissanceJump = T.ExtraLift;
        pied.DirectionJoueur = control;
    }

    private static SceneObject Shield(SceneObject root, Context ctx, bool second)
    {
        var shield = new SceneObject("Bouclier", root) { Layer = second ? PhysicsLayers.Weapon2 : PhysicsLayers.Weapon1 };
        shield.SetActive(false);
        shield.AddComponent<CircleCollider2D>().Radius = T.ShieldDiameter * 0.5f;
        var glow = shield.AddComponent<ShapeRenderer>();
        glow.Shape = ShapeKind.Circle;
        glow.Size = new Vector2(T.ShieldDiameter);
        var tint = second ? Palette.RedBody : Palette.BlueBody;
        glow.Color = Color.Lerp(tint, Color.White, 0.45f) * 0.28f;
        glow.OutlineColor = Color.Lerp(tint, Color.White, 0.6f) * 0.85f;
        glow.OutlineWidth = 0.04f;
        glow.SortingLayer = SortingLayers.Effects;
        glow.SortingOrder = ctx.Order(0);
        var lifetime = shield.AddComponent<DestroyInTime>();
        lifetime.timeToDesactive = PlayerDirection.FullShieldLife;
        var ability = shield.AddComponent<BouclierAbility>();
        ability.sizeMax = PlayerDirection.FullShieldSize;
        ability.growFactor = T.ShieldGrowth;
        return shield;
    }

    private static SpriteRenderer ChargeBar(SceneObject torso, Context ctx)
    {
        var bar = new SceneObject("AbilityBarre", torso) { Layer = ctx.Layer };
        bar.Transform.LocalPosition2 = new Vector2(0f, T.TorsoSegment * 0.5f + T.HeadDiameter + 0.22f);
        bar.Transform.LocalScale = Vector2.Zero;
        var r = bar.AddComponent<SpriteRenderer>();
        r.Sprite = BarSprite();
        r.Color = Color.Transparent;
        r.SortingLayer = SortingLayers.Overlay;
        r.SortingOrder = ctx.Order(0);
        return r;
    }

    /// <summary>A white pill 0.32 units square at scale 1: at the full bar's scale (3, 0.27) it is about 0.96 by 0.09.</summary>
    private static Sprite BarSprite()
    {
        if (s_barSprite != null) return s_barSprite;
        var image = new Image(32, 32, "charge-bar");
        new ImagePainter(image).RoundedRect(new Vector2(0, 0), new Vector2(32, 32), 6, Color.White);
        image.MarkChanged();
        return s_barSprite = new Sprite(image, 100f, name: "charge-bar");
    }

    private static SceneObject LongHair(SceneObject head, Context ctx)
    {
        var hair = new SceneObject("ZekoTocdai", head) { Layer = ctx.Layer };
        var ink = new Color(28, 28, 34);
        // Locks hanging down the back and sides of the head, longest at the back.
        (float x, float len, float angle)[] locks = { (-0.2f, 0.62f, -8f), (-0.12f, 0.7f, -3f), (0.12f, 0.5f, 4f), (0.2f, 0.42f, 9f) };
        foreach (var (x, len, angle) in locks)
        {
            var lockObj = new SceneObject("Lock", hair) { Layer = ctx.Layer };
            lockObj.Transform.LocalPosition2 = new Vector2(x, 0.08f);
            lockObj.Transform.LocalRotation = angle;
            var r = lockObj.AddComponent<ShapeRenderer>();
            r.Shape = ShapeKind.Capsule;
            r.Size = new Vector2(0.15f, len);
            r.Offset = new Vector2(0f, -len * 0.5f + 0.07f);
            r.Color = ink;
            r.OutlineColor = new Color(10, 10, 14);
            r.OutlineWidth = 0.02f;
            r.SortingLayer = SortingLayers.Fighters;
            r.SortingOrder = ctx.Order(OrderHair);
        }
        hair.SetActive(false);
        return hair;
    }

    private readonly struct Part
    {
        public Part(SceneObject obj, Rigidbody2D rb, Vector2 tip, Renderer? outline)
        {
            Obj = obj;
            Rb = rb;
            Tip = tip;
            Outline = outline;
        }

        public SceneObject Obj { get; }
        public Rigidbody2D Rb { get; }
        /// <summary>World position of the far end (the next joint).</summary>
        public Vector2 Tip { get; }
        public Renderer? Outline { get; }
    }

    private sealed class Context
    {
        public Context(int layer, int side)
        {
            Layer = layer;
            Side = side;
        }

        public int Layer { get; }
        public int Side { get; }
        public SceneObject Root { get; set; } = null!;
        public List<Renderer> Bodies { get; } = new();
        public List<Renderer> Couplings { get; } = new();

        public int Order(int local) => local * 4 + Side;

        /// <summary>
        /// A limb whose origin is its joint at <paramref name="joint"/>, hanging at <paramref name="angle"/>
        /// degrees from straight down (counter-clockwise positive), or, when <paramref name="up"/>, an
        /// upright segment standing on that joint with its origin at its middle (torso segments:
        /// upright is rotation 0, which the balance aims for).
        /// </summary>
        public Part Limb(string name, string tag, Vector2 joint, float angle, float length, float mass, int order, float friction = 0.4f, bool up = false, bool outlineInFront = false)
        {
            // Upright segments are turned hard by the balance about their origin, so their origin is
            // their centre of mass; limbs turn about their upper joint.
            float along = up ? 0f : -0.5f;
            var origin = up ? joint + new Vector2(0f, length * 0.5f) : joint;
            var obj = new SceneObject(name, Root) { Tag = tag, Layer = Layer };
            obj.Transform.LocalPosition2 = origin - Root.Transform.LocalPosition2;
            obj.Transform.LocalRotation = angle;
            var rb = obj.AddComponent<Rigidbody2D>();
            rb.Drag = T.Drag;
            rb.AngularDrag = T.AngularDrag;
            var col = obj.AddComponent<CapsuleCollider2D>();
            col.Size = new Vector2(T.Limb, length + T.Limb);
            col.Offset = new Vector2(0f, length * along);
            col.Friction = friction;
            rb.Mass = mass;

            var shape = obj.AddComponent<ShapeRenderer>();
            shape.Shape = ShapeKind.Capsule;
            shape.Size = new Vector2(T.Limb, length + T.Limb);
            shape.Offset = new Vector2(0f, length * along);
            shape.SortingLayer = SortingLayers.Fighters;
            shape.SortingOrder = Order(order);
            Bodies.Add(shape);

            // A disc over the upper joint hides the seam with the part above.
            var cover = new SceneObject("Joint", obj) { Layer = Layer };
            cover.Transform.LocalPosition2 = joint - origin;
            var disc = cover.AddComponent<ShapeRenderer>();
            disc.Shape = ShapeKind.Circle;
            disc.Size = new Vector2(T.Limb);
            disc.SortingLayer = SortingLayers.Fighters;
            disc.SortingOrder = Order(order);
            Couplings.Add(disc);

            var outline = OutlineShape(obj, ShapeKind.Capsule, new Vector2(T.Limb + 2f * T.OutlineWidth, length + T.Limb + 2f * T.OutlineWidth), shape.Offset,
                outlineInFront ? Order(order) - 2 : (int?)null);

            float r = MathHelper.ToRadians(angle);
            var tip = joint + new Vector2(MathF.Sin(r), -MathF.Cos(r)) * (up ? -length : length);
            return new Part(obj, rb, tip, outline);
        }

        public Part Head(Vector2 center)
        {
            var obj = new SceneObject("Tete", Root) { Tag = HeadTag, Layer = Layer };
            obj.Transform.LocalPosition2 = center - Root.Transform.LocalPosition2;
            var rb = obj.AddComponent<Rigidbody2D>();
            rb.Drag = T.Drag;
            rb.AngularDrag = T.AngularDrag;
            obj.AddComponent<CircleCollider2D>().Radius = T.HeadDiameter * 0.5f;
            rb.Mass = T.HeadMass;
            rb.AngularDrag = T.HeadAngularDrag;
            var shape = obj.AddComponent<ShapeRenderer>();
            shape.Shape = ShapeKind.Circle;
            shape.Size = new Vector2(T.HeadDiameter);
            shape.SortingLayer = SortingLayers.Fighters;
            shape.SortingOrder = Order(OrderHead);
            Bodies.Add(shape);
            var ring = OutlineShape(obj, ShapeKind.Circle, new Vector2(T.HeadDiameter + 2f * T.OutlineWidth), Vector2.Zero);
            return new Part(obj, rb, center, ring);
        }

        /// <summary>
        /// The dark shape behind a part: on the back layer, so legs, torso and head share one
        /// silhouette, or just under the part (<paramref name="inFrontOrder"/>) for the arm, which
        /// crosses the torso and would vanish into it.
        /// </summary>
        private Renderer OutlineShape(SceneObject limb, ShapeKind kind, Vector2 size, Vector2 offset, int? inFrontOrder = null)
        {
            var obj = new SceneObject("Outline", limb) { Layer = Layer };
            obj.AddComponent<Articulation>();
            var r = obj.AddComponent<ShapeRenderer>();
            r.Shape = kind;
            r.Size = size;
            r.Offset = offset;
            r.SortingLayer = inFrontOrder.HasValue ? SortingLayers.Fighters : SortingLayers.FighterBack;
            r.SortingOrder = inFrontOrder ?? Side;
            return r;
        }
    }
}
