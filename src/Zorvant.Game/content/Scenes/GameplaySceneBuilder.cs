using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>
/// Scene 4, the match: camera, HUD (slow-motion tint, joysticks, both health bars, result banners,
/// intro), the two fighters, the arena walls and the director that puts them together.
/// </summary>
public static class GameplaySceneBuilder
{
    public static readonly Vector2 Fighter1Spawn = new(-5f, 0.05f);
    public static readonly Vector2 Fighter2Spawn = new(5f, 0.05f);

    public static void Build(Scene scene)
    {
        CoreObjects.Ensure();
        FightLayerMatrix.Apply();

        var cameraObj = new SceneObject("Main Camera");
        cameraObj.Transform.LocalPosition = new Vector3(0f, 5f, -10f);
        var camera = cameraObj.AddComponent<Camera>();
        camera.OrthographicSize = 9f;
        camera.BackgroundColor = Palette.Hex(0x1B2140);

        var canvas = MenuWidgets.Canvas("HUD", 0);
        var tint = SlowMotionTint(canvas);
        var joysticks = JoystickRig.Build(canvas);

        var leftBar = HealthBarBuilder.Build(canvas, "LeftHealthBar", true, "PLAYER 1");
        var mode = GameManager.Instance?.GameMode ?? GameMode.Single;
        var rightBar = HealthBarBuilder.Build(canvas, "RightHealthBar", false, mode == GameMode.Versus ? "PLAYER 2" : "COMPUTER");

        int coins = GameManager.Instance?.WinMatchCoin ?? 100;
        var winText = BannerBuilder.Build(canvas, "WinText", "YOU WIN!", Palette.Primary);
        var loseText = BannerBuilder.Build(canvas, "LoseText", "YOU LOSE", Palette.Danger);
        var player1Win = BannerBuilder.Build(canvas, "Player1WinText", "Player 1 wins", Palette.BlueBody);
        var player2Win = BannerBuilder.Build(canvas, "Player2WinText", "Player 2 wins", Palette.RedBody);
        var winWithCoin = BannerBuilder.Build(canvas, "WinTextWithCoin", "YOU WIN!", Palette.Primary, "+" + coins + " coins", Palette.Coin);
        var intro = IntroBuilder.Build(canvas);

        var fighter1 = FighterBuilder.Build(1, Fighter1Spawn);
        var fighter2 = FighterBuilder.Build(2, Fighter2Spawn);
        FistWiring.Wire(fighter1, fighter2, rightBar, isFighter2: false);
        FistWiring.Wire(fighter2, fighter1, leftBar, isFighter2: true);

        var boundaries = TrainingArena.Boundaries();
        boundaries.SetActive(false);

        var directorObj = new SceneObject("GameBegin");
        directorObj.SetActive(false);
        var director = directorObj.AddComponent<GameBegin>();
        director.LeftHealthBar = leftBar.Owner.Parent;
        director.RightHealthBar = rightBar.Owner.Parent;
        director.MapBoundaires = boundaries;
        director.Character1 = fighter1;
        director.Character2 = fighter2;
        director.winText = winText;
        director.loseText = loseText;
        director.player1WinText = player1Win;
        director.player2WinText = player2Win;
        director.WinTextWithCoin = winWithCoin;
        director.fightingAnimation = intro;
        director.winSound = SoundBank.Get(SoundNames.Win);
        director.loseSound = SoundBank.Get(SoundNames.Lose);
        director.coinCanvas = canvas.GetComponent<Canvas>();
        director.touchController = joysticks;
        director.arenas = new TrainingArena();
        directorObj.SetActive(true);

        var slow = directorObj.AddComponent<SlowmotionController>();
        slow.hubImage = tint;
        slow.touchController = joysticks;
    }

    /// <summary>The black tint the slow motion lays over the world, under the rest of the HUD.</summary>
    private static UIImage SlowMotionTint(SceneObject canvas)
    {
        var obj = new SceneObject("SlowMotionTint", canvas);
        obj.AddComponent<UIRect>().Stretch();
        var image = obj.AddComponent<UIImage>();
        image.Color = Color.Transparent;
        image.RaycastTarget = false;
        return image;
    }
}
