
namespace Zorvant.Game.App;

/// <summary>Owns the loading overlay, which lives for the whole run so it stays up across a scene switch.</summary>
public sealed class LoadingController : Singleton<LoadingController>
{
    /// <summary>The shortest time the overlay stays up while a scene loads, seconds.</summary>
    public float MinLoadingTime = 1f;

    public LoadingElement? loadingElement;

    protected override void InitAwake()
    {
        loadingElement ??= Owner.GetComponentInChildren<LoadingElement>(includeInactive: true);
        loadingElement?.Owner.SetActive(false);
    }
}
