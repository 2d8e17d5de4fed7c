
namespace Zorvant.Game.Match;

/// <summary>A decoration that starts turning three seconds into the match, in a random direction.</summary>
public sealed class roundGo : Component
{
    public const int StillSteps = 150;

    /// <summary>Degrees per physics step.</summary>
    public float turnSpeed = 1f;
    public int steps;
    public int directionDraw;

    protected override void Start()
    {
        directionDraw = GameRandom.Range(-5, 5);
        if (directionDraw > 0) turnSpeed = -turnSpeed;
    }

    protected override void FixedUpdate()
    {
        if (steps < StillSteps)
        {
            steps++;
            return;
        }
        Transform.LocalRotation += turnSpeed;
    }
}
