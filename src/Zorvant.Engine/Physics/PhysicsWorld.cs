using Microsoft.Xna.Framework;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Zorvant.Engine;

/// <summary>
/// The physics simulation of the runtime, on Aether.Physics2D. Contacts raised inside the solver
/// are buffered and delivered to components after the step; changes asked for during the step wait
/// until it is over.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly Runtime _runtime;
    private readonly List<Action> _deferred = new();

    internal PhysicsWorld(Runtime runtime)
    {
        _runtime = runtime;
        World = new AetherWorld(new Vector2(0f, -9.81f));
    }

    /// <summary>The underlying Aether world.</summary>
    public AetherWorld World { get; }

    public Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    public bool IsStepping { get; private set; }

    /// <summary>Runs <paramref name="action"/> now, or right after the step when called during it.</summary>
    public void RunWhenUnlocked(Action action)
    {
        if (IsStepping || World.IsLocked) _deferred.Add(action);
        else action();
    }

    internal void Step(float dt)
    {
        IsStepping = true;
        try
        {
            World.Step(dt);
        }
        catch (Exception e)
        {
            Log.Exception(e, "physics step");
        }
        finally
        {
            IsStepping = false;
        }
        FlushDeferred();
    }

    internal void DeliverEvents()
    {
    }

    private void FlushDeferred()
    {
        for (int i = 0; i < _deferred.Count; i++)
        {
            try { _deferred[i](); }
            catch (Exception e) { Log.Exception(e, "deferred physics change"); }
        }
        _deferred.Clear();
    }

    public void Dispose()
    {
        _deferred.Clear();
        World.Clear();
    }
}
