using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas.Hazards;

/// <summary>The pools of the spawners: made once when the spawner starts, shown and hidden after that.</summary>
public static class HazardPool
{
    public static void Fill(List<SceneObject> pool, Func<SceneObject>? make, int count, string spawner)
    {
        if (pool.Count > 0) return;
        if (make == null)
        {
            Log.Warning("HAZARDS: spawner " + spawner + " has nothing to drop");
            return;
        }
        for (int i = 0; i < count; i++)
        {
            var obj = make();
            obj.SetActive(false);
            pool.Add(obj);
        }
    }

    /// <summary>Places the first inactive object of the pool at <paramref name="world"/>, turned as given, and shows it; false when all are in play.</summary>
    public static bool Show(List<SceneObject> pool, Vector2 world, float rotation)
    {
        for (int i = 0; i < pool.Count; i++)
        {
            var obj = pool[i];
            if (obj.ActiveSelf) continue;
            obj.Transform.Position = new Vector3(world, 0f);
            obj.Transform.Rotation = rotation;
            obj.SetActive(true);
            var body = obj.GetComponent<Rigidbody2D>();
            if (body != null)
            {
                body.Position = world;
                body.Rotation = rotation;
                body.Velocity = Vector2.Zero;
                body.AngularVelocity = 0f;
            }
            return true;
        }
        return false;
    }
}
