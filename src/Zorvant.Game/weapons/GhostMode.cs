using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Makes a fighter intangible for a skill: every drawn part under it fades to a lowered alpha and
/// moves to the ghost layer, which touches no fighter; leaving puts back full alpha and the owner's
/// body layer. Some skills leave the parts tagged "arme" (the weapon itself) as they are.
/// </summary>
public sealed class GhostMode
{
    public const float Hidden = 0f;
    public const float Faint = 0.35f;
    public const string WeaponTag = "arme";

    private readonly List<Renderer> _renderers = new();

    /// <summary>Fades and moves every drawn part under <paramref name="fighter"/>.</summary>
    public void Enter(SceneObject? fighter, float alpha, bool skipWeapons) => Apply(fighter, alpha, WeaponLayers.Ghost, skipWeapons);

    /// <summary>Back to full alpha and to the owner's body layer.</summary>
    public void Exit(SceneObject? fighter, bool playerTwo, bool skipWeapons) =>
        Apply(fighter, 1f, WeaponLayers.BodyLayer(playerTwo), skipWeapons);

    private void Apply(SceneObject? fighter, float alpha, int layer, bool skipWeapons)
    {
        if (fighter == null) return;
        _renderers.Clear();
        fighter.GetComponentsInChildren(_renderers, includeInactive: true);
        for (int i = 0; i < _renderers.Count; i++)
        {
            var part = _renderers[i].Owner;
            if (skipWeapons && part.CompareTag(WeaponTag)) continue;
            _renderers[i].SetAlpha(alpha);
            part.Layer = layer;
        }
        _renderers.Clear();
    }
}
