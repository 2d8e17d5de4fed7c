/*
 * Handles the contacts of one body part, for fighters and, with AiPart set, for survival enemies.
 * Start finds the two balance components that take stun; each new contact may then add crowding,
 * stun, a knock-out or damage to a player. FixedUpdate runs down the two timers this starts,
 * invincib and Desactive. OnDisable undoes a knock-out, so an enemy shown again starts from its
 * rest pose. The list of knock-back effects is static and shared by all parts.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Combat;

#pragma warning disable CS8981 // the part hit receiver keeps its historical lower-case name
/// <summary>
/// On a fighter's body part: weapon blows stun the fighter's balance, and a part pressed again and
/// again against another fighter turns intangible for a while. On a survival enemy's part it also
/// knocks the enemy out on a hard blow and hurts the players it touches.
/// </summary>
public sealed class skinad : Component
#pragma warning restore CS8981
{
    public const int CrowdingPerContact = 20;
    public const int CrowdingLimit = 70;
    public const float EnemyContactDamage = 0.014f;
    public const string KnockbackEffectName = "explosion (2)";
    public const string KnockbackEffectorName = "RedKnockback2";

    public bool Player1;
    public int layer;
    /// <summary>
    /// Crowding counter that doubles as the ghost timer: contacts raise it, each step lowers it,
    /// and it rests at -1.
    /// </summary>
    public int invincib;
    public SceneObject? Corps1;
    public SceneObject? Corps2;

    public bool AiPart;
    public PlayerDirection? FollowPlayer1;
    public Equilibre? corpsCode1, corpsCode2;
    public Pied? PiedCode1, PiedCode2;
    public Jambe? JambeCode1, JambeCode2;
    public SceneObject? AIParent;
    public SceneObject? AIAllBody;
    public SceneObject? BoutAi;
    public float hauteur;
    /// <summary>
    /// Steps left before a knocked-out enemy is hidden; zero or less means no countdown is running.
    /// </summary>
    public int Desactive = -5;
    public float ImpactPower = 10f;
    public float BonusScore;
    public barre? JoueurVIe, JoueurVIe2;
    public int randomFrappe;
    public AudioClip? CoupStickman1, CoupStickman2, CoupStickman3;

    private Equilibre? _balance1;
    private Equilibre? _balance2;

    protected override void Start()
    {
        // RestLayer hands this layer back once a ghosted part turns solid again.
        layer = Owner.Layer;
        var director = GameBegin.Instance;
        // Player1 set selects Character2's body halves, otherwise Character1's; with no such
        // fighter, the Corps1 and Corps2 already assigned are kept.
        var fighter = Player1 ? director?.Character2 : director?.Character1;
        if (fighter != null)
        {
            Corps1 = fighter.Corps1;
            Corps2 = fighter.Corps2;
        }
        _balance1 = Corps1?.GetComponent<Equilibre>();
        _balance2 = Corps2?.GetComponent<Equilibre>();
        // A blow on an enemy staggers that enemy, not one of the players.
        if (AiPart && (corpsCode1 != null || corpsCode2 != null))
        {
            // Both are replaced even if just one is set, so a missing half takes no stun instead
            // of passing it to a player.
            _balance1 = corpsCode1;
            _balance2 = corpsCode2;
        }
    }

    protected override void OnEnable()
    {
        if (!AiPart) return;
        // Read before any movement of this activation, because OnDisable puts the part back at
        // this height.
        hauteur = Transform.LocalPosition.Y;
        // Also brings back parts under AIParent that were hidden while still on the Ghost layer.
        if (AIParent != null) SetLayerRecursive(AIParent, HitLayers.Body2);
    }

    protected override void OnDisable()
    {
        if (!AiPart) return;
        Desactive = -5;
        SetEnemyDriven(true);
        Transform.LocalPosition = new Vector3(0f, hauteur, 0f);
        Transform.LocalRotation = 0f;
        if (BoutAi != null)
        {
            BoutAi.Transform.LocalPosition = new Vector3(0f, 1.5f, 0f);
            BoutAi.Transform.LocalRotation = 0f;
        }
    }

    protected override void FixedUpdate()
    {
        if (invincib >= 0)
        {
            invincib--;
            // Only the step from 1 to 0 restores the layer; the next step goes to -1, and the
            // outer test then stops the count.
            if (invincib == 0) Owner.Layer = RestLayer();
        }
        if (Desactive > 0)
        {
            Desactive--;
            if (Desactive == 0) AIAllBody?.SetActive(false);
        }
    }

    private int RestLayer()
    {
        if (AiPart) return layer;
        // In Survival for two, both fighters' parts return to Body1, the layer on which enemy
        // parts look for players to hurt.
        return GameManager.Instance?.TwoPlayerSurvival == true ? HitLayers.Body1 : layer;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Collider.Owner;
        // The layer as it was when the contact began: the other part's own callback for this same
        // contact may already have turned it ghost, and the outcome must not hang on who runs first.
        int otherLayer = collision.Layer;
        if (otherLayer == HitLayers.Body1 || otherLayer == HitLayers.Body2)
        {
            // Four quick contacts from rest give 19, 39, 59 and 79; the last passes 70, so the
            // part stays ghost for 79 steps unless more contacts add to it.
            invincib += CrowdingPerContact;
            if (invincib >= CrowdingLimit) Owner.Layer = HitLayers.Ghost;
        }

        if (other.CompareTag(HitTags.Weapon))
        {
            float v = collision.RelativeVelocity.Length();
            // A weapon arriving at speed 10 adds 130 to each half, and even a slow touch adds at
            // least 100.
            float stun = v * 3f + 100f;
            if (_balance1 != null) _balance1.stun += stun;
            if (_balance2 != null) _balance2.stun += stun;
            // The blow must be faster than ImpactPower, not equal to it. KnockOut disables
            // FollowPlayer1, so further hits on the same enemy score nothing.
            if (AiPart && v > ImpactPower && FollowPlayer1 != null && FollowPlayer1.Enabled) KnockOut();
        }

        // Tested after the knock-out, so a contact that has just knocked the enemy out no longer
        // hurts the player.
        if (otherLayer == HitLayers.Body1 && other.Name != endgame.TeleportSliceName && AiPart && FollowPlayer1 != null && FollowPlayer1.Enabled)
            HurtPlayer(other, collision);
    }

    private void KnockOut()
    {
        SetEnemyDriven(false);
        Desactive = 100;
        // Only a living player scores; barre.FixedUpdate rounds TimeRecord into the match score.
        if (JoueurVIe != null && JoueurVIe.Hp > 0f) JoueurVIe.TimeRecord += 1f + BonusScore;
    }

    private void SetEnemyDriven(bool enabled)
    {
        if (FollowPlayer1 != null) FollowPlayer1.Enabled = enabled;
        if (corpsCode1 != null) corpsCode1.Enabled = enabled;
        if (corpsCode2 != null) corpsCode2.Enabled = enabled;
        if (PiedCode1 != null) PiedCode1.Enabled = enabled;
        if (PiedCode2 != null) PiedCode2.Enabled = enabled;
        if (JambeCode1 != null) JambeCode1.Enabled = enabled;
        if (JambeCode2 != null) JambeCode2.Enabled = enabled;
    }

    private void HurtPlayer(SceneObject touched, Collision2D collision)
    {
        string? parent = touched.Parent?.Name;
        if (parent == endgame.Fighter1RootName && JoueurVIe != null) JoueurVIe.Health.Apply(new Blow(EnemyContactDamage));
        if (parent == endgame.Fighter2RootName && JoueurVIe2 != null && Runtime.Current.Scenes.FindObject(endgame.Fighter2RootName, true) != null)
            JoueurVIe2.Health.Apply(new Blow(EnemyContactDamage));

        // The upper bound is exclusive, so one touch in four goes on to the effects and sound; the
        // damage above is dealt every time.
        randomFrappe = GameRandom.Range(0, 4);
        if (randomFrappe != 2) return;
        for (int p = 0; p < collision.ContactCount; p++)
        {
            var point = collision.GetContact(p);
            var effects = KnockbackEffects();
            for (int i = 0; i < effects.Count; i++)
            {
                var effect = effects[i].Owner;
                if (effect.Name == KnockbackEffectName)
                {
                    // Hidden, moved, then shown, so that whatever runs on enabling starts again at
                    // the new contact point.
                    effect.SetActive(false);
                    effect.Transform.Position = new Vector3(point, 0f);
                    effect.SetActive(true);
                    var effector = Runtime.Current.Scenes.FindObject(KnockbackEffectorName, true)?.GetComponent<PointEffector2D>();
                    if (effector != null) effector.ForceMagnitude = 1000f;
                }
                SoundManager.PlayOneShot(GameRandom.Range(0, 3) switch { 0 => CoupStickman1, 1 => CoupStickman2, _ => CoupStickman3 }, 1f);
            }
        }
    }

    private static readonly List<KnockbackEffect> s_effects = new();
    private static Scene? s_effectsScene;

    /// <summary>
    /// The knock-back effects of the scene, active or not, looked up once per scene: in Survival a
    /// crowd of enemies touches the players many times a second.
    /// </summary>
    private static List<KnockbackEffect> KnockbackEffects()
    {
        var scenes = Runtime.Current.Scenes;
        bool stale = s_effectsScene != scenes.ActiveScene;
        // One destroyed entry is enough to rebuild the list; effects added later to the same scene
        // are not noticed until then.
        for (int i = 0; !stale && i < s_effects.Count; i++) stale = s_effects[i].IsDestroyed;
        if (!stale) return s_effects;
        s_effects.Clear();
        var roots = scenes.ActiveScene.RootObjects;
        for (int i = 0; i < roots.Count; i++) roots[i].GetComponentsInChildren(s_effects, includeInactive: true);
        roots = scenes.Persistent.RootObjects;
        for (int i = 0; i < roots.Count; i++) roots[i].GetComponentsInChildren(s_effects, includeInactive: true);
        s_effectsScene = scenes.ActiveScene;
        // Callers get the shared list itself, so they must not change it or keep it.
        return s_effects;
    }

    private static void SetLayerRecursive(SceneObject obj, int layer)
    {
        obj.Layer = layer;
        for (int i = 0; i < obj.ChildCount; i++) SetLayerRecursive(obj.GetChild(i), layer);
    }
}
