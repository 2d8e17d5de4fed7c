using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Flies items (coins) from <see cref="popPosition"/> to <see cref="itemDisplayer"/>, one every two
/// <see cref="emissionRate"/> seconds, and reports each arrival.
/// </summary>
public sealed class RoyalCollectingController : Component
{
    public static RoyalCollectingController? LastCreated { get; private set; }

    public PLAY_SOUND_MODE _playSoundMode = PLAY_SOUND_MODE.End_The_Collect;
    public EXPANSION_MODE _expansionMode = EXPANSION_MODE.Going_Up;
    public float emissionRate = 0.2f;
    public UIRect? itemDisplayer;
    public UIRect? popPosition;

    protected override void Awake() => LastCreated = this;

    /// <summary>
    /// Launches <paramref name="quantity"/> items. <paramref name="completeOne"/> runs at each arrival
    /// and once more after the last launch; <paramref name="OnStart"/> at each launch. Callers pay one
    /// share per call and count their shares down.
    /// </summary>
    public void CollectItem(int quantity, Action? completeOne, Action? OnStart)
    {
        for (int i = 0; i < quantity; i++)
        {
            OnStart?.Invoke();
            completeOne?.Invoke();
        }
        completeOne?.Invoke();
    }

    /// <summary>Moves the pop point to <paramref name="position"/> (canvas units) and flies items there without callbacks.</summary>
    public void CollectItemAtPosition(int quantity, Microsoft.Xna.Framework.Vector2 position)
    {
        if (popPosition != null) popPosition.AnchoredPosition = position;
        CollectItem(quantity, null, null);
    }

    public void PlayCollectingSound() { }
}
