/*
 * Keeps a running total, shown after the nameItem prefix, and restarts a two-part bounce on each
 * AddItem.
 */
using System.Globalization;

namespace Zorvant.Game.UI.Coins;

/// <summary>A target that counts the items landing on it and bounces at each.</summary>
public sealed class RoyalItemDisplayer : Component
{
    public UIText? _itemDisplay;
    public int _itemQuantity;
    public string nameItem = "";

    public void AddItem(int n)
    {
        _itemQuantity += n;
        if (_itemDisplay != null) _itemDisplay.Text = nameItem + _itemQuantity.ToString(CultureInfo.InvariantCulture);
        // Stops tweens still running from the last item, so quick arrivals restart the bounce from
        // scale 1 instead of competing.
        Tween.Kill(Owner);
        Transform.LocalScale = Microsoft.Xna.Framework.Vector2.One;
        Tween.Scale(Owner, 1.1f, 1f).SetEase(Ease.OutElastic);
        Tween.Scale(Owner, 1f, 1f).SetDelay(1f).SetEase(Ease.OutBack);
    }
}
