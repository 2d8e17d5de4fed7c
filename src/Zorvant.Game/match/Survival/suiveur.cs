using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match.Survival;

#pragma warning disable CS8981 // the follower keeps its historical lower-case name
/// <summary>
/// Glides after an object: every step its speed is proportional to how far it is from a point
/// <see cref="delay"/> units above that object, so it trails smoothly and never snaps.
/// </summary>
public sealed class suiveur : Component
#pragma warning restore CS8981
{
    public SceneObject? Joueur;
    public float xpos;
    public float ypos;

    /// <summary>Height above the followed object.</summary>
    public float delay;

    /// <summary>Gain: the speed per unit of distance.</summary>
    public float speed = 1f;

    protected override void FixedUpdate()
    {
        if (Joueur == null) return;
        var target = Joueur.Transform.Position;
        var own = Transform.Position;
        xpos = speed * (target.X - own.X);
        ypos = speed * (delay + target.Y - own.Y);
        float dt = Time.FixedDeltaTime;
        own.X += xpos * dt;
        Transform.Position = own;
        own.Y += ypos * dt;
        Transform.Position = own;
    }

    /// <summary>Puts the follower straight on its point (at the start of a run).</summary>
    public void Snap()
    {
        if (Joueur == null) return;
        var target = Joueur.Transform.Position;
        Transform.Position = new Vector3(target.X, target.Y + delay, Transform.Position.Z);
    }
}
