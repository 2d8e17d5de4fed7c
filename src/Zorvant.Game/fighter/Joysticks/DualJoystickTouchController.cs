
namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>
/// The fight scene's joystick controller: shows one joystick (one player, on the side the settings
/// choose) or both (two players), moves a joystick under a finger where a touch begins and hides it
/// when the finger lifts, and colours the two in two-player modes. The backgrounds are wired before
/// the object is activated; everything else is looked up from them.
/// </summary>
public sealed class DualJoystickTouchController : Component
{
    public static DualJoystickTouchController? Instance { get; private set; }

    public UIImage? leftJoystickBackgroundImage;
    public UIImage? rightJoystickBackgroundImage;
    public UIImage? leftJoystickHandleImage;
    public UIImage? rightJoystickHandleImage;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    public bool leftJoystickAlwaysVisible;
    public bool rightJoystickAlwaysVisible;
    public int leftSideFingerID = -1;
    public int rightSideFingerID = -1;
    public JoystickSkin leftSkin = new();
    public JoystickSkin rightSkin = new();

    private readonly TouchBeganFilter _began = new();
    private MatchInputs? _inputs;

    /// <summary>The two players' inputs, which the fighters, their weapons and the slow motion read.</summary>
    public MatchInputs Inputs => _inputs ??= new MatchInputs(this);
    private Action<bool>? _sideChanged;
    private StickJoyMode? _mode;

    /// <summary>The mode last given to <see cref="SetVisbleJoySticks"/>, else the current game's.</summary>
    public StickJoyMode Mode
    {
        get
        {
            if (_mode.HasValue) return _mode.Value;
            var gm = GameManager.Instance;
            return gm == null || gm.OnePlayer ? StickJoyMode.OnePlayer : StickJoyMode.TwoPlayer;
        }
    }

    protected override void Awake()
    {
        Instance = this;
        if (leftJoystickBackgroundImage != null)
        {
            leftJoystick = leftJoystickBackgroundImage.GetComponent<LeftJoystick>();
            leftJoystickHandleImage = JoystickBase.KnobOf(leftJoystickBackgroundImage.Owner);
        }
        if (leftJoystick == null) Log.Error("There is no LeftJoystick script attached to the Left Joystick game object.");
        if (leftJoystickHandleImage == null) Log.Error("There is no left joystick handle image attached to this script.");
        if (rightJoystickBackgroundImage != null)
        {
            rightJoystick = rightJoystickBackgroundImage.GetComponent<RightJoystick>();
            rightJoystickHandleImage = JoystickBase.KnobOf(rightJoystickBackgroundImage.Owner);
        }
        if (rightJoystick == null) Log.Error("There is no RightJoystick script attached to Right Joystick game object.");
        if (rightJoystickHandleImage == null) Log.Error("There is no right joystick handle attached to this script.");

        JoystickGeometry.SetDrawn(leftJoystickBackgroundImage, leftJoystickHandleImage, leftJoystickAlwaysVisible);
        JoystickGeometry.SetDrawn(rightJoystickBackgroundImage, rightJoystickHandleImage, rightJoystickAlwaysVisible);

        _sideChanged = OnJoystickSideChanged;
        SaveGameData.IsJoyStickLeft.OnValueChange += _sideChanged;
    }

    protected override void Start()
    {
        if (Mode == StickJoyMode.TwoPlayer) ApplySkins(SaveGameData.IsJoyStickLeft.Value);
    }

    protected override void OnDestroy()
    {
        if (_sideChanged != null) SaveGameData.IsJoyStickLeft.OnValueChange -= _sideChanged;
        _sideChanged = null;
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Two players: both joysticks. One player: the left one exactly when <paramref name="isLeft"/>,
    /// else the right one. Also sets which keys steer them.
    /// </summary>
    public void SetVisibleJoySticks(StickJoyMode mode, bool isLeft)
    {
        _mode = mode;
        bool two = mode == StickJoyMode.TwoPlayer;
        leftJoystickBackgroundImage?.Owner.SetActive(two || isLeft);
        rightJoystickBackgroundImage?.Owner.SetActive(two || !isLeft);
        if (leftJoystick != null) leftJoystick.keyMode = mode;
        if (rightJoystick != null) rightJoystick.keyMode = mode;
    }

    /// <summary>The joystick that steers fighter 1: the left one in two-player modes, the visible one otherwise.</summary>
    public JoystickBase? FirstPlayerJoystick =>
        Mode == StickJoyMode.TwoPlayer || SaveGameData.IsJoyStickLeft.Value ? leftJoystick : rightJoystick;

    /// <summary>The joystick that steers fighter 2 in two-player modes; null with one player.</summary>
    public JoystickBase? SecondPlayerJoystick => Mode == StickJoyMode.TwoPlayer ? rightJoystick : null;

    private void ApplySkins(bool isLeft)
    {
        leftJoystick?.SetSkin(isLeft ? leftSkin : rightSkin);
        rightJoystick?.SetSkin(isLeft ? rightSkin : leftSkin);
    }

    private void OnJoystickSideChanged(bool isLeft)
    {
        if (IsDestroyed) return;
        if (Mode == StickJoyMode.OnePlayer)
        {
            leftJoystickBackgroundImage?.Owner.SetActive(isLeft);
            rightJoystickBackgroundImage?.Owner.SetActive(!isLeft);
        }
        else
        {
            ApplySkins(isLeft);
        }
    }

    protected override void FixedUpdate()
    {
        _began.MarkFixedStep();
        HandleTouches(pressAlreadyDispatched: false);
    }

    // A frame without a fixed step still has to see its touches' starts and ends.
    protected override void Update()
    {
        if (_began.FrameHadNoFixedStep) HandleTouches(pressAlreadyDispatched: true);
    }

    private void HandleTouches(bool pressAlreadyDispatched)
    {
        var touches = Runtime.Current.Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.Phase == TouchPhase.Began)
            {
                if (!_began.TryTake(t.FingerId)) continue;
                var side = JoystickGeometry.SideOf(t.Position);
                // A joystick drawing a remote player's stick takes no finger.
                if (side == JoystickSide.Left && leftJoystick?.Mirrored != null) continue;
                if (side == JoystickSide.Right && rightJoystick?.Mirrored != null) continue;
                if (side == JoystickSide.Left)
                {
                    leftSideFingerID = t.FingerId;
                    JoystickTouchRules.Begin(leftJoystickBackgroundImage, leftJoystickHandleImage, leftJoystick,
                        JoystickSide.Left, t.FingerId, t.Position, pressAlreadyDispatched);
                }
                else if (side == JoystickSide.Right)
                {
                    rightSideFingerID = t.FingerId;
                    JoystickTouchRules.Begin(rightJoystickBackgroundImage, rightJoystickHandleImage, rightJoystick,
                        JoystickSide.Right, t.FingerId, t.Position, pressAlreadyDispatched);
                }
            }
            else if (t.Phase == TouchPhase.Ended || t.Phase == TouchPhase.Canceled)
            {
                if (t.FingerId == leftSideFingerID)
                    JoystickGeometry.SetDrawn(leftJoystickBackgroundImage, leftJoystickHandleImage, leftJoystickAlwaysVisible);
                if (t.FingerId == rightSideFingerID)
                    JoystickGeometry.SetDrawn(rightJoystickBackgroundImage, rightJoystickHandleImage, rightJoystickAlwaysVisible);
            }
        }
    }
}
