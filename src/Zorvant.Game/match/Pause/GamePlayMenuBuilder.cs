/*
 * Assembles the in-match menu as a tree of scene objects under the match canvas and hands back its
 * GamePlayMenu. Build creates the pause button, coin anchor, hidden coin counter and two label
 * groups in turn, with Label styling each caption. The references gathered on the way are wired
 * into PlayerTextDisplay and GamePlayMenu at the end, and pausing itself is left to GamePlayMenu.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match.Pause;

/// <summary>Builds the in-match menu on the match's canvas: the pause button, the coin anchor and the player labels.</summary>
public static class GamePlayMenuBuilder
{
    public static GamePlayMenu Build(SceneObject matchCanvas)
    {
        var root = new SceneObject("GamePlayMenu", matchCanvas);
        root.AddComponent<UIRect>().Stretch();

        // The click action is empty because GamePlayMenu.Start adds the real pause listener.
        var pause = MenuWidgets.Button(root, "PauseButton", "", ButtonStyle.Neutral, new Vector2(1f, 1f), new Vector2(-90f, -90f), new Vector2(110f, 110f), static () => { });
        var pauseImg = pause.Owner.GetComponent<UIImage>()!;
        // Half of the 110-unit side, so the square button is drawn as a circle.
        pauseImg.CornerRadius = 55f;
        var ring = pause.Owner.FindChild("FocusRing")?.GetComponent<UIImage>();
        if (ring != null) ring.CornerRadius = 63f;
        for (int i = 0; i < 2; i++)
        {
            var bar = new SceneObject(i == 0 ? "BarLeft" : "BarRight", pause.Owner);
            MenuWidgets.Rect(bar, new Vector2(0.5f, 0.5f), new Vector2(i == 0 ? -14f : 14f, 0f), new Vector2(16f, 48f));
            var img = bar.AddComponent<UIImage>();
            img.Color = Palette.Text;
            img.CornerRadius = 5f;
            // The bars lie over the button, so they must not catch the pointer meant for it.
            img.RaycastTarget = false;
        }

        var coin = new SceneObject("CoinPosition", root);
        var coinRect = MenuWidgets.Rect(coin, new Vector2(1f, 1f), new Vector2(-250f, -90f), new Vector2(80f, 80f));
        // The balance the reward's coins land on; shown once coins fly.
        var counter = MenuCoin.Pill(root, "CoinCounter", new Vector2(1f, 1f), new Vector2(-230f, -295f), new Vector2(300f, 96f));
        counter.RaycastTarget = false;
        counter.Owner.SetActive(false);

        var labels = new SceneObject("PlayerLabels", root);
        labels.AddComponent<UIRect>().Stretch();
        var versus = new SceneObject("Player1Labels", labels);
        versus.AddComponent<UIRect>().Stretch();
        // These offsets match HudSides.LabelInset and LabelY, which HudSides applies to the labels
        // it lists; change them together.
        Label(versus, "Player1Label", "P1", new Vector2(0f, 1f), new Vector2(200f, -200f), Palette.BlueBody);
        Label(versus, "Player2Label", "P2", new Vector2(1f, 1f), new Vector2(-200f, -200f), Palette.RedBody);
        var single = new SceneObject("PlayerLabel", labels);
        single.AddComponent<UIRect>().Stretch();
        Label(single, "YouLabel", "YOU", new Vector2(0f, 1f), new Vector2(200f, -200f), Palette.BlueBody);
        Label(single, "CpuLabel", "CPU", new Vector2(1f, 1f), new Vector2(-200f, -200f), Palette.RedBody);
        var display = labels.AddComponent<PlayerTextDisplay>();
        // Despite the field's name, this group holds both the P1 and P2 labels.
        display.player1 = versus;
        display.player = single;

        var menu = root.AddComponent<GamePlayMenu>();
        // Must be set before GamePlayMenu.Start runs, which reads it once to attach the listener.
        menu.pauseButton = pause;
        menu.coinPosition = coinRect;
        menu.coinCounter = counter.Owner;
        return menu;
    }

    private static void Label(SceneObject parent, string name, string text, Vector2 anchor, Vector2 position, Color color)
    {
        var t = MenuWidgets.Text(parent, name, text, 36f, anchor, position, new Vector2(300f, 50f), bold: true, color: color);
        t.OutlineColor = Palette.NearBlack;
        t.OutlineWidth = 4f;
    }
}
