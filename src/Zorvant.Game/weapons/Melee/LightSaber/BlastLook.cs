using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee.LightSaber;

/// <summary>
/// Animates a sabre blast over its short life: its drawings fade out, and those listed as waves
/// travel out along the blast's length (the force push's rings). The lightning also flickers and
/// forks anew every few steps along its length.
/// </summary>
public sealed class BlastLook : Component
{
    public int lifeSteps = 20;
    public List<ShapeRenderer> fading = new();
    public List<ShapeRenderer> waves = new();
    public LineRenderer? bolt;
    public float travel = 2.6f;
    public bool flicker;

    /// <summary>Lines drawn along the same jagged path as the bolt (its glows), and the path's shape.</summary>
    public List<LineRenderer> boltGlows = new();
    public float boltStart = 0.2f;
    public float boltLength;
    public float boltAmplitude = 0.22f;
    public int boltPoints = 11;
    public int rejagSteps = 3;

    // The look has its own draws, so effects never change what the fight's random draws give.
    private static readonly Random Looks = new(7);
    private Vector2[] _path = Array.Empty<Vector2>();
    private readonly List<Color> _glowColours = new();

    private readonly List<Color> _colours = new();
    private readonly List<Vector2> _offsets = new();
    private Color _boltColour;
    private int _age;

    protected override void Awake()
    {
        for (int i = 0; i < fading.Count; i++) _colours.Add(fading[i].Color);
        for (int i = 0; i < waves.Count; i++) _offsets.Add(waves[i].Offset);
        if (bolt != null) _boltColour = bolt.Color;
        for (int i = 0; i < boltGlows.Count; i++) _glowColours.Add(boltGlows[i].Color);
        if (boltLength > 0f && boltPoints >= 2) _path = new Vector2[boltPoints];
    }

    protected override void OnEnable()
    {
        _age = 0;
        Draw();
    }

    protected override void FixedUpdate()
    {
        _age++;
        Draw();
    }

    private void Draw()
    {
        if (_path.Length > 0 && _age % Math.Max(1, rejagSteps) == 0) Rejag();
        float t = Math.Clamp(_age / (float)lifeSteps, 0f, 1f);
        float fade = 1f - t * t;
        if (flicker && (_age / 2) % 2 == 1) fade *= 0.55f;
        for (int i = 0; i < fading.Count && i < _colours.Count; i++) fading[i].Color = _colours[i] * fade;
        for (int i = 0; i < waves.Count && i < _offsets.Count; i++) waves[i].Offset = _offsets[i] + new Vector2(0f, travel * t);
        if (bolt != null) bolt.Color = _boltColour * fade;
        for (int i = 0; i < boltGlows.Count && i < _glowColours.Count; i++) boltGlows[i].Color = _glowColours[i] * fade;
    }

    /// <summary>A new zigzag from the hilt to the tip: straight ends, sideways kicks that alternate and vary.</summary>
    private void Rejag()
    {
        int last = _path.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            float side = 0f;
            if (i > 0 && i < last)
            {
                float sign = i % 2 == 0 ? 1f : -1f;
                side = sign * boltAmplitude * (0.35f + 0.65f * (float)Looks.NextDouble());
            }
            float along = boltLength * (i + ((i > 0 && i < last) ? ((float)Looks.NextDouble() - 0.5f) * 0.5f : 0f)) / last;
            _path[i] = new Vector2(side, boltStart + along);
        }
        bolt?.SetPositions(_path);
        for (int i = 0; i < boltGlows.Count; i++) boltGlows[i].SetPositions(_path);
    }
}
