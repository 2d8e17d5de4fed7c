
/*
 * Supplies keyframed skeleton clips, each made of a name, a duration figure and four poses in
 * rising time order. P turns one key's time, lift and bone angles into a pose, and every pose
 * names the same ten bones, so none is left without an angle at a key. All yields the clips in the
 * order of Names.
 */
namespace Zorvant.Game.Content;

/// <summary>The loading stickman's moves: bone angles in degrees (limbs hang at 0, positive swings forward).</summary>
public static class LoadingStickmanClips
{
    /// <summary>
    /// Must match the names written inside the clip methods by hand; nothing here checks it, so
    /// rename in both places.
    /// </summary>
    public static readonly string[] Names = { "run", "jump", "kick", "cheer" };

    /// <summary>
    /// Runs lazily: a clip is built only when the caller reaches it, and enumerating again builds
    /// new ones.
    /// </summary>
    public static IEnumerable<SkeletonClip> All()
    {
        yield return Run();
        yield return Jump();
        yield return Kick();
        yield return Cheer();
    }

    /// <summary>
    /// ToDictionary throws when a bone is listed twice in one pose.
    /// </summary>
    private static SkeletonPose P(float t, float lift, params (string Bone, float Angle)[] angles) =>
        new(t, angles.ToDictionary(a => a.Bone, a => a.Angle), lift);

    /// <summary>
    /// The second half is the first with left and right swapped: thighL is -45 at 0 and thighR is
    /// -45 at 0.3. Change a key together with its partner 0.3 later, or the stride turns lopsided.
    /// </summary>
    private static SkeletonClip Run() => new("run", 0.6f,
        P(0f, 0f, ("torso", -14), ("head", 8), ("armL", 55), ("foreL", 80), ("armR", -50), ("foreR", 60),
            ("thighL", -45), ("shinL", -75), ("thighR", 45), ("shinR", -10)),
        P(0.15f, 14f, ("torso", -12), ("head", 6), ("armL", 0), ("foreL", 70), ("armR", 0), ("foreR", 70),
            ("thighL", 5), ("shinL", -95), ("thighR", -10), ("shinR", -30)),
        P(0.3f, 0f, ("torso", -14), ("head", 8), ("armL", -50), ("foreL", 60), ("armR", 55), ("foreR", 80),
            ("thighL", 45), ("shinL", -10), ("thighR", -45), ("shinR", -75)),
        P(0.45f, 14f, ("torso", -12), ("head", 6), ("armL", 0), ("foreL", 70), ("armR", 0), ("foreR", 70),
            ("thighL", -10), ("shinL", -30), ("thighR", 5), ("shinR", -95)));

    /// <summary>
    /// Lift goes from -22 in the crouch through 70 to 90 at 0.55, then is back to 0 by 0.85.
    /// </summary>
    private static SkeletonClip Jump() => new("jump", 1.1f,
        P(0f, -22f, ("torso", -20), ("head", 10), ("armL", -40), ("foreL", 20), ("armR", -45), ("foreR", 25),
            ("thighL", 70), ("shinL", -110), ("thighR", 60), ("shinR", -100)),
        P(0.25f, 70f, ("torso", 0), ("head", 0), ("armL", 160), ("foreL", 10), ("armR", 150), ("foreR", 15),
            ("thighL", 10), ("shinL", -10), ("thighR", -5), ("shinR", -15)),
        P(0.55f, 90f, ("torso", 0), ("head", -5), ("armL", 140), ("foreL", 30), ("armR", 130), ("foreR", 35),
            ("thighL", 50), ("shinL", -90), ("thighR", 40), ("shinR", -80)),
        P(0.85f, 0f, ("torso", -10), ("head", 5), ("armL", 30), ("foreL", 40), ("armR", 20), ("foreR", 40),
            ("thighL", 30), ("shinL", -50), ("thighR", 20), ("shinR", -40)));

    /// <summary>
    /// The left leg strikes: its thigh climbs 15, 50, 100 while the shin folds to -100 at 0.3 and
    /// snaps out to -5 by 0.45. The right leg stays nearly still.
    /// </summary>
    private static SkeletonClip Kick() => new("kick", 1.0f,
        P(0f, 0f, ("torso", -5), ("head", 0), ("armL", 30), ("foreL", 90), ("armR", -20), ("foreR", 100),
            ("thighL", 15), ("shinL", -20), ("thighR", -15), ("shinR", -10)),
        P(0.3f, 4f, ("torso", 10), ("head", -5), ("armL", 40), ("foreL", 90), ("armR", -30), ("foreR", 100),
            ("thighL", 50), ("shinL", -100), ("thighR", -10), ("shinR", -5)),
        P(0.45f, 8f, ("torso", 22), ("head", -10), ("armL", 60), ("foreL", 60), ("armR", -60), ("foreR", 60),
            ("thighL", 100), ("shinL", -5), ("thighR", -15), ("shinR", 0)),
        P(0.7f, 0f, ("torso", 0), ("head", 0), ("armL", 30), ("foreL", 90), ("armR", -20), ("foreR", 100),
            ("thighL", 20), ("shinL", -30), ("thighR", -15), ("shinR", -10)));

    /// <summary>
    /// Arms and legs are mirror images, so each right-hand angle is the left one negated, as in 150
    /// and -150.
    /// </summary>
    private static SkeletonClip Cheer() => new("cheer", 0.8f,
        P(0f, 0f, ("torso", 0), ("head", -8), ("armL", 150), ("foreL", 20), ("armR", -150), ("foreR", -20),
            ("thighL", 12), ("shinL", -5), ("thighR", -12), ("shinR", 5)),
        P(0.2f, 36f, ("torso", 0), ("head", 8), ("armL", 170), ("foreL", -10), ("armR", -170), ("foreR", 10),
            ("thighL", 25), ("shinL", -40), ("thighR", -25), ("shinR", 40)),
        P(0.4f, 0f, ("torso", 0), ("head", -8), ("armL", 130), ("foreL", 40), ("armR", -130), ("foreR", -40),
            ("thighL", 12), ("shinL", -5), ("thighR", -12), ("shinR", 5)),
        P(0.6f, 10f, ("torso", 0), ("head", 4), ("armL", 160), ("foreL", 0), ("armR", -160), ("foreR", 0),
            ("thighL", 15), ("shinL", -10), ("thighR", -15), ("shinR", 10)));
}
