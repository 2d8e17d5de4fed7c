using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter;

/// <summary>
/// One foot: while it touches the ground (for at most 100 steps after the touch began) it lifts a
/// body of the fighter, which is what keeps the ragdoll standing; it also tells the movement
/// controller that the fighter has ground under it.
/// </summary>
public sealed class Pied : Component
{
    public const string GroundTag = "sol";
    public const string BouncyGroundTag = "rebond";

    /// <summary>The body lifted while this foot is on the ground.</summary>
    public Rigidbody2D? rg;

    /// <summary>Lift velocity in units per second; y is written on ground contact.</summary>
    public Vector2 jump;

    public float puissanceJump;

    public bool haut;

    /// <summary>Steps since the last ground contact began.</summary>
    public int TimeControl;

    public PlayerDirection? DirectionJoueur;

    protected override void FixedUpdate()
    {
        if (haut && rg != null) rg.MovePosition(rg.Position + jump * Time.FixedDeltaTime);
        TimeControl++;
        if (TimeControl == 101) haut = false;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Collider.Owner;
        if (other.CompareTag(GroundTag))
        {
            TimeControl = 0;
            jump.Y = puissanceJump + 5.5f;
            haut = true;
            if (DirectionJoueur != null) DirectionJoueur.ColTime = 100;
        }
        if (other.CompareTag(BouncyGroundTag))
        {
            jump.Y = 25f;
            TimeControl = 0;
            haut = true;
            if (DirectionJoueur != null) DirectionJoueur.ColTime = 100;
        }
    }

    protected override void OnCollisionExit2D(Collision2D collision)
    {
        haut = false;
        var other = collision.Collider.Owner;
        if ((other.CompareTag(GroundTag) || other.CompareTag(BouncyGroundTag)) && DirectionJoueur != null)
            DirectionJoueur.ColTime = 100;
    }
}
