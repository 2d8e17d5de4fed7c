using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match;

/// <summary>
/// A fighter's skill on the HUD, beside its health bar on its side of the screen: a ring whose
/// disc fills as the skill comes back and that lights up and beats in the fighter's colour once
/// letting go of the stick will fire it, with a chime when it does (for a human player's fighter).
/// </summary>
public sealed class SkillReadyRing : Component
{
    /// <summary>Whose skill: fighter 1 or 2.</summary>
    public int fighterNumber = 1;
    public Character? fighter;

    public UIRect? rect;
    public UIImage? ring;
    public UIImage? disc;
    public UIText? label;

    /// <summary>The charge under the ring: its fill grows from the left as the skill comes back.</summary>
    public UIRect? chargeFill;
    public UIImage? chargeFillImage;
    public float chargeWidth = 104f;
    public Color sideColor = Color.White;

    /// <summary>Played when the skill becomes ready, for a fighter a person steers.</summary>
    public AudioClip? readyClip;
    public bool chime = true;

    /// <summary>Canvas units from the screen's edge and top to the ring's centre.</summary>
    public float inset = 410f;
    public float top = -200f;

    public float Charge { get; private set; }
    public bool Ready { get; private set; }

    /// <summary>How many times the ready chime played this match.</summary>
    public int Chimes { get; private set; }

    private SceneObject? _weapon;
    private WeaponController? _controller;
    private WeaponSkill? _cycle;
    private bool _seenCharging;
    private bool? _onLeft;

    public static readonly Color ChargingRing = new(255, 255, 255, 90);

    protected override void Update()
    {
        // A fighter not in this match (the absent second player of a survival run) has no ring.
        bool present = fighter != null && fighter.Owner.ActiveInHierarchy;
        if (ring != null && ring.Enabled != present) SetShown(present);
        if (!present) return;
        PlaceOnSide();
        Follow();
        float charge = ReadCharge();
        bool ready = charge >= 1f;
        // The ring wears its fighter's body colour, as the bar and the labels on its side do.
        bool recoloured = false;
        if (SideColors.Body(fighter) is { } body && body != sideColor)
        {
            sideColor = body;
            recoloured = true;
        }
        if (!ready) _seenCharging = true;
        if (ready && !Ready && _seenCharging && chime && !GamePlayMenu.IsMatchDecided())
        {
            Chimes++;
            SoundManager.PlayOneShot(readyClip, 0.9f);
        }
        if (recoloured || ready != Ready || charge != Charge) Show(charge, ready);
        Charge = charge;
        Ready = ready;
        if (ready && rect != null)
        {
            float beat = 1f + 0.07f * MathF.Sin(Time.UnscaledElapsed * 7f);
            rect.Transform.LocalScale = new Vector2(beat, beat);
        }
    }

    private void SetShown(bool shown)
    {
        if (ring != null) ring.Enabled = shown;
        if (disc != null) disc.Enabled = shown;
        if (label != null) label.Enabled = shown;
        chargeFill?.Owner.Parent?.SetActive(shown);
    }

    private void Show(float charge, bool ready)
    {
        if (ring != null)
        {
            ring.OutlineColor = ready ? sideColor : ChargingRing;
            ring.Color = ready ? sideColor * 0.35f : Palette.NearBlack * 0.45f;
        }
        if (disc != null)
        {
            float s = ready ? 1f : 0.3f + 0.6f * charge;
            disc.Transform.LocalScale = new Vector2(s, s);
            disc.Color = ready ? sideColor : sideColor * 0.55f;
        }
        if (chargeFill != null) chargeFill.SizeDelta = new Vector2(Math.Max(2f, chargeWidth * charge), chargeFill.SizeDelta.Y);
        if (chargeFillImage != null) chargeFillImage.Color = ready ? Color.White : sideColor;
        if (label != null && ready != Ready) label.Text = ready ? "READY" : "SKILL";
        if (!ready && rect != null) rect.Transform.LocalScale = Vector2.One;
    }

    /// <summary>Finds the fighter's weapon again when another one has been put in its hand.</summary>
    private void Follow()
    {
        var holder = fighter?.characterWeapon?.weaponHolder;
        if (holder == null) return;
        SceneObject? active = null;
        for (int i = 0; i < holder.ChildCount; i++)
        {
            var child = holder.GetChild(i);
            if (child.ActiveSelf) { active = child; break; }
        }
        if (active == _weapon) return;
        _weapon = active;
        _cycle = active?.GetComponentInChildren<WeaponSkill>(includeInactive: true);
        _controller = _cycle == null ? active?.GetComponentInChildren<WeaponController>(includeInactive: true) : null;
        _seenCharging = false;
    }

    private float ReadCharge()
    {
        if (_cycle != null) return _cycle.SkillCharge;
        if (_controller != null) return _controller.SkillCharge;
        return 0f;
    }

    private void PlaceOnSide()
    {
        if (rect == null) return;
        // Fighter 1's side of the HUD is always the left, as its health bar is.
        bool onLeft = fighterNumber == 1;
        if (_onLeft == onLeft) return;
        _onLeft = onLeft;
        var anchor = new Vector2(onLeft ? 0f : 1f, 1f);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.AnchoredPosition = new Vector2(onLeft ? inset : -inset, top);
    }
}
