/*
 * Assembles one enemy per call, leaves it switched off at a far storage point and returns the
 * handle its pool keeps. SurvivalLayoutBuilder calls Stickman and Flyer once per pool slot, with
 * an index counting from 0 and the same health bar each time. Stickman takes a complete fighter
 * from FighterBuilder and adds computer control and a hit component on its striking parts. Flyer
 * puts its object together from nothing, with Wing and Eyes adding the drawn children. Nothing is
 * remembered between calls, so the caller must keep the indexes distinct.
 */
using Microsoft.Xna.Framework;
using T = Zorvant.Game.Content.Survival.SurvivalTuning;

namespace Zorvant.Game.Content.Survival;

/// <summary>
/// The survival enemies, built out of play before the fight: stickmen made like the fighters (on
/// fighter 2's layers, steered by the simple computer, every part knocked out by a hard blow and
/// hurting the players it touches) and round flyers that die on the first hit.
/// </summary>
public static class SurvivalEnemyBuilder
{
    public static readonly Color StickmanBody = Palette.Hex(0x7FA04A);
    public static readonly Color StickmanOutline = Palette.Hex(0x263512);
    /// <summary>
    /// The wings and the lower end of the body's gradient are derived from this colour, so changing
    /// it recolours the whole flyer except outline and eyes.
    /// </summary>
    public static readonly Color FlyerBody = Palette.Hex(0xB04CE0);
    public static readonly Color FlyerOutline = Palette.Hex(0x3B1052);

    /// <summary>
    /// Parking corner for pooled enemies. Stickmen line up from here 4 units apart and flyers 2
    /// units apart, 20 units higher, so slots don't overlap: stickman 3 waits at (-488, -200),
    /// flyer 3 at (-494, -180).
    /// </summary>
    private static readonly Vector2 Storage = new(-500f, -200f);

    public static PooledStickman Stickman(SceneObject parent, int index, barre playerBar)
    {
        // Asked for as fighter 2, which is why the name has to be replaced below.
        var character = FighterBuilder.Build(2, Storage + new Vector2(index * 4f, 0f), null, parent);
        var root = character.Owner;
        root.SetActive(false);
        // Not "Perso 2": the hit rules tell the second player apart by that name.
        root.Name = "Enemy " + index;

        // The exclamation mark only quiets the compiler: a character without this component fails
        // on the next statement instead of yielding an enemy nobody steers.
        var control = character.playerDirection!;
        control.AiMaster = true;
        control.IsHuman = false;
        control.speed = T.StickmanSpeed;
        control.Owner.AddComponent<ComputerOpponent>();

        character.characterColor?.SetSkin(StickmanBody, StickmanOutline);
        var faces = GameData.Instance?.Faces;
        // Face 0 is never handed out; the others repeat in turn. With 4 faces, indexes 0, 1, 2, 3
        // get faces 1, 2, 3, 1. The count check also keeps the remainder from dividing by zero
        // when there is a single face.
        if (faces != null && faces.Count > 1) character.characterFace?.SetFace(1 + index % (faces.Count - 1));

        // Looked up once and shared by every hit component below. A missing body part leaves null
        // here, and that null is passed on unchanged.
        var balance1 = character.Corps1?.GetComponent<Equilibre>();
        var balance2 = character.Corps2?.GetComponent<Equilibre>();
        var foot1 = character.Pied1?.GetComponent<Pied>();
        var foot2 = character.Pied2?.GetComponent<Pied>();
        var leg1 = character.Cuisse1?.GetComponent<Jambe>();
        var leg2 = character.Cuisse2?.GetComponent<Jambe>();
        // The root is already switched off, so inactive objects must be included for its bodies to
        // be found.
        var bodies = root.GetComponentsInChildren<Rigidbody2D>(includeInactive: true);
        for (int i = 0; i < bodies.Count; i++)
        {
            var part = bodies[i].Owner;
            // Only heads, limbs and weak points get a hit component; a body with another tag stays
            // in the character but is given none.
            if (!part.CompareTag(HitTags.Head) && !part.CompareTag(HitTags.Limb) && !part.CompareTag(HitTags.WeakPoint)) continue;
            var hit = part.AddComponent<skinad>();
            hit.AiPart = true;
            hit.FollowPlayer1 = control;
            hit.corpsCode1 = balance1;
            hit.corpsCode2 = balance2;
            hit.PiedCode1 = foot1;
            hit.PiedCode2 = foot2;
            hit.JambeCode1 = leg1;
            hit.JambeCode2 = leg2;
            // Both references point at the enemy's root, so a hit on one part can reach the whole
            // stickman.
            hit.AIParent = root;
            hit.AIAllBody = root;
            hit.ImpactPower = T.KnockOutSpeed;
            hit.BonusScore = T.StickmanBonusScore;
            hit.JoueurVIe = playerBar;
            // Two players share the one hovering bar.
            hit.JoueurVIe2 = playerBar;
            hit.CoupStickman1 = SoundBank.Get(SoundNames.HitLight);
            hit.CoupStickman2 = SoundBank.Get(SoundNames.HitHeavy);
            hit.CoupStickman3 = SoundBank.Get(SoundNames.HitLimb);
        }
        return new PooledStickman(character);
    }

    public static Ai_HP Flyer(SceneObject parent, int index, barre playerBar)
    {
        var obj = new SceneObject("Flyer " + index, parent) { Layer = HitLayers.Body2 };
        // Switched off before any component is added, so a half-built flyer isn't in play.
        obj.SetActive(false);
        obj.Transform.LocalPosition2 = Storage + new Vector2(index * 2f, 20f);
        var rb = obj.AddComponent<Rigidbody2D>();
        // Without this the body would drop like the other rigid bodies instead of flying.
        rb.GravityScale = 0f;
        rb.Mass = T.FlyerMass;
        rb.AngularDrag = 4f;
        obj.AddComponent<CircleCollider2D>().Radius = T.FlyerRadius;

        var control = obj.AddComponent<PlayerDirection>();
        control.rb = rb;
        control.AiMaster = true;
        control.IsHuman = false;
        // Its first arrival adds one step of speed.
        control.speed = T.FlyerStartSpeed - T.FlyerSpeedStep;
        obj.AddComponent<ComputerOpponent>();

        var body = obj.AddComponent<ShapeRenderer>();
        body.Shape = ShapeKind.Circle;
        // Size is a full width while the collider takes a radius, hence the doubling: 0.32 gives a
        // 0.64 disc that matches what can be hit.
        body.Size = new Vector2(T.FlyerRadius * 2f);
        body.Color = FlyerBody;
        body.GradientBottom = ArenaColors.Darken(FlyerBody, 0.3f);
        body.OutlineColor = FlyerOutline;
        body.OutlineWidth = 0.05f;
        body.SortingLayer = SortingLayers.Fighters;
        // The flyer's layers stack around this number: wings at 19 go behind the body, eye whites
        // and pupils at 21 and 22 in front, crosses at 22.
        body.SortingOrder = 20;
        Wing(obj, 1f);
        Wing(obj, -1f);

        var flyer = obj.AddComponent<Ai_HP>();
        flyer.MouvementAi = control;
        flyer.rb = rb;
        flyer.angleRot = 0f;
        flyer.JoueurVIe = playerBar;
        flyer.speedStep = T.FlyerSpeedStep;
        flyer.topSpeed = T.FlyerTopSpeed;
        flyer.yeuxNormal = Eyes(obj, "EyesNormal", dead: false);
        flyer.yeuxMort = Eyes(obj, "EyesDead", dead: true);
        // Both eye sets sit at the same spot and are created switched on, so the dead one has to
        // be hidden here for a living flyer to show only its normal eyes.
        flyer.yeuxMort.SetActive(false);
        return flyer;
    }

    /// <summary>
    /// A side of 1 or -1 mirrors both the offset and the tilt across the heading. The wing's centre
    /// lies 0.3 out, inside the body's 0.32 radius, so its inner part is hidden behind the disc.
    /// </summary>
    private static void Wing(SceneObject flyer, float side)
    {
        var wing = new SceneObject("Wing", flyer);
        wing.Transform.LocalPosition2 = new Vector2(-0.12f, side * 0.3f);
        var r = wing.AddComponent<ShapeRenderer>();
        r.Shape = ShapeKind.Ellipse;
        r.Size = new Vector2(0.36f, 0.16f);
        r.Rotation = side * 30f;
        r.Color = ArenaColors.Lighten(FlyerBody, 0.35f);
        r.OutlineColor = FlyerOutline;
        r.OutlineWidth = 0.035f;
        r.SortingLayer = SortingLayers.Fighters;
        r.SortingOrder = 19;
    }

    /// <summary>Two eyes looking along the flyer's heading (+x), or two crosses.</summary>
    private static SceneObject Eyes(SceneObject flyer, string name, bool dead)
    {
        var eyes = new SceneObject(name, flyer);
        // Steps through -1 and 1 only, one pass per eye, placing them 0.11 to either side of the
        // heading.
        for (int e = -1; e <= 1; e += 2)
        {
            var at = new Vector2(0.12f, e * 0.11f);
            if (dead)
            {
                // Two bars at the same point, turned -45 and 45 degrees, make one cross.
                for (int k = -1; k <= 1; k += 2)
                {
                    var bar = new SceneObject("Cross", eyes);
                    bar.Transform.LocalPosition2 = at;
                    var r = bar.AddComponent<ShapeRenderer>();
                    r.Shape = ShapeKind.Box;
                    r.Size = new Vector2(0.16f, 0.04f);
                    r.Rotation = 45f * k;
                    r.Color = Palette.NearBlack;
                    r.SortingLayer = SortingLayers.Fighters;
                    r.SortingOrder = 22;
                }
                continue;
            }
            var white = new SceneObject("Eye", eyes);
            white.Transform.LocalPosition2 = at;
            var w = white.AddComponent<ShapeRenderer>();
            w.Shape = ShapeKind.Circle;
            w.Size = new Vector2(0.13f);
            w.Color = Color.White;
            w.SortingLayer = SortingLayers.Fighters;
            w.SortingOrder = 21;
            // Child of the white, so its offset counts from the eye's centre. Shifted 0.025
            // forward with a radius of 0.03, it reaches 0.055 and stays within the white's 0.065.
            var pupil = new SceneObject("Pupil", white);
            pupil.Transform.LocalPosition2 = new Vector2(0.025f, 0f);
            var p = pupil.AddComponent<ShapeRenderer>();
            p.Shape = ShapeKind.Circle;
            p.Size = new Vector2(0.06f);
            p.Color = Palette.NearBlack;
            p.SortingLayer = SortingLayers.Fighters;
            p.SortingOrder = 22;
        }
        return eyes;
    }
}
