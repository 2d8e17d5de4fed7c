/*
 * Draws a sprite as a grid and bends it with a sine wave computed on the CPU. Awake gets or adds
 * the mesh renderer, builds the grid and applies the public settings; each Update applies them
 * again if one differs from its private copy, then moves the vertices. BuildMesh fills parallel
 * arrays with one entry per vertex, and Displace combines the rest positions and weights with the
 * time to fill the vertex array. Other code changes the look by setting the public fields, which
 * take effect at the next Update.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas;

/// <summary>
/// A textured (or plain tinted) rectangle drawn as a grid mesh whose vertices follow a travelling
/// sine wave: water surfaces, flags, weeds. The rectangle's bottom edge is centred on the object.
/// The wave is applied here every frame, so the host draws the <see cref="MeshRenderer"/> as it is.
/// </summary>
public sealed class WavySprite : Component
{
    public const string MeshName = "WavySpriteMesh";

    public Sprite? texture;
    public Color tint = Color.White;
    public bool lit;
    /// <summary>
    /// Counts the grid lines between the two outer edges, so 10 gives 11 cells and 12 vertex
    /// columns.
    /// </summary>
    public int divisionsX = 10;
    public int divisionsY = 2;
    public WaveDirection waveDirection = WaveDirection.Horizontal;
    public StaticSide staticSide = StaticSide.Bottom;
    /// <summary>
    /// Radians of phase per unit of rest position; waveSpeed adds radians per unit of time, and
    /// waveForce is the largest offset.
    /// </summary>
    public float waveFrequency = 2f;
    public float waveForce = 0.1f;
    public float waveSpeed = 2f;
    public float meshWidth = 1f;
    public float meshHeight = 1f;
    public int sortingLayer;
    public int orderInLayer;

    /// <summary>
    /// These private copies hold the settings last applied. A new public setting needs a copy here,
    /// a test in SettingsChanged and an assignment at the end of Apply, or later changes to it go
    /// unnoticed.
    /// </summary>
    private Sprite? _texture;
    private Color _tint;
    private bool _lit;
    private int _divisionsX = -1;
    private int _divisionsY = -1;
    private WaveDirection _waveDirection;
    private StaticSide _staticSide;
    /// <summary>
    /// NaN is unequal to every value, so the first Apply sees a change whatever was set.
    /// </summary>
    private float _waveFrequency = float.NaN;
    private float _waveForce = float.NaN;
    private float _waveSpeed = float.NaN;
    private float _meshWidth = float.NaN;
    private float _meshHeight = float.NaN;
    private int _sortingLayer = int.MinValue;
    private int _orderInLayer = int.MinValue;

    private MeshRenderer? _renderer;
    /// <summary>
    /// Rest positions stay untouched between mesh builds, while _vertices is overwritten by each
    /// Displace.
    /// </summary>
    private Vector2[] _rest = Array.Empty<Vector2>();
    private Vector2[] _vertices = Array.Empty<Vector2>();
    private Vector2[] _uvs = Array.Empty<Vector2>();
    private float[] _weights = Array.Empty<float>();

    public MeshRenderer? Renderer => _renderer;

    public WavySpriteMaterial? Material { get; private set; }

    protected override void Awake()
    {
        _renderer = GetComponent<MeshRenderer>() ?? AddComponent<MeshRenderer>();
        BuildMesh();
        Material = new WavySpriteMaterial(lit) { MainTex = texture };
        Apply();
    }

    protected override void Update()
    {
        if (_renderer == null) return;
        if (SettingsChanged()) Apply();
        Displace(Time.Elapsed);
    }

    private bool SettingsChanged() =>
        texture != _texture || tint != _tint || lit != _lit || divisionsX != _divisionsX || divisionsY != _divisionsY
        || waveDirection != _waveDirection || staticSide != _staticSide || waveFrequency != _waveFrequency
        || waveForce != _waveForce || waveSpeed != _waveSpeed || meshWidth != _meshWidth || meshHeight != _meshHeight
        || sortingLayer != _sortingLayer || orderInLayer != _orderInLayer;

    private void Apply()
    {
        // The shader is fixed in the material's constructor, so a change of lighting needs a new
        // material; a reference taken from Material earlier then no longer follows this sprite.
        if (lit != _lit) Material = null;
        bool newTexture = texture != _texture;
        // This must come before the mesh test, because it overwrites meshWidth and meshHeight. A
        // sprite that starts without a texture skips it and keeps the size it was given.
        if (newTexture) FitToTexture();
        // The side counts as a mesh setting because the weights are computed from it during the
        // build; wave direction, frequency, force and speed are read afresh by Displace and need
        // no rebuild.
        if (divisionsX != _divisionsX || divisionsY != _divisionsY || meshWidth != _meshWidth || meshHeight != _meshHeight || staticSide != _staticSide)
            BuildMesh();
        Material ??= new WavySpriteMaterial(lit);
        var m = Material;
        m.WaveDirection = waveDirection == WaveDirection.Vertical ? 0 : 1;
        // The material numbers the sides from 1 and keeps 0 for none, so the enum value can't be
        // cast directly: Top is 0 in the enum but 1 here.
        m.StaticSide = staticSide switch
        {
            StaticSide.Top => 1,
            StaticSide.Right => 2,
            StaticSide.Bottom => 3,
            StaticSide.Left => 4,
            StaticSide.TopBottom => 5,
            StaticSide.LeftRight => 6,
            _ => 0,
        };
        m.WaveFrequency = waveFrequency;
        m.WaveForce = waveForce;
        m.WaveSpeed = waveSpeed;
        m.Color = tint;
        m.MainTex = texture;
        var r = _renderer!;
        r.Texture = texture;
        r.Color = tint;
        r.SortingLayer = sortingLayer;
        r.SortingOrder = orderInLayer;

        // Copied last, since the tests above compare against the old values, and FitToTexture may
        // have changed the size.
        _texture = texture;
        _tint = tint;
        _lit = lit;
        _divisionsX = divisionsX;
        _divisionsY = divisionsY;
        _waveDirection = waveDirection;
        _staticSide = staticSide;
        _waveFrequency = waveFrequency;
        _waveForce = waveForce;
        _waveSpeed = waveSpeed;
        _meshWidth = meshWidth;
        _meshHeight = meshHeight;
        _sortingLayer = sortingLayer;
        _orderInLayer = orderInLayer;
    }

    /// <summary>The rectangle takes the texture's shape with its longer side 1 unit long; 1 × 1 without one.</summary>
    private void FitToTexture()
    {
        if (texture == null)
        {
            meshWidth = 1f;
            meshHeight = 1f;
            return;
        }
        // The floor of 1 prevents a division by zero for an empty region. A 200 by 100 region
        // gives width 1 and height 0.5.
        float w = Math.Max(1, texture.Region.Width), h = Math.Max(1, texture.Region.Height);
        if (w <= h) { meshWidth = w / h; meshHeight = 1f; }
        else { meshWidth = 1f; meshHeight = h / w; }
    }

    private void BuildMesh()
    {
        // The limit of 254 keeps the grid to 256 by 256, or 65,536 vertices. The default 10 and 2
        // give 12 columns and 4 rows: 48 vertices and 11 * 3 * 6 = 198 indices.
        int dx = Math.Clamp(divisionsX, 0, 254), dy = Math.Clamp(divisionsY, 0, 254);
        int cols = dx + 2, rows = dy + 2, n = cols * rows;
        _rest = new Vector2[n];
        _vertices = new Vector2[n];
        _uvs = new Vector2[n];
        _weights = new float[n];
        var indices = new int[(cols - 1) * (rows - 1) * 6];
        int k = 0;
        for (int j = 0; j < rows; j++)
        for (int i = 0; i < cols; i++)
        {
            float u = i / (float)(dx + 1), v = j / (float)(dy + 1);
            int index = j * cols + i;
            // X is centred on the origin and y starts at 0, which puts the bottom edge on the
            // object.
            _rest[index] = new Vector2((u - 0.5f) * meshWidth, v * meshHeight);
            _vertices[index] = _rest[index];
            _uvs[index] = new Vector2(u, v);
            _weights[index] = Weight(staticSide, u, v);
            // The last column and row start no cell. Elsewhere the vertex is the lower left corner
            // of a cell, split into two triangles along the diagonal from a to c.
            if (i < cols - 1 && j < rows - 1)
            {
                int a = index, b = index + 1, c = index + cols + 1, d = index + cols;
                indices[k++] = a; indices[k++] = b; indices[k++] = c;
                indices[k++] = a; indices[k++] = c; indices[k++] = d;
            }
        }
        _renderer?.SetMesh(_vertices, _uvs, indices);
        if (_renderer != null) _renderer.MeshName = MeshName;
    }

    /// <summary>How far a vertex may move: 0 on the still sides, 1 where the wave is free.</summary>
    public static float Weight(StaticSide side, float u, float v) => side switch
    {
        StaticSide.Top => 1f - v,
        StaticSide.Bottom => v,
        StaticSide.Left => u,
        StaticSide.Right => 1f - u,
        StaticSide.TopBottom => MathF.Sin(MathF.PI * v),
        StaticSide.LeftRight => MathF.Sin(MathF.PI * u),
        _ => 1f,
    };

    /// <summary>Moves every vertex along the wave at time <paramref name="time"/>, in place.</summary>
    public void Displace(float time)
    {
        if (_renderer == null || _vertices.Length == 0) return;
        bool horizontal = waveDirection == WaveDirection.Horizontal;
        for (int i = 0; i < _rest.Length; i++)
        {
            // Starting from the rest position keeps offsets from piling up frame after frame. With
            // the default settings, x = 0.5 at time 0 gives phase 1, so a top vertex rises by
            // about 0.084.
            var p = _rest[i];
            // A horizontal wave runs along x and lifts the vertices; a vertical one runs up and sways them.
            float phase = (horizontal ? p.X : p.Y) * waveFrequency + time * waveSpeed;
            float offset = MathF.Sin(phase) * waveForce * _weights[i];
            _vertices[i] = horizontal ? new Vector2(p.X, p.Y + offset) : new Vector2(p.X + offset, p.Y);
        }
        // The array was changed in place, so the renderer has to be told.
        _renderer.MarkChanged();
    }
}
