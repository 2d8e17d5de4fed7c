/*
 * Loads the real gameplay scene at a chosen window size and mode, lets a few frames run and
 * measures the rects, colours and texts of the HUD. Some tests then move a fighter's bodies by
 * hand and look at how the labels, bars and head tags answer. Fighters live in world units and the
 * HUD in canvas units, so heads pass through the camera and the canvas before the two are
 * compared. Bars and labels are expected to keep their side when the fighters cross.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Match;

/// <summary>
/// Who is who on the real match HUD: the bars, labels, banners and result buttons laid out on every
/// window shape, the bars and labels changing sides with their fighters, the head tags.
/// </summary>
public class HudSidesTests : MenuFixture
{
    /// <summary>
    /// Size and mode are set before the load so that the scene is built for them; the frames after
    /// it let the layout settle before anything is measured.
    /// </summary>
    private GameBegin OpenMatch(GameMode mode, int width = 1920, int height = 1080)
    {
        Runtime.ScreenWidth = width;
        Runtime.ScreenHeight = height;
        Game.GameMode = mode;
        Runtime.Scenes.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
        Frames(3);
        return GameBegin.Instance!;
    }

    private RectangleF RectOf(string name) => Find(name).GetComponent<UIRect>()!.Rect;

    private HudSides Sides => FindIn<HudSides>("HudSides");

    [Theory]
    [InlineData(960, 720)]    // 4:3
    [InlineData(1280, 1024)]  // 5:4
    [InlineData(1080, 1080)]  // 1:1
    [InlineData(1280, 720)]   // 16:9
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]  // 21:9
    [InlineData(3840, 1080)]  // 32:9
    public void Nothing_on_the_hud_overlaps_on_any_window_shape(int width, int height)
    {
        OpenMatch(GameMode.Versus, width, height);
        var canvas = new RectangleF(0f, 0f, Canvas.Size.X, Canvas.Size.Y);
        var always = new[] { "LeftHealthBar", "RightHealthBar", "PauseButton", "Player1Label", "Player2Label" };
        var results = new[] { "ResultRematch", "ResultChangeFighters", "ResultHome" };
        // No result has been played here: each banner is measured where it is laid out, together
        // with everything that could share the screen with it.
        foreach (string banner in new[] { "WinText", "LoseText", "Player1WinText", "Player2WinText", "WinTextWithCoin" })
        {
            var shown = new List<(string Name, RectangleF Rect)>();
            foreach (string n in always) shown.Add((n, RectOf(n)));
            foreach (string n in results) shown.Add((n, RectOf(n)));
            var root = Find(banner);
            // A banner with its reward line counts as one piece.
            var ribbon = root.FindDescendant("Ribbon")!.GetComponent<UIRect>()!.Rect;
            // A banner without a reward line uses its ribbon twice, so the joined rect below is
            // just the ribbon.
            var subtitle = root.FindDescendant("Subtitle")?.GetComponent<UIRect>()!.Rect ?? ribbon;
            float x0 = Math.Min(ribbon.X, subtitle.X), y0 = Math.Min(ribbon.Y, subtitle.Y);
            // The smallest rect around both pieces. Y grows upwards, so Top is the larger edge: a
            // ribbon spanning x 100 to 500 and a subtitle spanning 200 to 600 give x 100 and width
            // 500.
            shown.Add((banner, new RectangleF(x0, y0, Math.Max(ribbon.Right, subtitle.Right) - x0, Math.Max(ribbon.Top, subtitle.Top) - y0)));

            for (int i = 0; i < shown.Count; i++)
            {
                var a = shown[i];
                Assert.True(a.Rect.X >= canvas.X && a.Rect.Right <= canvas.Right && a.Rect.Y >= canvas.Y && a.Rect.Top <= canvas.Top, a.Name + " leaves the screen");
                // Starting at i + 1 compares each pair once and never a rect with itself: nine
                // rects make 36 pairs.
                for (int j = i + 1; j < shown.Count; j++)
                    Assert.False(a.Rect.Overlaps(shown[j].Rect), a.Name + " overlaps " + shown[j].Name + " at " + width + "x" + height);
            }
        }
    }

    private void PutFighter1At(GameBegin director, float x)
    {
        var rib = director.Character1!.rib!;
        // The body and the transform are moved together so that physics and the HUD see the same
        // place; only x changes.
        rib.Position = new Vector2(x, rib.Position.Y);
        rib.Owner.Transform.Position2 = new Vector2(x, rib.Owner.Transform.Position2.Y);
    }

    private bool OnRight(string name) => RectOf(name).Center.X > Canvas.Size.X * 0.5f;

    [Theory]
    [InlineData(GameMode.Versus, "Player1Label", "Player2Label")]
    [InlineData(GameMode.Single, "YouLabel", "CpuLabel")]
    public void Player_one_stays_on_the_left_when_the_fighters_cross(GameMode mode, string label1, string label2)
    {
        var director = OpenMatch(mode);
        // Read once before the loop, so fighter 1 is held at a fixed spot even if fighter 2 moves.
        float x2 = director.Character2!.rib!.Owner.Transform.Position2.X;
        // The place is set again before each frame because the simulation goes on moving the
        // fighter; 120 frames give a change of sides ample time to show.
        for (int i = 0; i < 120; i++)
        {
            PutFighter1At(director, x2 + 4f);
            Frames(1);
        }

        Assert.False(OnRight(label1));
        Assert.False(OnRight("LeftHealthBar"));
        Assert.True(OnRight(label2));
        Assert.True(OnRight("RightHealthBar"));
        // The bar on the right is mirrored so it empties towards the screen's edge.
        Assert.Equal(1f, Sides.fill1!.Transform.LocalScale.X);
        Assert.Equal(-1f, Sides.fill2!.Transform.LocalScale.X);
    }

    [Fact]
    public void Bars_and_labels_wear_their_fighters_colours()
    {
        OpenMatch(GameMode.Versus);
        var sides = Sides;
        // Body can return null, so a fighter without a colour fails here and not in a later
        // comparison.
        var body1 = SideColors.Body(sides.fighter1)!.Value;
        var body2 = SideColors.Body(sides.fighter2)!.Value;
        // The bar takes a shade worked out from the body colour, while the label wears the body
        // colour itself.
        Assert.Equal(SideColors.Bar(body1).Top, sides.fill1!.Color);
        Assert.Equal(SideColors.Bar(body2).Top, sides.fill2!.Color);
        Assert.Equal(body1, Find("Player1Label").GetComponent<UIText>()!.Color);
        Assert.Equal(body2, Find("Player2Label").GetComponent<UIText>()!.Color);
        Assert.Equal(("P1", "P2"), (Find("Player1Label").GetComponent<UIText>()!.Text, Find("Player2Label").GetComponent<UIText>()!.Text));
    }

    [Theory]
    [InlineData(GameMode.Single, false, 1, "YOU")]
    [InlineData(GameMode.Single, false, 2, "CPU")]
    [InlineData(GameMode.Tournament, false, 2, "CPU")]
    [InlineData(GameMode.Survival, false, 1, null)] // the hovering health bar marks a lone survivor
    [InlineData(GameMode.Survival, true, 1, "P1")]
    [InlineData(GameMode.Survival, true, 2, "P2")]
    [InlineData(GameMode.Versus, false, 1, "P1")]
    [InlineData(GameMode.Versus, false, 2, "P2")]
    public void Each_tag_names_its_fighter_as_its_bar_does(GameMode mode, bool twoPlayerSurvival, int side, string? text)
    {
        // Needs no scene, since the text follows from the three arguments alone; null means that
        // the fighter gets no tag.
        Assert.Equal(text, FighterMarker.TextFor(mode, twoPlayerSurvival, side));
    }

    [Theory]
    [InlineData(GameMode.Versus, true)]
    [InlineData(GameMode.Single, true)]
    public void The_tags_ride_above_their_fighters_heads(GameMode mode, bool secondTagged)
    {
        var director = OpenMatch(mode);
        Frames(2);
        var camera = Camera.Main!;
        for (int side = 1; side <= 2; side++)
        {
            var tag = Find("FighterMarker" + side).FindDescendant("Tag")!;
            var fighter = side == 1 ? director.Character1! : director.Character2!;
            bool tagged = side == 1 || secondTagged;
            Assert.Equal(tagged, tag.ActiveInHierarchy);
            if (!tagged) continue;
            // The head goes from world to screen to canvas units, the same units as the tag's
            // rect.
            var head = Canvas.ScreenToCanvas(camera.WorldToScreen(fighter.Tete!.Transform.Position2));
            var rect = tag.GetComponent<UIRect>()!.Rect;
            Assert.InRange(head.X, rect.X, rect.Right);
            // The lower edge of the tag must be higher than the head, so the two may not even
            // touch.
            Assert.True(rect.Y > head.Y, "the tag of fighter " + side + " is not above its head");
        }
    }

    [Theory]
    [InlineData(0f, 60f)]   // flung high
    [InlineData(25f, 0f)]   // far to the right (still inside the world: past it, the fighter has fallen out)
    [InlineData(-25f, 0f)]  // far to the left
    public void A_fighter_off_the_view_keeps_its_tag_on_screen_with_an_arrow_toward_it(float dx, float dy)
    {
        var director = OpenMatch(GameMode.Single);
        Frames(2);
        var marker = Find("FighterMarker2").GetComponent<FighterMarker>()!;
        var arrow = Find("FighterMarker2").FindDescendant("EdgeArrow")!;
        // The arrow has to be hidden while the fighter is in view, or finding it active later
        // would prove nothing.
        Assert.False(arrow.ActiveSelf);

        // The whole ragdoll is carried off, every body by the same offset, and held there.
        var bodies = director.Character2!.Owner.GetComponentsInChildren<Rigidbody2D>(includeInactive: true);
        var offset = new Vector2(dx, dy);
        // Worked out once from the starting pose, so the ragdoll keeps its shape and does not
        // drift further with each frame.
        var places = bodies.Select(b => b.Position + offset).ToArray();
        var head = director.Character2.Tete!;
        for (int i = 0; i < 3; i++)
        {
            // Put back before each of the three frames, with the speed cleared, so that gravity
            // and the joints cannot carry the bodies away from their places.
            for (int k = 0; k < bodies.Count; k++)
            {
                bodies[k].Position = places[k];
                bodies[k].Velocity = Vector2.Zero;
                bodies[k].Owner.Transform.Position2 = places[k];
            }
            Frames(1);
        }

        Assert.True(marker.PointsOffView);
        Assert.True(arrow.ActiveInHierarchy);
        var tag = Find("FighterMarker2").FindDescendant("Tag")!.GetComponent<UIRect>()!.Rect;
        Assert.True(tag.X >= 0f && tag.Right <= Canvas.Size.X && tag.Y >= 0f && tag.Top <= Canvas.Size.Y, "the tag left the screen");
        // The arrow (pointing up when not turned) points from the tag toward the head.
        float turn = (arrow.Transform.LocalRotation + 90f) * MathF.PI / 180f;
        var pointing = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
        // Runs from the centre of the tag to the head, which may lie far outside the canvas.
        var way = Canvas.ScreenToCanvas(Camera.Main!.WorldToScreen(head.Transform.Position2)) - tag.Center;
        way.Normalize();
        // Both vectors have length 1, so the dot product is the cosine of the angle between them;
        // above 0.9 allows an error of about 25 degrees.
        Assert.True(Vector2.Dot(pointing, way) > 0.9f, "the arrow points " + pointing + ", the fighter is " + way);
    }
}
