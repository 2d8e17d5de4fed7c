using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Pickers;

/// <summary>
/// The set-up panel's fighter, built by the same builder as the fighters of a match and standing on a
/// small stage in the world behind the panel's see-through window. The set-up camera maps one canvas
/// unit to <see cref="WorldPerCanvas"/> world units with the canvas centre at the world origin, so
/// the stage follows its UI rect at any aspect; a window resize rebuilds it in place. The fighter
/// idles: no joystick drives it on this screen.
/// </summary>
public sealed class FighterPreview : Component
{
    public const float WorldPerCanvas = 0.008f;

    /// <summary>The camera's half height that gives <see cref="WorldPerCanvas"/> on a canvas of the reference height.</summary>
    public const float CameraSize = 540f * WorldPerCanvas;

    /// <summary>The camera's half height that gives <see cref="WorldPerCanvas"/> on the canvas as it is now (taller on windows narrower than 4:3).</summary>
    public static float CameraSizeNow => Canvas.Size.Y * 0.5f * WorldPerCanvas;

    public int fighterNumber = 1;

    /// <summary>The UI window the fighter shows through, and the panel around it.</summary>
    public UIRect? stage, panel;

    public Character? character;

    public Color lockFaceColor = new(70, 70, 80, 255);

    private SceneObject? _world;
    private SpriteRenderer? _faceRenderer;
    private TextRenderer? _randomMark;
    private Vector2 _builtFor;
    private CharacterPicker _look;
    private bool _lockedLook;
    private Sprite? _faceOverride;

    public SceneObject? WeaponHolder => character?.characterWeapon?.weaponHolder;

    public SpriteRenderer? FaceRenderer => _faceRenderer;

    public static Vector2 CanvasToWorld(Vector2 canvas) => (canvas - Canvas.Size * 0.5f) * WorldPerCanvas;

    /// <summary>Dresses the fighter as the panel shows it.</summary>
    public void Show(CharacterPicker picker, bool faceLocked, Sprite? faceSprite = null)
    {
        _look = picker;
        _lockedLook = faceLocked;
        _faceOverride = faceSprite;
        Apply();
    }

    protected override void OnEnable() => _world?.SetActive(true);

    protected override void OnDisable() => _world?.SetActive(false);

    protected override void OnDestroy()
    {
        if (_world != null && !_world.IsDestroyed) SceneObject.Destroy(_world);
    }

    /// <summary>Builds at once (the first frame would, too).</summary>
    public void BuildNow()
    {
        if (_world == null) Rebuild();
    }

    protected override void LateUpdate()
    {
        if (_world == null || Canvas.Size != _builtFor) Rebuild();
    }

    private void Rebuild()
    {
        if (stage == null || panel == null) return;
        if (_world != null && !_world.IsDestroyed) SceneObject.Destroy(_world);
        _builtFor = Canvas.Size;
        // The preview stands where its panel is only while the camera shows canvas units at the fixed scale.
        if (Camera.Main is { } camera) camera.OrthographicSize = CameraSizeNow;
        _world = new SceneObject("FighterPreview" + fighterNumber);

        var p = WorldRect(panel);
        Box(_world, "PanelBody", p, 0.28f, Palette.Panel, Color.Lerp(Palette.Panel, Palette.ScreenBottom, 0.4f), 1);
        var s = WorldRect(stage);
        var tint = fighterNumber == 1 ? Palette.BlueBody : Palette.RedBody;
        Box(_world, "StageBack", s, 0.22f, Color.Lerp(Palette.ScreenTop, tint, 0.12f), Palette.ScreenBottom, 2);
        var floor = new RectangleF(s.X, s.Y, s.Width, 0.7f);
        Box(_world, "StageFloor", floor, 0.22f, new Color(13, 15, 24), null, 3);

        var ground = new SceneObject("StageGround", _world) { Layer = PhysicsLayers.Ground, Tag = "sol" };
        ground.Transform.LocalPosition2 = new Vector2(s.Center.X, s.Y + 0.62f - 0.5f);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(s.Width, 1f);
        for (int side = -1; side <= 1; side += 2)
        {
            var wall = new SceneObject("StageWall", _world) { Layer = PhysicsLayers.Ground, Tag = "mur" };
            wall.Transform.LocalPosition2 = new Vector2(s.Center.X + side * (s.Width * 0.5f + 0.25f), s.Center.Y);
            wall.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, s.Height);
        }

        try
        {
            // A step back from the middle: the guard reaches forwards.
            float facing = fighterNumber == 1 ? 1f : -1f;
            character = FighterBuilder.Build(fighterNumber, new Vector2(s.Center.X - facing * 0.5f, s.Y + 0.62f), _look, _world);
        }
        catch (Exception e)
        {
            Log.Exception(e, "building the preview fighter");
            character = null;
            return;
        }
        _faceRenderer = character.characterFace?.FaceHolder?.GetComponent<SpriteRenderer>();
        // The match's own weapons, one per catalogue entry; they wait for a fight that never starts here.
        try { WeaponRig.Arm(character, character, null, fighterNumber == 2); }
        catch (Exception e) { Log.Exception(e, "arming the preview fighter"); }
        // Nobody to fight here: the computer's decisions would only look for a match that is not there.
        var brain = character.playerDirection?.GetComponent<ComputerOpponent>();
        if (brain != null) SceneObject.Destroy(brain);
        if (character.playerDirection is { } steering)
        {
            var hold = new PreviewHandHold { character = character, offset = new Vector2(fighterNumber == 1 ? 0.5f : -0.5f, 0.05f) };
            steering.InputOverride = hold;
            steering.ComputerInput = hold;
        }
        FillWeaponHolder();
        AddRandomMark();
        _world.SetActive(IsActiveAndEnabled);
        Apply();
    }

    /// <summary>Should the weapons be missing, each catalogue weapon is its icon in the hand instead.</summary>
    private void FillWeaponHolder()
    {
        var holder = WeaponHolder;
        var weapons = GameData.Instance?.Weapons;
        if (holder == null || weapons == null) return;
        for (int i = 0; i < weapons.Count; i++)
        {
            // A built weapon that draws something shows itself; the random entry and the weapons
            // still to come show their picker icon in the hand.
            if (i < holder.ChildCount && HasDrawing(holder.GetChild(i))) continue;
            var w = i < holder.ChildCount ? new SceneObject("HeldIcon", holder.GetChild(i)) : new SceneObject("HeldWeapon" + i, holder);
            w.Transform.LocalPosition2 = new Vector2(0.22f, -0.22f);
            w.Transform.LocalRotation = -45f;
            w.Transform.LocalScale = new Vector2(0.62f);
            var r = w.AddComponent<SpriteRenderer>();
            r.Sprite = weapons[i].Icon;
            r.SortingLayer = SortingLayers.Weapons;
            if (w.Parent == holder) w.SetActive(false);
        }
    }

    private static readonly List<Renderer> Drawings = new();

    private static bool HasDrawing(SceneObject weapon)
    {
        Drawings.Clear();
        weapon.GetComponentsInChildren(Drawings, includeInactive: true);
        bool any = Drawings.Count > 0;
        Drawings.Clear();
        return any;
    }

    private void AddRandomMark()
    {
        var holder = character?.characterFace?.FaceHolder;
        if (holder == null) return;
        var mark = new SceneObject("RandomFace", holder);
        _randomMark = mark.AddComponent<TextRenderer>();
        _randomMark.Text = "?";
        _randomMark.FontSize = 0.38f;
        _randomMark.Bold = true;
        _randomMark.Color = Palette.NearBlack;
        _randomMark.SortingLayer = SortingLayers.Fighters;
        _randomMark.SortingOrder = 20;
    }

    private void Apply()
    {
        var c = character;
        if (c == null) return;
        c.SetColor(_look);
        c.characterFace?.SetFace(_look.faceIndex);
        if (_faceRenderer != null)
        {
            if (_faceOverride != null) _faceRenderer.Sprite = _faceOverride;
            _faceRenderer.Color = _lockedLook ? lockFaceColor : Color.White;
        }
        _randomMark?.Owner.SetActive(_look.faceIndex == 0);
        var holder = WeaponHolder;
        if (holder != null && _look.weaponIndex >= 0 && _look.weaponIndex < holder.ChildCount) c.SetWeapon(_look.weaponIndex);
    }

    private static RectangleF WorldRect(UIRect rect)
    {
        var r = rect.Rect;
        var a = Vector2.Transform(new Vector2(r.X, r.Y), rect.LayoutToCanvas);
        var b = Vector2.Transform(new Vector2(r.Right, r.Top), rect.LayoutToCanvas);
        var wa = CanvasToWorld(a);
        var wb = CanvasToWorld(b);
        return new RectangleF(wa.X, wa.Y, wb.X - wa.X, wb.Y - wa.Y);
    }

    private static void Box(SceneObject parent, string name, RectangleF r, float radius, Color top, Color? bottom, int order)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition2 = r.Center;
        var shape = obj.AddComponent<ShapeRenderer>();
        shape.Shape = ShapeKind.Box;
        shape.Size = new Vector2(r.Width, r.Height);
        shape.CornerRadius = radius;
        shape.Color = top;
        shape.GradientBottom = bottom;
        shape.SortingLayer = SortingLayers.Background;
        shape.SortingOrder = order;
    }
}
