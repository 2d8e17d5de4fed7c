using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower.Guitarre;

/// <summary>
/// The guitar's attack notes: when shown, every note of the burst is restarted where the burst
/// stands and flung up and out at a random angle of the fan, from the game's seeded random source.
/// </summary>
public sealed class NoteBurst : Component
{
    public SceneObject[] notes = Array.Empty<SceneObject>();

    /// <summary>Launch speed of a note.</summary>
    public float speed = 6f;

    /// <summary>Half the fan's opening round straight up, degrees.</summary>
    public float fan = 70f;

    protected override void OnEnable()
    {
        var at = Transform.Position2;
        for (int i = 0; i < notes.Length; i++)
        {
            var note = notes[i];
            RandomPowerController.Restart(note, at, 0f);
            float angle = GameRandom.Range(-fan, fan);
            var body = note.GetComponent<Rigidbody2D>();
            if (body != null) body.Velocity = MeleeMath.Rotate(new Vector2(0f, speed), angle);
        }
    }
}
