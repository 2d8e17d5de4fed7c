
namespace Zorvant.Game.UI.Dialogs;

/// <summary>The coin offer of a face-unlock button: shows the price.</summary>
public sealed class UnlockButton : Component
{
    public UIText? coinText;

    public void SetPrice(int price)
    {
        if (coinText != null) coinText.Text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
