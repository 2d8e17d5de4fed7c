
namespace Zorvant.Game.App.Simulation;

/// <summary>
/// Watches the hinges between a fighter's body parts (not its weapon's, nor the invisible steering
/// and lift bodies) and keeps the widest gap any of them opened between its two anchors, in body
/// heights. A ragdoll that holds together keeps it a small fraction of a limb's width.
/// </summary>
public sealed class RagdollGap
{
    /// <summary>A standing fighter's height, feet to the top of the head.</summary>
    public const float BodyHeight = FighterTuning.ShinLength + FighterTuning.ThighLength + 2f * FighterTuning.TorsoSegment + FighterTuning.HeadDiameter;

    private readonly List<HingeJoint2D> _joints = new(32);
    private readonly List<HingeJoint2D> _found = new(64);

    /// <summary>The widest gap since <see cref="Begin"/>, in body heights.</summary>
    public float Widest { get; private set; }

    public void Begin(params Character?[] fighters)
    {
        Widest = 0f;
        _joints.Clear();
        foreach (var fighter in fighters)
        {
            if (fighter == null) continue;
            _found.Clear();
            fighter.Owner.GetComponentsInChildren(_found);
            for (int i = 0; i < _found.Count; i++)
                if (IsBodyPart(_found[i].Owner) && _found[i].ConnectedBody != null && IsBodyPart(_found[i].ConnectedBody!.Owner)) _joints.Add(_found[i]);
        }
    }

    public void Step()
    {
        for (int i = 0; i < _joints.Count; i++)
        {
            var joint = _joints[i];
            if (!joint.Enabled || !joint.Owner.ActiveInHierarchy) continue;
            float gap = joint.AnchorGap / BodyHeight;
            if (gap > Widest) Widest = gap;
        }
    }

    private static bool IsBodyPart(SceneObject part) =>
        part.CompareTag(FighterBuilder.HeadTag) || part.CompareTag(FighterBuilder.WeakPointTag) || part.CompareTag(FighterBuilder.LimbTag);
}
