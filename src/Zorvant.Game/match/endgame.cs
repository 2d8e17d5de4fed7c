
namespace Zorvant.Game.Match;

#pragma warning disable CS8981 // the end zone keeps its historical lower-case name
/// <summary>
/// An end zone (water, a pit, the outside of the arena): the first fighter part that touches it
/// decides the match against its side.
/// </summary>
public sealed class endgame : Component
#pragma warning restore CS8981
{
    public const string TeleportSliceName = "Slice Teleportation";
    public const string Fighter1RootName = "Perso";
    public const string Fighter2RootName = "Perso 2";

    /// <summary>The kind of the zone round the arena, and of a fall out of the world.</summary>
    public const string OutsideKind = "outside";

    /// <summary>Every enabled end zone.</summary>
    public static readonly List<endgame> EndGameList = new();

    /// <summary>Also react, on trigger contacts, to fighter parts that were moved to the ghost layer.</summary>
    public bool Bomb;

    /// <summary>What the zone is ("water", "lava", "pit", "spikes", "outside", "car"); told to the director with the result.</summary>
    public string Kind = OutsideKind;

    public Rigidbody2D? rbjoueur1;
    public Rigidbody2D? rbjoueur2;

    private readonly List<Collider2D> _colliders = new(2);

    protected override void OnEnable() => EndGameList.Add(this);

    protected override void OnDisable() => EndGameList.Remove(this);

    protected override void OnDestroy() => EndGameList.Remove(this);

    protected override void Start()
    {
        var director = GameBegin.Instance;
        rbjoueur1 = director?.Character1?.rib;
        rbjoueur2 = director?.Character2?.rib;
    }

    protected override void OnCollisionEnter2D(Collision2D collision) => Decide(collision.Collider.Owner, trigger: false);

    protected override void OnTriggerEnter2D(Collider2D other) => Decide(other.Owner, trigger: true);

    private void Decide(SceneObject other, bool trigger)
    {
        if (MatchState.Of(Owner).Decided) return;
        bool isSlice = other.Name == TeleportSliceName;
        bool boot = other.GetComponent<IBootWeapon>() != null;

        if ((other.Layer == HitLayers.Body2 && !isSlice) || (boot && other.Layer != HitLayers.AxeSkill1))
        {
            EndGame(true);
            return;
        }
        if ((other.Layer == HitLayers.Body1 && !isSlice) || (boot && other.Layer != HitLayers.AxeSkill2))
        {
            EndGame(false);
            return;
        }
        if (trigger && Bomb && other.Layer == HitLayers.Ghost)
        {
            string? parent = other.Parent?.Name;
            if (parent == Fighter1RootName) EndGame(false);
            else if (parent == Fighter2RootName) EndGame(true);
        }
    }

    /// <summary>Decides the match: freezes both fighters, switches every end zone off and tells the director.</summary>
    public void EndGame(bool IsPlayer1Win) => Decide(MatchState.Of(Owner), IsPlayer1Win, Kind, rbjoueur1, rbjoueur2);

    /// <summary>An end-zone decision without a zone (a fighter fell out of the world): the same steps.</summary>
    public static void Decide(bool isPlayer1Win, string kind)
    {
        var director = GameBegin.Instance;
        Decide(director?.State ?? MatchState.Current, isPlayer1Win, kind, director?.Character1?.rib, director?.Character2?.rib);
    }

    private static void Decide(MatchState match, bool isPlayer1Win, string kind, Rigidbody2D? rbjoueur1, Rigidbody2D? rbjoueur2)
    {
        Log.Info("EndGame");
        match.Decided = true;
        if (rbjoueur1 != null) rbjoueur1.Constraints = RigidbodyConstraints2D.FreezeAll;
        if (rbjoueur2 != null) rbjoueur2.Constraints = RigidbodyConstraints2D.FreezeAll;
        SetAllColliders(false);
        var director = GameBegin.Instance;
        if (director != null) director.OnGameEnd(isPlayer1Win, kind);
        else Log.Warning("END ZONE: no match director to tell the result");
        Log.Info("End Game Map Index: " + (director?.MapIndex ?? -1));
    }

    /// <summary>Switches the colliders of every enabled zone back on (the car arena needs its zones again).</summary>
    public static void EnableCollider()
    {
        SetAllColliders(true);
        Log.Info("Map car: EnableCollider");
    }

    private static void SetAllColliders(bool enabled)
    {
        for (int i = 0; i < EndGameList.Count; i++)
        {
            var zone = EndGameList[i];
            zone._colliders.Clear();
            zone.Owner.GetComponents(zone._colliders);
            for (int c = 0; c < zone._colliders.Count; c++) zone._colliders[c].Enabled = enabled;
        }
    }
}
