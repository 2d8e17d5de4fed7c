using System.Collections;

namespace Zorvant.Game.App;

/// <summary>Delayed actions in game time, cancelled with their owner.</summary>
public static class TaskUtil
{
    /// <summary>
    /// Calls <paramref name="action"/> once after <paramref name="delayTime"/> seconds of game time
    /// (the wait follows the time scale). Nothing happens if <paramref name="owner"/> is destroyed or
    /// its object deactivated first.
    /// </summary>
    public static Coroutine? Schedule(Component owner, float delayTime, Action action)
    {
        if (owner == null || owner.IsDestroyed || !owner.Owner.ActiveInHierarchy)
        {
            Log.Warning("TASKUTIL: owner is not active, task dropped");
            return null;
        }
        return owner.StartCoroutine(Delay(delayTime, action));
    }

    /// <summary>The same task as <see cref="Schedule"/>, built but not started.</summary>
    public static IEnumerator Delay(float delayTime, Action action)
    {
        if (delayTime > 0f) yield return new WaitForSeconds(delayTime);
        action();
    }
}
