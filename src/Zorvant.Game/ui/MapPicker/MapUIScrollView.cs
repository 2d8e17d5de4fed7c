
namespace Zorvant.Game.UI.MapPicker;

/// <summary>
/// The arena carousel of the set-up screen: an endless, snapping row of arena cards; the centred card
/// is the choice. Cards grow and become opaque as they near the centre, a sparkle shows while one sits
/// exactly there, and the arrows (or Left/Right while the carousel has the focus, or the gamepad
/// shoulders) step one card. Entry 0 is the random arena; entry k is catalogue arena k − 1, the
/// numbering of <see cref="GameManager.MapUIIndex"/>.
/// </summary>
public sealed class MapUIScrollView : Selectable
{
    /// <summary>Cards between the start edge of the list and the centred card.</summary>
    public const int ITEM_OFFSET = 3;

    /// <summary>Rounds of the entries the list starts away from position 0, so it scrolls far both ways.</summary>
    public const int START_ROUNDS = 200;

    /// <summary>Positions 0 to this − 1 exist.</summary>
    public const int MAX_POSITIONS = 10000;

    public const string ItemTemplate = "MapUIItem";

    public static MapUIScrollView? Instance { get; private set; }

    public LoopListView? lo0pListView;

    /// <summary>Distance from the snap centre (canvas units) at which a card has shrunk and faded completely.</summary>
    public int DistanceToScal = 900;

    /// <summary>Below this closeness a card is fully transparent.</summary>
    public float alphaToHide = 0.3f;

    public float minCellSize = 0.7f;

    /// <summary>The arenas shown after the random entry: the catalogue's arenas, or the survival arenas in Survival.</summary>
    public List<MapData> mapDatas = new();

    /// <summary>The sparkle shown while a card is centred.</summary>
    public SceneObject? particle;

    /// <summary>The ring drawn round the centre card while the carousel has the keyboard focus.</summary>
    public SceneObject? focusRing;

    private bool _focusedBefore;
    private bool _initialised;

    /// <summary>Number of entries: the random arena plus each arena.</summary>
    public int EntryCount => mapDatas.Count + 1;

    /// <summary>The entry at the snap centre; 0 is the random arena.</summary>
    public int CurrentMapData => lo0pListView == null ? 0 : EntryOf(lo0pListView.CurSnapNearestItemIndex);

    public int EntryOf(int position)
    {
        int n = EntryCount;
        int e = position % n;
        return e < 0 ? e + n : e;
    }

    /// <summary>The arena of an entry, or null for the random entry (and for anything out of range).</summary>
    public MapData? MapOfEntry(int entry) => entry >= 1 && entry <= mapDatas.Count ? mapDatas[entry - 1] : null;

    /// <summary>
    /// How a card at <paramref name="distance"/> from the snap centre looks: closeness c = 1 − |d| / full
    /// distance, clamped to 0..1 and cut to 0 below <paramref name="alphaToHide"/>; alpha c², scale c
    /// clamped to <paramref name="minCellSize"/>..1. <paramref name="centred"/> when c is above 0.99.
    /// </summary>
    public static void CardLook(float distance, int distanceToScale, float alphaToHide, float minCellSize, out float alpha, out float scale, out bool centred)
    {
        float c = 1f - MathF.Abs(distance) / Math.Max(1, distanceToScale);
        centred = c > 0.99f;
        c = Math.Clamp(c, 0f, 1f);
        if (c < alphaToHide) c = 0f;
        alpha = c * c;
        scale = Math.Clamp(c, minCellSize, 1f);
    }

    /// <summary>1 while a card lies inside the row, down to 0 once half its width hangs out.</summary>
    public static float EdgeVisibility(float distance, float cardHalfWidth, float viewHalfWidth)
    {
        float overflow = MathF.Abs(distance) + cardHalfWidth - viewHalfWidth;
        if (overflow <= 0f) return 1f;
        return Math.Clamp(1f - overflow / Math.Max(1f, cardHalfWidth), 0f, 1f);
    }

    protected override void Awake()
    {
        Instance = this;
        lo0pListView ??= GetComponent<LoopListView>();
        FocusChanged += ShowFocus;
    }

    /// <summary>The creation steps, run by the set-up screen once the carousel is wired (also when it stays hidden).</summary>
    public void Init()
    {
        if (_initialised) return;
        _initialised = true;
        var data = GameData.Instance;
        if (data == null) Log.Error("MapUIScrollView GameData.Instance ERROR: null");
        bool survival = GameManager.Instance?.GameMode == GameMode.Survival;
        if (survival)
        {
            // The set-up screen hides the carousel in Survival; it stays on position 0.
            mapDatas = data?.SurvivalMaps ?? new List<MapData>();
            return;
        }
        mapDatas = data?.Maps ?? new List<MapData>();
        if (lo0pListView == null) return;
        lo0pListView.StartToSnapItems = ITEM_OFFSET;
        lo0pListView.InitListView(-1, OnGetItemByIndex);
        lo0pListView.MovePanelToItemIndex(START_ROUNDS * EntryCount - ITEM_OFFSET, 0f);
        lo0pListView.FinishSnapImmediately();
    }

    protected override void Start() => Init();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The item provider: positions 0 to 9999 exist; each is a card showing its entry.</summary>
    public LoopListItem? OnGetItemByIndex(LoopListView listView, int index)
    {
        if (index < 0) return null;
        if (index >= MAX_POSITIONS)
        {
            Log.Info("Item null");
            return null;
        }
        var item = listView.NewListViewItem(ItemTemplate);
        if (item == null) return null;
        var card = item.GetComponent<MapUIItem>();
        if (card != null)
        {
            card.listItem = item;
            card.SetItemData(this, index);
        }
        return item;
    }

    public void OnBack() => Step(-1);

    public void OnNext() => Step(1);

    private void Step(int by)
    {
        if (lo0pListView == null) return;
        // Quick presses add up: step from where the list is already heading.
        lo0pListView.SnapToItem(lo0pListView.TargetItemIndex + by);
    }

    public override void Submit() => OnNext();

    protected override void Update()
    {
        var input = Runtime.Current.Input;
        // While the carousel has the focus, Left and Right turn it instead of moving the focus away.
        if (_focusedBefore && (input.WasKeyPressed(Key.Left) || input.WasKeyPressed(Key.Right)))
        {
            if (input.WasKeyPressed(Key.Left)) OnBack(); else OnNext();
            UIFocus.SetFocus(this);
        }
        for (int i = 0; i < InputState.MaxGamePads; i++)
        {
            var pad = input.GamePad(i);
            if (pad.WasPressed(GamePadButton.LeftShoulder)) OnBack();
            if (pad.WasPressed(GamePadButton.RightShoulder)) OnNext();
        }
    }

    protected override void LateUpdate()
    {
        _focusedBefore = Focused;
        var list = lo0pListView;
        if (list == null) return;
        list.UpdateAllShownItemSnapData();
        int centred = 0;
        float viewHalf = (GetComponent<UIRect>()?.Size.X ?? Canvas.Size.X) * 0.5f;
        for (int i = 0; i < list.ShownItemCount; i++)
        {
            var item = list.GetShownItemByIndex(i);
            CardLook(item.DistanceWithViewPortSnapCenter, DistanceToScal, alphaToHide, minCellSize, out float alpha, out float scale, out bool isCentred);
            if (isCentred) centred++;
            var card = item.GetComponent<MapUIItem>();
            var body = card?.content;
            if (body == null) continue;
            var group = body.Owner.GetComponent<CanvasGroup>();
            if (group != null) group.Alpha = alpha;
            body.Transform.LocalScale = new Microsoft.Xna.Framework.Vector2(scale);
            // Nothing clips the row, so a card leaving it fades out before it reaches the panels.
            var edge = item.Owner.GetComponent<CanvasGroup>();
            if (edge != null) edge.Alpha = EdgeVisibility(item.DistanceWithViewPortSnapCenter, body.Size.X * 0.5f * scale, viewHalf);
        }
        particle?.SetActive(centred >= 1);
        if (GameManager.Instance is { } gm) gm.MapUIIndex = CurrentMapData;
    }

    private void ShowFocus(bool focused) => focusRing?.SetActive(focused);
}
