using Microsoft.Xna.Framework;
using Zorvant.Engine;
using Zorvant.Game.Content;

namespace Zorvant.Game;

/// <summary>The coin shop. Its offers come with the advertising services; for now it shows the balance and closes.</summary>
public sealed class ShopDialog : Dialog<ShopDialog>
{
    public static ShopDialog Build(SceneObject parent)
    {
        var root = DialogLayout.Create(parent, "ShopDialog", new Vector2(980f, 620f), "Shop");
        var panel = DialogLayout.Panel(root);
        var dialog = root.AddComponent<ShopDialog>();
        DialogLayout.CloseButton(panel, "ShopCloseButton", dialog.OnBackPressed);
        var pill = MenuCoin.Pill(panel, "ShopCoins", new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(340f, 100f));
        pill.RaycastTarget = false;
        DialogLayout.Body(panel, "ShopEmpty", "No offers yet. Win matches to earn coins!", new Vector2(0f, -60f), new Vector2(860f, 80f), color: Palette.TextSecondary);
        DialogLayout.Button(panel, "ShopOkButton", "OK", ButtonStyle.Primary, new Vector2(0f, -200f), new Vector2(320f, 110f), dialog.OnBackPressed).FocusFirst = true;
        OutlineOnlyImages.Reveal(root);
        return dialog;
    }
}
