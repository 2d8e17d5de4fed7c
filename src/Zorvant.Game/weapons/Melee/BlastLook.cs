using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Animates a sabre blast over its short life: its drawings fade out, and those listed as waves
/// travel out along the blast's length (the force push's rings). The lightning also flickers.
/// </summary>
public sealed class BlastLook : Component
{
    public int lifeSteps = 20;
    public List<ShapeRenderer> fading = new();
    public List<ShapeRenderer> waves = new();
    public LineRenderer? bolt;
    public float travel = 2.6f;
    public bool flicker;

    private readonly List<Color> _colours = new();
    private readonly List<Vector2> _offsets = new();
    private Color _boltColour;
    private int _age;

    protected override void Awake()
    {
        for (int i = 0; i < fading.Count; i++) _colours.Add(fading[i].Color);
        for (int i = 0; i < waves.Count; i++) _offsets.Add(waves[i].Offset);
        if (bolt != null) _boltColour = bolt.Color;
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
        float t = Math.Clamp(_age / (float)lifeSteps, 0f, 1f);
        float fade = 1f - t * t;
        if (flicker && (_age / 2) % 2 == 1) fade *= 0.55f;
        for (int i = 0; i < fading.Count && i < _colours.Count; i++) fading[i].Color = _colours[i] * fade;
        for (int i = 0; i < waves.Count && i < _offsets.Count; i++) waves[i].Offset = _offsets[i] + new Vector2(0f, travel * t);
        if (bolt != null) bolt.Color = _boltColour * fade;
    }
}
