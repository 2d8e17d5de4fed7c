using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Yoyo.Knife;

/// <summary>
/// The knife: no force of its own, it goes where the hand goes. Its skill slashes, leaving a trail,
/// and throws a blade that carries its owner to it; three uses 20 steps apart, then 250 steps' rest.
/// </summary>
public sealed class Knife : YoyoFamilyController
{
    public const float KnockBackPush = 1006f;
    public const float KnockBackReach = 1.2f;
    public const int SeriesGap = 20;
    public const int SeriesLength = 3;
    public const int RestSteps = 250;
    public const float ThrowImpulse = 50f;
    public const int SlashSteps = 30;
    // The trail's widths and how fast they narrow, in the design's lengths.
    public const float TrailWidth = 1f;
    public const float EndNarrowing = 0.05f;
    public const float StartNarrowing = 0.051f;
    public const float HiddenBelow = 0.1f;

    /// <summary>The thrown blade.</summary>
    public SceneObject? SliceKnife;

    /// <summary>The slash trail.</summary>
    public LineRenderer? TraceKnife;

    /// <summary>Skills in the current series.</summary>
    public int numberOfUlt;

    /// <summary>Steps of slash trail left.</summary>
    public int timeSlash;


    protected override float KnockBackForce => KnockBackPush;
    protected override float KnockBackRadius => KnockBackReach;

    protected override int SkillCooldown => SeriesGap;

    protected override Rigidbody2D? HandledBody => null;

    protected override void CountSteps()
    {
        timeFirsAtt++;
        Cooldown--;
    }

    protected override void FireSkill()
    {
        if (SliceKnife != null && !SliceKnife.ActiveSelf)
        {
            SliceKnife.Transform.Position2 = Transform.Position2;
            SliceKnife.Transform.Rotation = Transform.Rotation;
            SliceKnife.SetActive(true);
            SliceKnife.GetComponent<Rigidbody2D>()?.AddForce(YoyoPower * WorldScale.Impulse(ThrowImpulse), ForceMode2D.Impulse);
        }
        numberOfUlt++;
        if (TraceKnife != null)
        {
            var points = TraceKnife.Points;
            points.Clear();
            points.Add(Transform.Position2);
            points.Add(Transform.Position2);
            TraceKnife.StartWidth = TraceKnife.EndWidth = WorldScale.Length(TrailWidth);
            TraceKnife.Enabled = true;
        }
        timeSlash = SlashSteps;
        if (numberOfUlt >= SeriesLength)
        {
            PaintIndicator(WeaponColours.White);
            Cooldown = RestSteps;
            numberOfUlt = 0;
        }
    }

    protected override void PhasesAfterSkill()
    {
        if (TraceKnife == null) return;
        if (timeSlash > 0)
        {
            timeSlash--;
            if (TraceKnife.Points.Count == 2) TraceKnife.Points[1] = Transform.Position2;
        }
        if (TraceKnife.EndWidth > 0f)
        {
            TraceKnife.EndWidth -= WorldScale.Length(EndNarrowing);
            TraceKnife.StartWidth -= WorldScale.Length(StartNarrowing);
            if (TraceKnife.StartWidth < WorldScale.Length(HiddenBelow)) TraceKnife.Enabled = false;
        }
    }

    protected override void ShowReady() => PaintIndicator(ReadyColour);
}
