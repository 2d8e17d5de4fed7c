/*
 * Checks ReplayTrack against notes the tests keep themselves. The constructor builds the scene,
 * steps it once and creates the track; Step then advances the engine and alters the drawn things
 * by formulas in i, and Run notes what is drawn in a Seen before it records the same step. Frame
 * numbers start at 0 with the track, so seen[f] describes frame f when Run is the first to record.
 * Show takes over the drawing, so SaveLive must come before it and RestoreLive after it.
 * SameLastFrame compares two tracks and also serves the tests on the real match.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Match.Replay;

/// <summary>
/// The ring of drawn frames on a small real scene: a body falling under gravity with a limb drawn
/// under it, a mirrored, turning holder, a line, a text, a particle system and the camera, stepped
/// by the engine with no window.
/// </summary>
public sealed class ReplayTrackTests : IDisposable
{
    /// <summary>
    /// Frames the ring keeps. The ring test expects this to equal InstantReplay.RecordFrames once
    /// RecordSeconds have been recorded.
    /// </summary>
    private const int Capacity = 300;
    private readonly EngineFixture _f = new();
    private readonly Camera _camera;
    private readonly ShapeRenderer _limb;
    private readonly ShapeRenderer _turning;
    private readonly SceneObject _holder;
    private readonly LineRenderer _line;
    private readonly TextRenderer _text;
    private readonly ParticleSystem _sparks;
    private readonly ReplayTrack _track;

    public ReplayTrackTests()
    {
        // A constant in place of random numbers makes the emitted particles repeatable. The
        // delegate is static, so Dispose has to put a random one back.
        ParticleSystem.Random01 = static () => 0.5f;
        var cam = new SceneObject("Camera");
        cam.Transform.LocalPosition = new Vector3(0f, 2f, -10f);
        _camera = cam.AddComponent<Camera>();

        var body = new SceneObject("Body");
        body.Transform.LocalPosition2 = new Vector2(1f, 8f);
        body.AddComponent<Rigidbody2D>().AngularVelocity = 90f;
        body.AddComponent<CircleCollider2D>().Radius = 0.5f;
        var limb = new SceneObject("Limb", body);
        limb.Transform.LocalPosition2 = new Vector2(0.6f, -0.2f);
        limb.Transform.LocalRotation = 30f;
        limb.Transform.LocalScale = new Vector2(1.5f, 0.5f);
        _limb = limb.AddComponent<ShapeRenderer>();

        _holder = new SceneObject("Holder");
        _holder.Transform.LocalPosition2 = new Vector2(-3f, 1f);
        // The negative x scale mirrors what hangs below: the blade at local x 0.8 is drawn at -3 -
        // 0.8 = -3.8.
        _holder.Transform.LocalScale = new Vector2(-1f, 1f);
        var turning = new SceneObject("Blade", _holder);
        turning.Transform.LocalPosition2 = new Vector2(0.8f, 0.3f);
        _turning = turning.AddComponent<ShapeRenderer>();

        _line = new SceneObject("String").AddComponent<LineRenderer>();
        _text = new SceneObject("Label").AddComponent<TextRenderer>();
        _sparks = new SceneObject("Sparks").AddComponent<ParticleSystem>();
        _sparks.Capacity = 8;
        _sparks.LifeMin = _sparks.LifeMax = 5f;

        _f.Runtime.FixedStep();
        // The scene's renderers exist by now. The track is given the list here, and IndexOf throws
        // for a renderer it does not hold.
        _track = new ReplayTrack(_f.Runtime.Renderers, _camera, Capacity);
    }

    public void Dispose()
    {
        ParticleSystem.Random01 = static () => System.Random.Shared.NextSingle();
        _f.Dispose();
    }

    /// <summary>One step of the scene: the engine's step, then the drawn things change as a fight would change them.</summary>
    private void Step(int i)
    {
        // The engine steps first and the changes follow, so a recording made after Step sees them
        // as they stand.
        _f.Runtime.FixedStep();
        _turning.Transform.LocalRotation = i * 7f;
        _turning.Color = new Color(i % 256, 10, 20, 255);
        // Hidden whenever i is a multiple of 3, so the ring mixes frames with and without the
        // blade.
        _turning.Owner.SetActive(i % 3 != 0);
        _line.Points.Clear();
        // The line has 1 to 4 points, for example 1 + 6 % 4 = 3 at i = 6, so its length differs
        // from one frame to the next.
        for (int p = 0; p < 1 + i % 4; p++) _line.Points.Add(new Vector2(i, p));
        _text.Text = i % 2 == 0 ? "even" : "odd";
        // Run counts from 1, so a run of fewer than 50 steps emits nothing.
        if (i % 50 == 0) _sparks.Emit(2);
        _camera.Transform.LocalPosition = new Vector3(i * 0.01f, 2f, -10f);
        _camera.OrthographicSize = 5f + i * 0.001f;
        _limb.Size = new Vector2(1f + i % 7 * 0.1f, 0.5f); // a blast ring's growth
    }

    /// <summary>
    /// What is drawn at one step, held as copied values that stay the same when the scene moves on.
    /// </summary>
    private readonly record struct Seen(long Step, Matrix Limb, Vector2 LimbSize, Matrix Blade, bool BladeShown, Color BladeColor, string Text, int LinePoints, Vector2 Camera);

    /// <summary>
    /// Here i restarts at 1 on each call, while the step count and the track's frame numbers run
    /// on.
    /// </summary>
    private List<Seen> Run(int steps)
    {
        var seen = new List<Seen>();
        for (int i = 1; i <= steps; i++)
        {
            Step(i);
            seen.Add(new Seen(Time.FixedStepCount, _limb.Transform.LocalToWorld, _limb.Size, _turning.Transform.LocalToWorld,
                _turning.IsActiveAndEnabled, _turning.Color, _text.Text, _line.Points.Count, _camera.Transform.Position2));
            // Nothing changes between the note above and this call, so both describe the same
            // moment.
            _track.Record(Time.FixedStepCount);
        }
        return seen;
    }

    /// <summary>
    /// Compares the rotation and scale entries and the position to four decimals; the other matrix
    /// entries are not looked at.
    /// </summary>
    private static void SamePose(Matrix expected, Matrix actual)
    {
        Assert.Equal(expected.M11, actual.M11, 4);
        Assert.Equal(expected.M12, actual.M12, 4);
        Assert.Equal(expected.M21, actual.M21, 4);
        Assert.Equal(expected.M22, actual.M22, 4);
        Assert.Equal(expected.M41, actual.M41, 4);
        Assert.Equal(expected.M42, actual.M42, 4);
    }

    /// <summary>
    /// PoseAt and ShownAt take a place in the track's renderer list, so the renderer has to be
    /// looked up first.
    /// </summary>
    private int IndexOf(Renderer r)
    {
        for (int i = 0; i < _track.RendererCount; i++) if (_track.RendererAt(i) == r) return i;
        throw new InvalidOperationException("not recorded: " + r.Name);
    }

    /// <summary>
    /// The lengths lie on both sides of the limit of 300. After 301 steps the frames are numbered 0
    /// to 300 and one has been dropped, so FirstFrame is 1, LastFrame is 300 and 300 are held.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(120)]
    [InlineData(299)]
    [InlineData(300)]
    [InlineData(301)]
    [InlineData(1000)]
    public void TheRingHoldsExactlyTheLastSixSecondsAtAnyLength(int steps)
    {
        var seen = Run(steps);

        Assert.Equal(Math.Min(steps, Capacity), _track.FramesHeld);
        Assert.Equal(steps - 1, _track.LastFrame);
        Assert.Equal(Math.Max(0, steps - Capacity), _track.FirstFrame);
        // This is the frame dropped last, or -1 when none has been dropped yet.
        Assert.False(_track.Holds(_track.FirstFrame - 1));
        // Oldest, middle and newest frames held are the steps they were recorded at, poses and all.
        foreach (long frame in new[] { _track.FirstFrame, (_track.FirstFrame + _track.LastFrame) / 2, _track.LastFrame })
        {
            var s = seen[(int)frame];
            Assert.Equal(s.Step, _track.StepOf(frame));
            SamePose(s.Limb, _track.PoseAt(IndexOf(_limb), frame));
            Assert.Equal(s.BladeShown, _track.ShownAt(IndexOf(_turning), frame));
            // For a hidden blade only its being hidden is checked, not a pose.
            if (s.BladeShown) SamePose(s.Blade, _track.PoseAt(IndexOf(_turning), frame));
            Assert.Equal(s.Camera, _track.CameraAt(frame));
        }
        // At 300 steps both branches give 300, so rounding in the product cannot change the
        // result.
        Assert.Equal(steps * Time.FixedDeltaTime >= InstantReplay.RecordSeconds ? InstantReplay.RecordFrames : steps, _track.FramesHeld);
    }

    [Fact]
    public void AShownFrameDrawsWhatWasDrawnAtItsStepAndTheLiveScreenComesBackExactly()
    {
        // These steps leave frames 120 to 419 in the ring. As 420 is a multiple of 3 the blade is
        // hidden live, while frame 120, recorded at i = 121, has it shown.
        var seen = Run(420);
        var liveBlade = _turning.Color;
        var liveCamera = _camera.Transform.LocalPosition;
        float liveSize = _camera.OrthographicSize;
        var livePoints = _line.Points.ToArray();
        var liveParticles = _sparks.Particles.ToArray();
        bool liveShown = _turning.IsDrawn;
        var liveLimbSize = _limb.Size;

        var bodyAt = _limb.Owner.Parent!.Transform.LocalPosition;
        var bladeLocal = _turning.Transform.LocalRotation;
        _track.SaveLive();
        // Strides of 37 visit nine frames, 120 to 416, and so meet the cycles of 2, 3, 4 and 7 in
        // Step at different points.
        for (long frame = _track.FirstFrame; frame <= _track.LastFrame; frame += 37)
        {
            var s = seen[(int)frame];
            // The view comes from the caller: the camera goes to (4, 5) and not to the place
            // recorded for the frame.
            _track.Show(frame, new Vector2(4f, 5f), 3f);
            SamePose(s.Limb, _limb.DrawnWorld);
            Assert.Equal(s.LimbSize, _limb.Size);
            Assert.Equal(s.BladeShown, _turning.IsDrawn); // shown in its frame even when hidden now, and the other way round
            if (s.BladeShown)
            {
                SamePose(s.Blade, _turning.DrawnWorld);
                Assert.Equal(s.BladeColor, _turning.Color);
            }
            Assert.Equal(s.Text, _text.Text);
            Assert.Equal(s.LinePoints, _line.Points.Count);
            Assert.Equal(new Vector2(4f, 5f), _camera.Transform.Position2);
        }
        // The drawing was driven, not the objects: they are where the simulation left them.
        Assert.Equal(bodyAt, _limb.Owner.Parent!.Transform.LocalPosition);
        Assert.Equal(bladeLocal, _turning.Transform.LocalRotation);

        _track.RestoreLive();
        Assert.False(_limb.PoseOverridden);
        Assert.Equal(liveShown, _turning.IsDrawn);
        Assert.Equal(liveBlade, _turning.Color);
        Assert.Equal(liveLimbSize, _limb.Size);
        Assert.Equal(liveCamera, _camera.Transform.LocalPosition);
        Assert.Equal(liveSize, _camera.OrthographicSize);
        Assert.Equal(livePoints, _line.Points);
        Assert.Equal(liveParticles, _sparks.Particles.ToArray());
    }

    [Fact]
    public void FrameBetweenTwoStepsBlendsTheirPoses()
    {
        var seen = Run(40);
        _track.SaveLive();
        // Frame 20.5 lies halfway between frames 20 and 21, so the expected position is the mean
        // of the two.
        _track.Show(20.5, Vector2.Zero, 5f);
        var a = seen[20].Limb;
        var b = seen[21].Limb;
        Assert.Equal((a.M41 + b.M41) / 2f, _limb.DrawnWorld.M41, 4);
        Assert.Equal((a.M42 + b.M42) / 2f, _limb.DrawnWorld.M42, 4);
        _track.RestoreLive();
    }

    [Fact]
    public void ParticlesOfAFrameAreTheOnesAliveAtItsStep()
    {
        Run(10);
        _sparks.Emit(3);
        // Copied now, because the live particles go on changing during the next run.
        var alive = _sparks.Particles.ToArray().Where(p => p.Alive).ToArray();
        // Run(10) filled frames 0 to 9, so this extra recording of the same step becomes frame 10,
        // the one shown below.
        _track.Record(Time.FixedStepCount);
        Run(60); // two more emitted on the way
        int liveAlive = _sparks.AliveCount;

        _track.SaveLive();
        _track.Show(10, Vector2.Zero, 5f);
        Assert.Equal(alive.Length, _sparks.AliveCount);
        Assert.Equal(alive, _sparks.Particles.ToArray().Where(p => p.Alive).ToArray());
        _track.RestoreLive();
        Assert.Equal(liveAlive, _sparks.AliveCount);
    }

    [Fact]
    public void AnObjectMovedToAnotherParentMidFightIsRecordedWhereItIsDrawn()
    {
        // The track has recorded the blade under its first parent before the change, so the move
        // happens in the middle of a recording.
        Run(5);
        var newParent = new SceneObject("Hand");
        newParent.Transform.LocalPosition2 = new Vector2(2f, -1f);
        newParent.Transform.LocalRotation = 45f;
        // The world pose is not kept, so the blade is drawn somewhere else from now on and a pose
        // worked out from the old parent would not match.
        _turning.Owner.SetParent(newParent, keepWorldPose: false);
        var seen = Run(2); // shown at the last step
        SamePose(seen[^1].Blade, _track.PoseAt(IndexOf(_turning), _track.LastFrame));
    }

    [Fact]
    public void RecordingAStepAllocatesNothing()
    {
        Run(Capacity + 10); // the ring has wrapped: every slot has been written once
        long total = 0;
        for (int i = 0; i < 200; i++)
        {
            Step(i);
            // Step may allocate, so counting starts after it and covers Record alone.
            long before = GC.GetAllocatedBytesForCurrentThread();
            _track.Record(Time.FixedStepCount);
            total += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, total);
    }

    /// <summary>The frame just recorded is the same, entry for entry, in both tracks.</summary>
    internal static void SameLastFrame(ReplayTrack expected, ReplayTrack actual)
    {
        long a = expected.LastFrame, b = actual.LastFrame;
        Assert.Equal(expected.StepOf(a), actual.StepOf(b));
        Assert.Equal(expected.ShownCount(a), actual.ShownCount(b));
        for (int k = 0; k < expected.ShownCount(a); k++)
        {
            Assert.Equal(expected.ShownRenderer(a, k), actual.ShownRenderer(b, k));
            // Poses are compared without tolerance, so a carried pose must equal a freshly read
            // one exactly. Entries are matched by their place k, which needs the same renderers in
            // the same order in both tracks.
            Assert.Equal(expected.ShownPose(a, k), actual.ShownPose(b, k));
            Assert.Equal(expected.ShownColor(a, k), actual.ShownColor(b, k));
            Assert.Equal(expected.ShownSize(a, k), actual.ShownSize(b, k));
        }
        Assert.Equal(expected.CameraAt(a), actual.CameraAt(b));
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("holder moved")]
    [InlineData("holder mirrored back")]
    [InlineData("blade turned")]
    [InlineData("tint")]
    [InlineData("limb resized")]
    [InlineData("limb hidden and shown")]
    [InlineData("limb disabled and enabled")]
    [InlineData("holder hidden and shown")]
    [InlineData("blade given another parent")]
    public void OnlyWhatChangedIsWorkedOutAgainAndTheFramesAreTheSameAsReadingEverything(string change)
    {
        // This track reads everything at each step and serves as the reference for _track, which
        // follows changes.
        var plain = new ReplayTrack(_f.Runtime.Renderers, _camera, Capacity, followChanges: false);
        var hand = new SceneObject("Hand");
        hand.Transform.LocalPosition2 = new Vector2(2f, -1f);
        for (int i = 1; i <= 80; i++)
        {
            _f.Runtime.FixedStep(); // the body falls and turns, the limb under it with it
            // True at i = 4, 13, 22 and so on up to 76, nine times in 80 steps. These values are
            // even and odd in turn, so a toggle flips each time: the limb is hidden at 4 and shown
            // again at 13.
            if (i % 9 == 4)
            {
                bool odd = i % 2 == 1;
                switch (change)
                {
                    case "holder moved": _holder.Transform.LocalPosition2 += new Vector2(0.3f, -0.1f); break;
                    case "holder mirrored back": _holder.Transform.LocalScale = new Vector2(odd ? 1f : -1f, 1f); break;
                    case "blade turned": _turning.Transform.LocalRotation += 17f; break;
                    case "tint": _turning.Color = new Color(i, 200, 40, 255); break;
                    case "limb resized": _limb.Size = new Vector2(0.5f + i * 0.01f, 0.5f); break;
                    case "limb hidden and shown": _limb.Visible = odd; break;
                    case "limb disabled and enabled": _limb.Enabled = odd; break;
                    case "holder hidden and shown": _holder.SetActive(odd); break;
                    case "blade given another parent": _turning.Owner.SetParent(odd ? _holder : hand, keepWorldPose: false); break;
                }
            }
            // The blade hangs on the hand at i = 41 to 48, 58 to 66 and 76 to 80, and in those
            // steps the turn must show in its recorded pose.
            if (change == "blade given another parent" && i > 40) hand.Transform.LocalRotation += 3f; // its new parent is not followed
            // Both tracks record the same state, as nothing changes between the two calls.
            _track.Record(Time.FixedStepCount);
            plain.Record(Time.FixedStepCount);
            SameLastFrame(plain, _track);
        }
        // This keeps the test from passing merely because _track read everything again at each
        // step.
        Assert.True(_track.CarriedSteps > 60); // most steps took the quick way
        Assert.Equal(0, plain.CarriedSteps);
    }
}
