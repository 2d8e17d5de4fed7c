using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter;

/// <summary>
/// A fighter's movement controller. Every step it turns the stick reading into a unit (or zero)
/// <see cref="direction"/>, moves the steering body along it, charges the jump (stick up) and the
/// shield (stick down), and keeps the ground memory the legs and weapons read.
/// </summary>
public sealed class PlayerDirection : Component
{
    public const float JumpImpulse = 175f;
    public const int GestureSteps = 45;
    public const int FullShieldLife = 140;
    public const float FullShieldSize = 6f;

    /// <summary>Unit length or zero after each step.</summary>
    public Vector2 direction;

    /// <summary>Steering speed, units per second.</summary>
    public float speed = 4f;

    /// <summary>The steering body.</summary>
    public Rigidbody2D? rb;

    /// <summary>false: the first fighter; true: the second.</summary>
    public bool PlayerOneOrTwo;

    public bool AI;

    /// <summary>Computer-driven whatever the mode.</summary>
    public bool AiMaster;

    /// <summary>Full fighter behaviour: gestures and shield.</summary>
    public bool IsHuman = true;

    /// <summary>Arm stun from weapon clashes; above 1 the steering body is left to the physics.</summary>
    public float stunBras;

    /// <summary>The torso that receives the jump impulse and anchors the shield.</summary>
    public Rigidbody2D? RelativeCorpsPoint;

    /// <summary>1 while a foot touched or left the ground within the last 100 steps; multiplies upward input.</summary>
    public float DirectionHaut = 1f;

    /// <summary>Ground memory in steps, set to 100 by the feet.</summary>
    public int ColTime;

    /// <summary>Steps the current gesture has been held.</summary>
    public int AbilityControl;

    public SpriteRenderer? AbilityBarre;

    /// <summary>Current bar fill.</summary>
    public float barFill;

    public SceneObject? Shield;

    public int timeShield;

    public int ShieldIntensity = 40;

    public int JumpTick = 20;

    public AudioClip? PowerJump;

    public AudioClip? PowerBlock;

    public float PauseCherche = 1f;

    public float ability = 1f;

    public float Devx;

    public float Devy;

    // Read by the computer opponent; no effect on a human fighter.
    public float PowerWeapon;
    public float Charge;
    public bool AiSuivrePlayer;
    public int Level;
    public float R_Cherche;
    public float R_Random;
    public float R_Shield;
    public float R_Jump;
    public float R_Ability;
    public float R_Rienfaire;

    /// <summary>The computer opponent's decisions, read every step while <see cref="AI"/> is set.</summary>
    public IDirectionSource? ComputerInput;

    /// <summary>Replaces the joysticks for a human fighter (scripted runs, tests).</summary>
    public IDirectionSource? InputOverride;

    /// <summary>The player's input a human fighter steers by; null: the fight scene's input of this fighter's side.</summary>
    public PlayerInput? Input;

    private DestroyInTime? _shieldLifetime;
    private BouclierAbility? _shieldAbility;

    protected override void Start()
    {
        PauseCherche = 1f;
        ability = 1f;
        ShieldIntensity = 40;
        var manager = GameManager.Instance;
        bool onePlayer = manager == null || manager.OnePlayer;
        AI = onePlayer && PlayerOneOrTwo;
        if (AiMaster) AI = true;
        if (Shield != null)
        {
            _shieldLifetime = Shield.GetComponent<DestroyInTime>();
            _shieldAbility = Shield.GetComponent<BouclierAbility>();
        }
    }

    protected override void FixedUpdate()
    {
        JumpTick++;
        PowerWeapon -= 1f;
        Charge -= 1f;
        stunBras /= 1.4f;

        direction = AI ? ReadComputer() : ReadHuman();

        direction += new Vector2(Devx, Devy);
        // A direction too short to square (a decaying computer aim) normalizes to NaN: it is none.
        if (direction.LengthSquared() > 0f) direction.Normalize();
        else direction = Vector2.Zero;
        direction *= ability;
        if (direction.Y > 0f) direction.Y *= DirectionHaut;

        if (IsHuman) Gestures(direction.Y);

        if (ColTime > 0)
        {
            DirectionHaut = 1f;
            ColTime--;
        }
        else DirectionHaut = 0f;

        if (stunBras <= 1f)
        {
            if (rb != null) rb.MovePosition(rb.Position + direction * speed * PauseCherche * Time.FixedDeltaTime);
            ability = 1f;
        }
    }

    /// <summary>Pushes the torso along the current direction, unless a weapon has cancelled jumping lately.</summary>
    public void Jump()
    {
        if (JumpTick <= 20) return;
        RelativeCorpsPoint?.AddForce(direction * WorldScale.Impulse(JumpImpulse), ForceMode2D.Impulse);
        SoundManager.PlayOneShot(PowerJump, 1f);
    }

    /// <summary>No jump for the next 21 steps.</summary>
    public void CancelJump() => JumpTick = 0;

    private Vector2 ReadComputer() => ComputerInput?.ReadDirection(this) ?? Vector2.Zero;

    private Vector2 ReadHuman()
    {
        if (InputOverride != null) return InputOverride.ReadDirection(this);
        var input = Input ?? DualJoystickTouchController.Instance?.Inputs.For(PlayerOneOrTwo);
        return input?.Stick ?? Vector2.Zero;
    }

    private void Gestures(float y)
    {
        if (ColTime > 30)
        {
            if (y > 0.7f)
            {
                ShowBar((AbilityControl + 1) / 41f);
                AbilityControl++;
            }
            else if (y < -0.8f)
            {
                ShowBar((AbilityControl + 1) / 61f);
                AbilityControl++;
            }
            else
            {
                HideBar();
                AbilityControl = 0;
            }
        }
        else
        {
            AbilityControl = 0;
            HideBar();
        }

        if (Shield != null && !Shield.ActiveSelf)
        {
            ShieldIntensity++;
            if (ShieldIntensity == 100)
            {
                if (_shieldLifetime != null) _shieldLifetime.timeToDesactive = FullShieldLife;
                if (_shieldAbility != null) _shieldAbility.sizeMax = FullShieldSize;
            }
        }

        if (AbilityControl == GestureSteps)
        {
            AbilityControl = 0;
            HideBar();
            if (y > 0.7f) Jump();
            if (y < -0.8f && Shield != null) RaiseShield();
        }

        if (timeShield >= 1)
        {
            timeShield--;
            if (timeShield != 1 && RelativeCorpsPoint != null) RelativeCorpsPoint.Velocity = Vector2.Zero;
        }
    }

    private void RaiseShield()
    {
        var shield = Shield!;
        if (RelativeCorpsPoint != null)
        {
            var p = RelativeCorpsPoint.Position;
            shield.Transform.Position = new Vector3(p.X, p.Y, shield.Transform.Position.Z);
        }
        float sizeMax = FullShieldSize;
        if (_shieldLifetime != null) _shieldLifetime.timeToDesactive = (int)(_shieldLifetime.timeToDesactive / 1.4f);
        if (_shieldAbility != null)
        {
            _shieldAbility.sizeMax /= 1.4f;
            sizeMax = _shieldAbility.sizeMax;
        }
        shield.SetActive(false);
        shield.SetActive(true);
        timeShield = 10;
        ShieldIntensity = 0;
        if (sizeMax / FullShieldSize > 0.2f) SoundManager.PlayOneShot(PowerBlock, 1f);
    }

    private void ShowBar(float f)
    {
        barFill = f;
        if (AbilityBarre == null) return;
        AbilityBarre.Color = new Color(f, f, f, f);
        AbilityBarre.Transform.LocalScale = new Vector2(3f * f, 0.27f);
    }

    private void HideBar()
    {
        if (AbilityBarre == null) return;
        AbilityBarre.Color = new Color(0, 0, 0, 0);
        AbilityBarre.Transform.LocalScale = Vector2.Zero;
    }
}
