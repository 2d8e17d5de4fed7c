
namespace Zorvant.Game.Weapons;

/// <summary>
/// Makes a fighter intangible for a skill: every drawn part under it fades to a lowered alpha and
/// moves to the ghost layer, which touches no fighter; leaving puts back full alpha and each part's
/// own layer from before: the weapons, the shield and the effects each go back to theirs, the body
/// parts to the owner's body layer. Some skills leave the parts tagged "arme" (the weapon itself) as
/// they are.
/// </summary>
public sealed class GhostMode
{
    public const float Hidden = 0f;
    public const float Faint = 0.35f;
    public const string WeaponTag = "arme";

    /// <summary>Room for the drawn parts of a fighter with every weapon of its holder, so a phase never grows a list.</summary>
    public const int PartCapacity = 512;

    private readonly List<Renderer> _renderers = new(PartCapacity);

    /// <summary>The layer each part had when the phase began; filled on enter, emptied on exit.</summary>
    private readonly Dictionary<SceneObject, int> _ownLayers = new(PartCapacity);

    /// <summary>Fades and moves every drawn part under <paramref name="fighter"/>. Entering again keeps the layers of the first time.</summary>
    public void Enter(SceneObject? fighter, float alpha, bool skipWeapons)
    {
        if (fighter == null) return;
        Collect(fighter);
        for (int i = 0; i < _renderers.Count; i++)
        {
            var part = _renderers[i].Owner;
            if (skipWeapons && part.CompareTag(WeaponTag)) continue;
            _renderers[i].SetAlpha(alpha);
            // Only a part not yet remembered: by the second renderer of a part, or a second enter, it is on the ghost layer.
            _ownLayers.TryAdd(part, part.Layer);
            part.Layer = WeaponLayers.Ghost;
        }
        _renderers.Clear();
    }

    /// <summary>
    /// Back to full alpha and to each part's own layer; a body part, or a part found on the ghost
    /// layer with no layer remembered (left without entering), to the owner's body layer.
    /// </summary>
    public void Exit(SceneObject? fighter, bool playerTwo, bool skipWeapons)
    {
        if (fighter == null) return;
        Collect(fighter);
        int bodyLayer = WeaponLayers.BodyLayer(playerTwo);
        for (int i = 0; i < _renderers.Count; i++)
        {
            var part = _renderers[i].Owner;
            if (skipWeapons && part.CompareTag(WeaponTag)) continue;
            _renderers[i].SetAlpha(1f);
            if (part.Layer == WeaponLayers.Ghost && !_ownLayers.ContainsKey(part)) part.Layer = bodyLayer;
        }
        _renderers.Clear();
        foreach (var (part, layer) in _ownLayers) part.Layer = IsBodyLayer(layer) ? bodyLayer : layer;
        _ownLayers.Clear();
    }

    private static bool IsBodyLayer(int layer) => layer == WeaponLayers.Body1 || layer == WeaponLayers.Body2;

    private void Collect(SceneObject fighter)
    {
        _renderers.Clear();
        fighter.GetComponentsInChildren(_renderers, includeInactive: true);
    }
}
