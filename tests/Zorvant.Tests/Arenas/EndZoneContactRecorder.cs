
namespace Zorvant.Tests.Arenas;

/// <summary>Sits on an end zone and remembers the first fighter part that touched it, the way the match's end zone would react.</summary>
public sealed class EndZoneContactRecorder : Component
{
    public string? FirstToucher;

    protected internal override void OnTriggerEnter2D(Collider2D other) => Note(other.Owner);

    protected internal override void OnCollisionEnter2D(Collision2D collision) => Note(collision.Collider.Owner);

    private void Note(SceneObject other)
    {
        if (FirstToucher != null || (other.Layer != HitLayers.Body1 && other.Layer != HitLayers.Body2)) return;
        FirstToucher = other.Name + " at " + other.Transform.Position2;
    }
}
