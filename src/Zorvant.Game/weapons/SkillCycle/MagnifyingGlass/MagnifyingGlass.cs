using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.SkillCycle.MagnifyingGlass;

/// <summary>
/// The magnifying glass. Its skill resizes its owner to <see cref="scale"/> for the skill's length:
/// a pending jump is cancelled and every body of the fighter is held still for a tenth of a second
/// while it is resized, so the ragdoll does not fly apart. The fighter is resized about the point
/// between its feet, so it stays where it stands.
/// </summary>
public sealed class MagnifyingGlass : WeaponSkill
{
    public const float FreezeSeconds = 0.1f;

    /// <summary>The owner fighter's root.</summary>
    public Transform? playerTransform;

    /// <summary>The owner's size while the skill runs.</summary>
    public float scale = 1.5f;

    public Character? character;
    public PlayerDirection? playerDirection;

    private readonly List<Rigidbody2D> _bodies = new();
    private Action? _release;

    protected override void Start()
    {
        base.Start();
        if (playerTransform != null) character = playerTransform.Owner.GetComponent<Character>();
    }

    public override void ActiveSkill()
    {
        if (playerDirection != null) playerDirection.JumpTick = 0;
        Log.Info("MagnifyingGlass ActiveSkill");
        CollectBodies();
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
            body.Constraints = RigidbodyConstraints2D.FreezeAll;
        }
        Resize(scale);
        _release ??= ReleaseBodies;
        TaskUtil.Schedule(this, FreezeSeconds, _release);
    }

    public override void DeActiveSkill()
    {
        Log.Info("MagnifyingGlass DeActiveSkill");
        Resize(1f);
    }

    private void ReleaseBodies()
    {
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].Constraints = RigidbodyConstraints2D.None;
    }

    private void CollectBodies()
    {
        _bodies.Clear();
        if (character == null) return;
        character.Owner.GetComponentsInChildren(_bodies, includeInactive: true);
        for (int i = _bodies.Count - 1; i >= 0; i--)
            if (_bodies[i].BodyType == RigidbodyType2D.Static) _bodies.RemoveAt(i);
    }

    /// <summary>
    /// Resizes the owner about the point under its lowest body: the root is first moved there with
    /// every child kept in place, so growing lifts the fighter off its feet instead of pushing its
    /// feet into the floor or throwing it across the arena.
    /// </summary>
    private void Resize(float size)
    {
        if (playerTransform == null) return;
        var root = playerTransform.Owner;
        if (_bodies.Count == 0) CollectBodies();
        if (_bodies.Count > 0)
        {
            float lowest = float.MaxValue, x = 0f;
            for (int i = 0; i < _bodies.Count; i++)
            {
                var p = _bodies[i].Position;
                x += p.X;
                if (p.Y < lowest) lowest = p.Y;
            }
            MoveRootKeepingChildren(root, new Vector2(x / _bodies.Count, lowest));
        }
        playerTransform.LocalScale = new Vector2(size, size);
    }

    private static void MoveRootKeepingChildren(SceneObject root, Vector2 at)
    {
        int n = root.ChildCount;
        Span<Vector2> kept = n <= 64 ? stackalloc Vector2[n] : new Vector2[n];
        for (int i = 0; i < n; i++) kept[i] = root.GetChild(i).Transform.Position2;
        root.Transform.Position2 = at;
        for (int i = 0; i < n; i++) root.GetChild(i).Transform.Position2 = kept[i];
    }
}
