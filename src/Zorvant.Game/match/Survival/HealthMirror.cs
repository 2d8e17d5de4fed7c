using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match.Survival;

/// <summary>
/// A second gauge of a health it does not own: it only shows <see cref="source"/>'s health, drawn
/// the way the bar draws itself (its left end kept, its width the health). Two survivors share one
/// health, so the second one's gauge mirrors the first one's.
/// </summary>
public sealed class HealthMirror : Component
{
    public barre? source;

    /// <summary>The fill drawn inside the gauge's frame: scaled and moved as the health changes.</summary>
    public SceneObject? fill;

    private float _shown = -1f;

    protected override void LateUpdate()
    {
        if (source == null || fill == null) return;
        float hp = Math.Clamp(source.Hp, 0f, 1f);
        if (hp == _shown) return;
        _shown = hp;
        fill.Transform.LocalPosition = new Vector3((hp - 1f) * 0.5f, 0f, 0f);
        fill.Transform.LocalScale = new Vector2(hp, 1f);
    }
}
