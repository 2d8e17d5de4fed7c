using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower.InfinityGauntlet;

/// <summary>
/// The gauntlet's meteor spawner: while <see cref="Enable"/> is set, a meteor from its pool falls
/// every few steps from the top of the arena onto the other fighter, a little to either side at random.
/// </summary>
public sealed class MeteorShower : Component
{
    public bool Enable;

    public SceneObject[] meteors = Array.Empty<SceneObject>();

    /// <summary>The gauntlet that owns it: its rivals are the meteors' targets.</summary>
    public InfinityGauntlet? gauntlet;

    public int every = 20;
    public float spread = 1.5f;
    public float height = 5f;
    public float fallSpeed = 6f;

    public int time;

    private readonly List<Character> _targets = new();

    protected override void FixedUpdate()
    {
        if (!Enable)
        {
            time = 0;
            return;
        }
        if (time++ % every != 0) return;
        var meteor = RandomPowerController.FirstFree(meteors);
        if (meteor == null) return;
        var aim = Aim();
        float x = aim.X + GameRandom.Range(-spread, spread);
        float y = aim.Y + height;
        var arena = ArenaInstance.Current;
        if (arena != null)
        {
            var (left, _, right, top) = arena.WorldBounds;
            x = Math.Clamp(x, left + 0.5f, right - 0.5f);
            y = MathF.Min(y, top - 0.3f);
        }
        RandomPowerController.Place(meteor, new Vector2(x, y), 0f);
        meteor.SetActive(true);
        var body = meteor.GetComponent<Rigidbody2D>();
        if (body != null) body.Velocity = new Vector2(0f, -fallSpeed);
    }

    private Vector2 Aim()
    {
        if (gauntlet != null) gauntlet.FindRivals(_targets);
        for (int i = 0; i < _targets.Count; i++)
            if (_targets[i] != null && _targets[i].rib != null) return _targets[i].rib!.Position;
        return Transform.Position2;
    }
}
