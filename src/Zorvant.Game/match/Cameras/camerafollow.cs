
/*
 * Moves its own object toward Joueur at three times the remaining offset per second, so it slows
 * as it closes in; Z is left unchanged.
 */
namespace Zorvant.Game.Match.Cameras;

/// <summary>A simpler follower for other cameras: glides after one object every physics step.</summary>
#pragma warning disable CS8981 // the name is the one the scenes use
public sealed class camerafollow : Component
{
    public SceneObject? Joueur;
    public float xpos;
    public float ypos;
    public float delay;

    protected override void FixedUpdate()
    {
        if (Joueur == null) return;
        var target = Joueur.Transform.Position;
        var own = Transform.Position;
        // A positive delay shifts the resting point right of the target: with delay 2 and equal X,
        // xpos is 6.
        xpos = (delay + target.X - own.X) * 3f;
        ypos = (target.Y - own.Y) * 3f;
        own.X += xpos * Time.FixedDeltaTime;
        own.Y += ypos * Time.FixedDeltaTime;
        Transform.Position = own;
    }
}
