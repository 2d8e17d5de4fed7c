
namespace Zorvant.Game.UI.MapPicker;

/// <summary>One arena card of the carousel: the arena's picture and name. A click on a side card brings it to the centre.</summary>
public sealed class MapUIItem : Component, IPointerClickHandler
{
    public UIImage? backgroundImage;

    /// <summary>The card body that fades and scales; it carries the canvas group.</summary>
    public UIRect? content;

    public UIText? mapText;

    /// <summary>The question mark drawn over the random arena's card.</summary>
    public SceneObject? randomMark;

    public LoopListItem? listItem;

    public void Init() { }

    /// <summary>Shows entry <paramref name="itemIndex"/> of the carousel (list positions wrap around the entries).</summary>
    public void SetItemData(MapUIScrollView itemData, int itemIndex)
    {
        int entry = itemData.EntryOf(itemIndex);
        var map = itemData.MapOfEntry(entry);
        if (map == null) ShowRandom();
        else SetMapData(map);
    }

    public void SetMapData(MapData mapData) => SetBackgroundImage(mapData);

    public void SetBackgroundImage(MapData mapData)
    {
        if (backgroundImage != null)
        {
            backgroundImage.Sprite = mapData.Icon;
            backgroundImage.Color = Microsoft.Xna.Framework.Color.White;
        }
        if (mapText != null) mapText.Text = mapData.Name;
        randomMark?.SetActive(false);
    }

    private void ShowRandom()
    {
        if (backgroundImage != null)
        {
            backgroundImage.Sprite = null;
            backgroundImage.Color = Content.Palette.PanelRaised;
        }
        if (mapText != null) mapText.Text = "Random";
        randomMark?.SetActive(true);
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (listItem == null) return;
        MapUIScrollView.Instance?.lo0pListView?.SnapToItem(listItem.ItemIndex);
    }
}
