using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter;

/// <summary>Colours a fighter: limbs and joint covers in the body colour, the outline shapes in the outline colour, shown while the outline setting is on.</summary>
public sealed class CharacterGameSkin : Component
{
    public Renderer[] bodys = Array.Empty<Renderer>();
    public Renderer[] couplings = Array.Empty<Renderer>();
    public Renderer[] outlines = Array.Empty<Renderer>();
    public Color outlineColor = Color.Black;

    private Action<bool>? _onOutlineChanged;

    protected override void Awake()
    {
        _onOutlineChanged = OnOutlineChanged;
        SaveGameData.Outline.OnValueChange += _onOutlineChanged;
    }

    protected override void OnDestroy()
    {
        if (_onOutlineChanged != null) SaveGameData.Outline.OnValueChange -= _onOutlineChanged;
    }

    public void SetSkin(Color bodyColor, Color _outlineColor)
    {
        for (int i = 0; i < bodys.Length; i++) bodys[i].Color = bodyColor;
        for (int i = 0; i < couplings.Length; i++) couplings[i].Color = bodyColor;
        TurnOnOutline(SaveGameData.Outline.Value, _outlineColor);
        outlineColor = _outlineColor;
    }

    public void TurnOnOutline(bool isOutline, Color _outlineColor)
    {
        for (int i = 0; i < outlines.Length; i++)
        {
            outlines[i].Color = _outlineColor;
            outlines[i].Owner.SetActive(isOutline);
        }
    }

    /// <summary>Collects the renderers of every outline marker under the fighter, inactive ones included.</summary>
    public void LoadOutline()
    {
        var markers = Owner.GetComponentsInChildren<Articulation>(includeInactive: true);
        var found = new List<Renderer>(markers.Count);
        foreach (var marker in markers)
        {
            var r = marker.GetComponent<Renderer>();
            if (r != null) found.Add(r);
        }
        outlines = found.ToArray();
    }

    private void OnOutlineChanged(bool value) => TurnOnOutline(value, outlineColor);
}
