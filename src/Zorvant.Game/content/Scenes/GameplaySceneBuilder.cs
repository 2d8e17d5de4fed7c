/*
 * Assembles the match scene in one pass, in an order that later steps depend on. Shared objects
 * and physics layers come first, then the camera and backgrounds, the HUD, and the two fighters,
 * which are wired to each other and to the health bars. The finished parts are then gathered in
 * the GameBegin director, which stays inactive until its references are set. Slow motion and the
 * replay are added once the director is awake. Children of the HUD canvas draw in the order they
 * are made, so moving a builder call changes what covers what.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Scenes;

/// <summary>
/// Scene 4, the match: following camera and backgrounds, HUD (slow-motion tint, joysticks, both health bars, result banners,
/// intro), the two fighters, the arena walls and the director that puts them together.
/// </summary>
public static class GameplaySceneBuilder
{
    public static readonly Vector2 Fighter1Spawn = new(-5f, 0.05f);
    public static readonly Vector2 Fighter2Spawn = new(5f, 0.05f);

    public static void Build(Scene scene)
    {
        CoreObjects.Ensure();
        PhysicsLayers.Configure();
        FightLayerMatrix.Apply();

        // The backgrounds below read MapController.Instance without a null check, so one must
        // exist by then.
        if (MapController.Instance == null) new SceneObject("MapController").AddComponent<MapController>();
        var cameraObj = new SceneObject(Parallax.CameraObjectName);
        cameraObj.Transform.LocalPosition = new Vector3(0f, 5f, -10f);
        var camera = cameraObj.AddComponent<Camera>();
        camera.OrthographicSize = 9f;
        camera.BackgroundColor = Palette.Hex(0x1B2140);
        var backgrounds = BackgroundBuilder.BuildSet(camera, MapController.Instance!.Maps, GameData.Instance?.Maps);

        var canvas = MenuWidgets.Canvas("HUD", 0);
        var tint = SlowMotionTint(canvas);
        var joysticks = JoystickRig.Build(canvas);
        // The listeners belong to the type and not to one button, so they can outlast a match.
        // Clearing comes before the button, fighters and weapons are built, so nothing they add is
        // dropped.
        WeaponTriggerController.ClearListeners();
        SkillButtonBuilder.Build(canvas);

        var leftBar = HealthBarBuilder.Build(canvas, "LeftHealthBar", true);
        var rightBar = HealthBarBuilder.Build(canvas, "RightHealthBar", false);
        // The head tags draw over the fighters but under the banners.
        var markers = new SceneObject("FighterMarkers", canvas);
        markers.AddComponent<UIRect>().Stretch();

        // Read here just for the banner's text; without a GameManager the line says "+100 coins".
        int coins = GameManager.Instance?.WinMatchCoin ?? 100;
        var winText = BannerBuilder.Build(canvas, "WinText", "YOU WIN!", Palette.Primary);
        var loseText = BannerBuilder.Build(canvas, "LoseText", "YOU LOSE", Palette.Danger);
        var player1Win = BannerBuilder.Build(canvas, "Player1WinText", "Player 1 wins", Palette.BlueBody);
        var player2Win = BannerBuilder.Build(canvas, "Player2WinText", "Player 2 wins", Palette.RedBody);
        var winWithCoin = BannerBuilder.Build(canvas, "WinTextWithCoin", "YOU WIN!", Palette.Primary, "+" + coins + " coins", Palette.Coin);
        var intro = IntroBuilder.Build(canvas);
        var menu = GamePlayMenuBuilder.Build(canvas);
        RewardBuilder.Attach(canvas, winWithCoin, menu);

        var fighter1 = FighterBuilder.Build(1, Fighter1Spawn);
        var fighter2 = FighterBuilder.Build(2, Fighter2Spawn);
        FighterMarkerBuilder.Build(markers, fighter1, 1, camera);
        FighterMarkerBuilder.Build(markers, fighter2, 2, camera);
        var sides = HudSidesWiring.Wire(canvas, menu, leftBar, rightBar, fighter1, fighter2);
        SkillReadyBuilder.Build(canvas, fighter1, fighter2);
        SurvivalClockBuilder.Build(canvas);
        // In these four calls the striker comes first, then the opponent and the bar on the
        // opponent's side: fighter 1 goes with rightBar, fighter 2 with leftBar. Mixing up one
        // pair would tie a fighter's attacks to the wrong bar.
        FistWiring.Wire(fighter1, fighter2, rightBar, isFighter2: false);
        FistWiring.Wire(fighter2, fighter1, leftBar, isFighter2: true);
        WeaponRig.Arm(fighter1, fighter2, rightBar, isFighter2: false);
        WeaponRig.Arm(fighter2, fighter1, leftBar, isFighter2: true);

        var follow = cameraObj.AddComponent<cameraDualJoystick>();
        follow.cam = camera;
        // The camera is given the rib's object, not the fighter's root; a fighter without a rib
        // leaves the field null.
        follow.Joueur = fighter1.rib?.Owner;
        follow.Joueur2 = fighter2.rib?.Owner;

        var boundaries = MapBoundariesBuilder.Build();
        boundaries.SetActive(false);

        var directorObj = new SceneObject("GameBegin");
        // Kept inactive while the fields are filled, so GameBegin wakes with its references in
        // place; SurvivalRun.Current is also set before the SetActive(true) below.
        directorObj.SetActive(false);
        var director = directorObj.AddComponent<GameBegin>();
        // The parent is passed, not the bar's own object, so what the director does to it takes in
        // the bar's surroundings too.
        director.LeftHealthBar = leftBar.Owner.Parent;
        director.RightHealthBar = rightBar.Owner.Parent;
        director.MapBoundaries = boundaries;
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
        director.arenas = new RegistryArena { fighter1 = fighter1, fighter2 = fighter2 };
        director.randomBackground = backgrounds.Owner;
        director.resultChoice = ResultButtonsBuilder.Build(director);
        director.survivalBackground = SurvivalBackdrop.Build(camera);
        SurvivalRun.Current = new SurvivalArena { view = camera };
        directorObj.SetActive(true);

        FightMusicBuilder.Build();

        directorObj.AddComponent<WorldFloor>();
        var slow = directorObj.AddComponent<SlowmotionController>();
        slow.hubImage = tint;
        slow.touchController = joysticks;

        // Made last: its frame callbacks run after every other one of the match, so what it shows is what is drawn.
        InstantReplayBuilder.Build(canvas);
    }

    /// <summary>The black tint the slow motion lays over the world, under the rest of the HUD.</summary>
    private static UIImage SlowMotionTint(SceneObject canvas)
    {
        var obj = new SceneObject("SlowMotionTint", canvas);
        obj.AddComponent<UIRect>().Stretch();
        var image = obj.AddComponent<UIImage>();
        // Transparent, so nothing shows until hubImage is given a colour, and closed to raycasts,
        // so this full-screen image does not block the controls.
        image.Color = Color.Transparent;
        image.RaycastTarget = false;
        return image;
    }
}
