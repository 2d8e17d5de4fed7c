
namespace Zorvant.Desktop.Gallery;

/// <summary>Turns its object steadily, so the gallery also shows shapes at odd angles and in motion.</summary>
internal sealed class GallerySpinner : Component
{
    public float DegreesPerSecond { get; set; } = 45f;

    protected override void Update() => Transform.LocalRotation += DegreesPerSecond * Time.DeltaTime;
}
