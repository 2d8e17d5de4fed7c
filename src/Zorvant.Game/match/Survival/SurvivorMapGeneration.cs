
namespace Zorvant.Game.Match.Survival;

/// <summary>
/// Generates the survival arena when the layout starts: a chain of stairs (up, flat, down, with a
/// gap of open ground after each descent) and three rows of floating platforms above it, jump pads
/// on most flats and platforms. Every draw goes through <see cref="GameRandom"/>, in a fixed order,
/// so a seed repeats its arena. Numbers are the design's; the pieces scale them into the world.
/// </summary>
public sealed class SurvivorMapGeneration : Component
{
    public const float ElementWidth = 17.66f;
    public const float Depth = 6.1f;
    public const float StairBase = 1.5f;
    public const float GeneratedLength = 240f;
    public const float RowStartMin = -10f;
    public const float PadSpread = 10f;
    public const float QuarterTurn = 90f;
    public static readonly float[] RowHeights = { 15f, 30f, 45f };

    public ISurvivalPiece? EscalierMonte;
    public ISurvivalPiece? EscalierDescend;
    public ISurvivalPiece? EscalierStable;
    public ISurvivalPiece? Propulseur;
    public ISurvivalPiece? Plateform;

    /// <summary>The next element of the stair chain: 1 up, 2 flat, 3 down.</summary>
    public int TypeObject;
    public float profond;
    public float escalierHauteur;
    public float escalieStablerHauteur;
    public float separationEntreElement;
    public float separationEntreElement1;
    public float separationEntreElement2;
    public float separationEntreElement3;
    public float separationHauteurElement1;
    public float separationHauteurElement2;
    public float separationHauteurElement3;

    /// <summary>Everything generated, in the order it was placed.</summary>
    public readonly List<SurvivalPiecePlacement> Placements = new(128);

    /// <summary>Where the pieces go; the layout's own object when not set.</summary>
    public SceneObject? piecesParent;

    /// <summary>Called once the pieces are placed (the layout builds what depends on the arena's length).</summary>
    public Action<SurvivorMapGeneration>? OnGenerated;

    protected override void Start()
    {
        Generate();
        Place();
        OnGenerated?.Invoke(this);
        ReleaseBodyParts();
    }

    /// <summary>Draws the whole arena into <see cref="Placements"/>.</summary>
    public void Generate()
    {
        Placements.Clear();
        TypeObject = 1;
        profond = Depth;
        escalierHauteur = StairBase;
        escalieStablerHauteur = StairBase;
        separationEntreElement = ElementWidth;

        separationEntreElement1 = GameRandom.Range(RowStartMin, ElementWidth);
        separationEntreElement2 = GameRandom.Range(RowStartMin, ElementWidth) + separationEntreElement1 / 2f;
        separationEntreElement3 = GameRandom.Range(RowStartMin, ElementWidth) + separationEntreElement2 / 2f;
        separationHauteurElement1 = RowHeights[0];
        separationHauteurElement2 = RowHeights[1];
        separationHauteurElement3 = RowHeights[2];

        // The chain stops only after an up stair has been placed past the end.
        while (!(separationEntreElement >= GeneratedLength && TypeObject == 2)) ChainStep();
        while (separationEntreElement1 < GeneratedLength || separationEntreElement2 < GeneratedLength || separationEntreElement3 < GeneratedLength)
            PlatformStep();
    }

    private void ChainStep()
    {
        float x = separationEntreElement;
        switch (TypeObject)
        {
            case 1:
                Add(SurvivalPieceKind.StairUp, x, escalierHauteur, 0f);
                separationEntreElement = x + ElementWidth;
                TypeObject = 2;
                break;
            case 2:
                Add(SurvivalPieceKind.StairFlat, x, escalierHauteur, 0f);
                if (GameRandom.Range(0, 6) != 0)
                    Add(SurvivalPieceKind.JumpPad, x + GameRandom.Range(-PadSpread, PadSpread), escalierHauteur, QuarterTurn);
                separationEntreElement = x + ElementWidth;
                TypeObject = 3;
                break;
            default:
                Add(SurvivalPieceKind.StairDown, x, escalierHauteur, 0f);
                separationEntreElement = x + GameRandom.Range(30, 60);
                TypeObject = 1;
                break;
        }
    }

    private void PlatformStep()
    {
        int a = GameRandom.Range(0, 3);
        int row = GameRandom.Range(0, 4);
        switch (row)
        {
            case 1: PlaceOnRow(ref separationEntreElement1, separationHauteurElement1, a); break;
            case 2: PlaceOnRow(ref separationEntreElement2, separationHauteurElement2, a); break;
            case 3: PlaceOnRow(ref separationEntreElement3, separationHauteurElement3, a); break;
        }
    }

    private void PlaceOnRow(ref float p, float height, int a)
    {
        if (p >= GeneratedLength) return;
        Add(SurvivalPieceKind.Platform, p, height, 0f);
        if (a != 1) Add(SurvivalPieceKind.JumpPad, p + GameRandom.Range(-PadSpread, PadSpread), height, QuarterTurn);
        p += GameRandom.Range(30, 70);
    }

    private void Add(SurvivalPieceKind kind, float x, float y, float rotation) =>
        Placements.Add(new SurvivalPiecePlacement(kind, x, y, profond, rotation));

    private void Place()
    {
        var parent = piecesParent ?? Owner;
        for (int i = 0; i < Placements.Count; i++)
        {
            var p = Placements[i];
            var piece = p.Kind switch
            {
                SurvivalPieceKind.StairUp => EscalierMonte,
                SurvivalPieceKind.StairFlat => EscalierStable,
                SurvivalPieceKind.StairDown => EscalierDescend,
                SurvivalPieceKind.JumpPad => Propulseur,
                _ => Plateform,
            };
            if (piece != null) piece.Place(parent, p);
            else Log.Error("SURVIVAL MAP: no piece for " + p.Kind);
        }
    }

    /// <summary>Every body part of the fighters and enemies, active or not, moves freely from now on.</summary>
    private static void ReleaseBodyParts()
    {
        var parts = Runtime.Current.Scenes.FindAll<skinad>(includeInactive: true);
        for (int i = 0; i < parts.Count; i++)
        {
            var rb = parts[i].GetComponent<Rigidbody2D>();
            if (rb != null) rb.Constraints = RigidbodyConstraints2D.None;
        }
    }

    /// <summary>The x (design units) past which nothing more is generated: the end of the last stair element.</summary>
    public float ChainEnd()
    {
        float end = 0f;
        for (int i = 0; i < Placements.Count; i++)
        {
            var p = Placements[i];
            if (p.Kind is SurvivalPieceKind.StairUp or SurvivalPieceKind.StairFlat or SurvivalPieceKind.StairDown)
                end = MathF.Max(end, p.X + ElementWidth);
        }
        return end;
    }
}
