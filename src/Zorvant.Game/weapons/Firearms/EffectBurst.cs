using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>
/// A one-off effect (a blast, a muzzle flash, a puff of dust): each time its object is shown its
/// particle systems throw their bursts, and its flash disc swells and fades over
/// <see cref="flashSeconds"/>.
/// </summary>
public sealed class EffectBurst : Component
{
    /// <summary>The particle systems and how many particles each throws.</summary>
    public ParticleSystem[] systems = Array.Empty<ParticleSystem>();
    public int[] counts = Array.Empty<int>();

    public ShapeRenderer? flash;
    public float flashSeconds = 0.15f;
    public float flashSize = 1f;

    private float _age;
    private Color _flashColour;
    private bool _colourTaken;

    protected override void OnEnable()
    {
        _age = 0f;
        for (int i = 0; i < systems.Length; i++)
        {
            if (systems[i] == null) continue;
            systems[i].Clear();
            systems[i].Emit(i < counts.Length ? counts[i] : 10);
        }
        if (flash == null) return;
        if (!_colourTaken) { _flashColour = flash.Color; _colourTaken = true; }
        flash.Color = _flashColour;
        flash.Size = new Vector2(flashSize * 0.4f);
        flash.Visible = true;
    }

    protected override void Update()
    {
        if (flash == null || !flash.Visible) return;
        _age += Time.FrameDeltaTime;
        float t = flashSeconds > 0f ? _age / flashSeconds : 1f;
        if (t >= 1f) { flash.Visible = false; return; }
        flash.Size = new Vector2(flashSize * (0.4f + 0.6f * t));
        flash.Color = new Color(_flashColour.R, _flashColour.G, _flashColour.B, (byte)(_flashColour.A * (1f - t)));
    }
}
