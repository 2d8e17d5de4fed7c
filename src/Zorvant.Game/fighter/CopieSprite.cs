
namespace Zorvant.Game.Fighter;

/// <summary>Shows its own sprite exactly while another one is shown.</summary>
public sealed class CopieSprite : Component
{
    public Renderer? SpriteCopie;

    private Renderer? _own;

    protected override void Awake() => _own = GetComponent<Renderer>();

    protected override void Update()
    {
        if (_own != null && SpriteCopie != null) _own.Enabled = SpriteCopie.Enabled;
    }
}
