using System.Collections;
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Coins;

/// <summary>
/// Flies items (coins) from <see cref="popPosition"/> to <see cref="itemDisplayer"/>, one every two
/// <see cref="emissionRate"/> seconds, and reports each arrival. Items are made by
/// <see cref="itemPrefab"/>, kept in <see cref="_itemList"/> and reused once they have landed; a
/// controller built with <see cref="Prewarm"/> items makes none while it flies.
/// </summary>
public sealed class RoyalCollectingController : Component
{
    /// <summary>Seconds after which an item made during a stream (not a pre-built one) is removed.</summary>
    public const float ExtraItemLifetime = 2.2f;

    public static RoyalCollectingController? LastCreated { get; private set; }

    public PLAY_SOUND_MODE _playSoundMode = PLAY_SOUND_MODE.End_The_Collect;
    public EXPANSION_MODE _expansionMode = EXPANSION_MODE.Going_Up;
    public float emissionRate = 0.2f;

    /// <summary>Where the items fly to: the coin counter.</summary>
    public UIRect? itemDisplayer;

    /// <summary>Where the items appear.</summary>
    public UIRect? popPosition;

    /// <summary>Makes one item under the given parent (the controller's own layer).</summary>
    public Func<SceneObject, RoyalCollectingAnimation>? itemPrefab;

    public AudioClip? collectSound;

    public readonly List<RoyalCollectingAnimation> _itemList = new();

    private Coroutine? _stream;

    /// <summary>A stream is launching items.</summary>
    public bool IsStreaming => _stream != null;

    protected override void Awake() => LastCreated = this;

    protected override void OnDisable() => _stream = null;

    /// <summary>Makes <paramref name="count"/> items now, so a later stream reuses them instead of making any.</summary>
    public void Prewarm(int count)
    {
        if (itemPrefab == null) return;
        while (_itemList.Count < count)
        {
            var item = itemPrefab(Owner);
            item.Hide();
            _itemList.Add(item);
        }
    }

    /// <summary>
    /// Launches <paramref name="quantity"/> items. <paramref name="completeOne"/> runs at each arrival
    /// (in <see cref="PLAY_SOUND_MODE.End_The_Collect"/> mode) and once more after the last launch;
    /// <paramref name="OnStart"/> at each launch. Callers pay one share per call and count their shares down.
    /// </summary>
    public void CollectItem(int quantity, Action? completeOne, Action? OnStart)
    {
        if (!Owner.ActiveInHierarchy || IsDestroyed)
        {
            Log.Warning("COLLECTING: controller is not active, nothing flies");
            return;
        }
        _stream = StartCoroutine(Stream(quantity, completeOne, OnStart));
    }

    /// <summary>Moves the pop point to <paramref name="position"/> (canvas units) and flies items there without callbacks.</summary>
    public void CollectItemAtPosition(int quantity, Vector2 position)
    {
        if (popPosition != null) popPosition.AnchoredPosition = position;
        CollectItem(quantity, null, null);
    }

    /// <summary>Plays the collect sound (the sound switch is obeyed by the sound manager).</summary>
    public void PlayCollectingSound() => SoundManager.PlayOneShot(collectSound ?? SoundBank.Get(SoundNames.Coin), 0.7f);

    private IEnumerator Stream(int quantity, Action? completeOne, Action? onStart)
    {
        var wait = new WaitForSeconds(emissionRate);
        for (int i = 0; i < quantity; i++)
        {
            var item = TakeItem(i);
            wait.Reset(emissionRate);
            yield return wait;
            if (item == null || item.IsDestroyed) item = TakeItem(i);
            if (item == null) break;
            item.Launch(this, PopPoint(), TargetPoint(), completeOne);
            onStart?.Invoke();
            wait.Reset(emissionRate);
            yield return wait;
        }
        _stream = null;
        completeOne?.Invoke();
    }

    private RoyalCollectingAnimation? TakeItem(int index)
    {
        if (index < _itemList.Count)
        {
            var existing = _itemList[index];
            if (existing != null && !existing.IsDestroyed && !existing._animationRunning) return existing;
        }
        for (int i = 0; i < _itemList.Count; i++)
        {
            var free = _itemList[i];
            if (free != null && !free.IsDestroyed && !free._animationRunning) return free;
        }
        if (itemPrefab == null) return null;
        var made = itemPrefab(Owner);
        made.Hide();
        _itemList.Add(made);
        made.RemoveAfter(ExtraItemLifetime);
        return made;
    }

    /// <summary>A point of the item layer (canvas units relative to this controller's rectangle).</summary>
    private Vector2 PopPoint() => ToLayer(popPosition);

    private Vector2 TargetPoint() => ToLayer(itemDisplayer);

    private Vector2 ToLayer(UIRect? rect)
    {
        if (rect == null || rect.IsDestroyed) return Vector2.Zero;
        var canvasPoint = Vector2.Transform(rect.PivotPosition, rect.LayoutToCanvas);
        var own = GetComponent<UIRect>();
        return own == null ? canvasPoint : canvasPoint - new Vector2(own.Rect.X, own.Rect.Y);
    }

    internal void Arrived(RoyalCollectingAnimation item)
    {
        _itemList.Remove(item);
        _itemList.Add(item);
    }
}
