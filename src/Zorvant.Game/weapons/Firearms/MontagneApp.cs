
/*
 * On any collision, moves up to two prepared objects to the shot's position and restarts them,
 * then deactivates the shot.
 */
namespace Zorvant.Game.Weapons.Firearms;

/// <summary>A shot that raises a mound where it lands, then puts itself away.</summary>
public sealed class MontagneApp : Component
{
    public SceneObject? Montagne;
    public SceneObject? MontagneCollision;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var at = Transform.Position2;
        if (Montagne != null)
        {
            // Off before on, so a mound still showing from an earlier hit gets its OnDisable and
            // OnEnable again and regrows from zero size.
            Montagne.SetActive(false);
            Montagne.Transform.Position2 = at;
            Montagne.SetActive(true);
        }
        if (MontagneCollision != null)
        {
            MontagneCollision.SetActive(false);
            MontagneCollision.Transform.Position2 = at;
            if (Montagne != null) MontagneCollision.Transform.Rotation = Montagne.Transform.Rotation;
            MontagneCollision.SetActive(true);
        }
        Owner.SetActive(false);
    }
}
