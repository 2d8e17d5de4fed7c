using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match.Survival;

/// <summary>
/// A stickman enemy of the survival pool: its root, the pose it was built in and its bodies, so it
/// can be brought back standing anywhere. Built before the fight, only moved and switched on and off.
/// </summary>
public sealed class PooledStickman
{
    private readonly SceneObject[] _parts;
    private readonly Vector3[] _localPositions;
    private readonly float[] _localRotations;
    private readonly Rigidbody2D[] _bodies;
    private readonly Equilibre[] _balances;

    public PooledStickman(Character character)
    {
        Character = character;
        Root = character.Owner;
        var parts = new List<SceneObject>();
        Collect(Root, parts);
        _parts = parts.ToArray();
        _localPositions = new Vector3[_parts.Length];
        _localRotations = new float[_parts.Length];
        for (int i = 0; i < _parts.Length; i++)
        {
            _localPositions[i] = _parts[i].Transform.LocalPosition;
            _localRotations[i] = _parts[i].Transform.LocalRotation;
        }
        _bodies = Root.GetComponentsInChildren<Rigidbody2D>(includeInactive: true).ToArray();
        _balances = Root.GetComponentsInChildren<Equilibre>(includeInactive: true).ToArray();
        Torso = character.Corps1;
        Controller = character.playerDirection;
    }

    public Character Character { get; }
    public SceneObject Root { get; }
    public SceneObject? Torso { get; }
    public PlayerDirection? Controller { get; }

    /// <summary>In play (standing or knocked out and not yet removed).</summary>
    public bool Active => Root.ActiveSelf;

    /// <summary>In play and still fighting: not knocked out.</summary>
    public bool Fighting => Root.ActiveSelf && Controller != null && Controller.Enabled;

    /// <summary>Brings the enemy into play standing with its feet at <paramref name="feet"/>, at rest.</summary>
    public void Spawn(Vector2 feet)
    {
        if (Root.ActiveSelf) Root.SetActive(false);
        Root.Transform.Position = new Vector3(feet, Root.Transform.Position.Z);
        for (int i = 0; i < _parts.Length; i++)
        {
            _parts[i].Transform.LocalPosition = _localPositions[i];
            _parts[i].Transform.LocalRotation = _localRotations[i];
        }
        for (int i = 0; i < _balances.Length; i++) _balances[i].stun = 0f;
        if (Controller != null)
        {
            Controller.direction = Vector2.Zero;
            Controller.stunBras = 0f;
            Controller.Devx = Controller.Devy = 0f;
        }
        Root.SetActive(true);
        for (int i = 0; i < _bodies.Length; i++)
        {
            _bodies[i].Velocity = Vector2.Zero;
            _bodies[i].AngularVelocity = 0f;
        }
    }

    /// <summary>Takes the enemy out of play without a score.</summary>
    public void Recall() => Root.SetActive(false);

    /// <summary>Where the enemy is: its upper torso, or its root when it has none.</summary>
    public Vector2 Position => (Torso ?? Root).Transform.Position2;

    private static void Collect(SceneObject obj, List<SceneObject> into)
    {
        for (int i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            into.Add(child);
            Collect(child, into);
        }
    }
}
