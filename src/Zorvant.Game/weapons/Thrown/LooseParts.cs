using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Thrown;

/// <summary>
/// The parts of a weapon that live at the scene root so they move free of the fighter (a second
/// glove on the other hand, a hook on its rope). They are built once, asleep; when the weapon is
/// taken out each is put back at its anchor body's grip and woken, and when the weapon is put away
/// they sleep again.
/// </summary>
public sealed class LooseParts : Component
{
    public readonly List<SceneObject> parts = new();

    /// <summary>The body each part is placed on when it wakes (none: it stays where it is).</summary>
    public readonly List<Rigidbody2D?> anchors = new();

    /// <summary>Where on its anchor the part goes, in the anchor's frame, and its turn relative to the anchor.</summary>
    public readonly List<Vector2> offsets = new();
    public readonly List<float> turns = new();

    public void Add(SceneObject part, Rigidbody2D? anchor, Vector2 offset, float turn)
    {
        parts.Add(part);
        anchors.Add(anchor);
        offsets.Add(offset);
        turns.Add(turn);
    }

    protected override void OnEnable()
    {
        for (int i = 0; i < parts.Count; i++)
        {
            var anchor = anchors[i];
            if (anchor != null)
            {
                parts[i].Transform.SetPositionAndRotation(anchor.GetRelativePoint(offsets[i]), anchor.Rotation + turns[i]);
                var body = parts[i].GetComponent<Rigidbody2D>();
                if (body != null)
                {
                    body.Position = parts[i].Transform.Position2;
                    body.Rotation = parts[i].Transform.Rotation;
                    body.Velocity = anchor.Velocity;
                    body.AngularVelocity = 0f;
                }
            }
            parts[i].SetActive(true);
        }
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < parts.Count; i++) parts[i].SetActive(false);
    }
}
