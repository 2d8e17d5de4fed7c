/*
 * Draws one background layer or sky piece by stacking flat shapes and lines on a single object.
 * Paint chooses a recipe by the layer's kind, takes its variation from a generator seeded by the
 * data, and hands the shapes to small helpers that put them on the background sorting layer. Land
 * recipes mostly begin with Ground and then add a silhouette in the same colour, so the overlaps
 * merge into one outline. Details go on the given order plus one or two, so callers must space the
 * orders of neighbouring layers by at least three, as BackgroundBuilder does with its steps of 5
 * and 10.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Arenas;

/// <summary>
/// Generates the silhouettes and sky pieces of a background layer as shapes on one object, in view
/// units. Each kind is a few lines: the look comes from colour steps, not detail.
/// </summary>
public static class BackgroundLayerPainter
{
    /// <summary>Half the width a layer covers: the view plus room for drift and parallax.</summary>
    public const float HalfSpan = 30f;

    /// <summary>Lowest point any layer fills down to, so nothing shows through below the silhouettes.</summary>
    public const float Floor = -30f;

    /// <param name="sky">Top colour of the sky; with <paramref name="skyBottom"/> the moon's shadow matches the sky behind it.</param>
    public static void Paint(SceneObject obj, BackgroundLayerData d, Color color, Color accent, Color sky, int order, Color? skyBottom = null)
    {
        // The recipes draw from this generator in sequence. Adding, removing or moving one call
        // shifts the numbers that later shapes in the same layer receive, and so changes the look
        // of existing arenas.
        var rng = new LayerRandom(d.Seed);
        // The minimum height keeps tops above the base line when the data gives zero or a negative
        // height.
        float b = d.Base, h = Math.Max(0.1f, d.Height);
        // At least one, because the next line divides by it; at most 60, to bound how many
        // components the recipes that loop over it create.
        int n = Math.Clamp(d.Count, 1, 60);
        // The width of one slot: a count of 12 over the 60 units gives 5. Loops up to and
        // including n put a shape on both ends of the span, while those using i + 0.5 centre
        // shapes in their slots.
        float step = 2f * HalfSpan / n;
        // Kinds must match exactly, including case, unlike the shape names in ArenaShapes.
        switch (d.Kind)
        {
            case "city":
                Ground(obj, b, color, order);
                // Advances by each building's own width, so the count has no effect here and the
                // last building may reach past the span.
                for (float x = -HalfSpan; x < HalfSpan;)
                {
                    float w = rng.Range(1.4f, 3.4f), top = b + h * rng.Range(0.35f, 1f);
                    // Reaches one unit below the base line so its lower corners vanish in the
                    // ground: base 0 and top 4 give a box from -1 to 4. The 0.15 taken off the
                    // width leaves a gap between neighbours.
                    Box(obj, new Vector2(x + w * 0.5f, (b + top) * 0.5f - 0.5f), new Vector2(w - 0.15f, top - b + 1f), color, order, 0.05f);
                    if (rng.Next() < 0.3f) Box(obj, new Vector2(x + w * 0.5f, top + 0.4f), new Vector2(0.12f, 0.8f), color, order, 0f);
                    // Tests the data's own accent, not the parameter, which always has a colour:
                    // without one in the data there are no lit windows. The windows also draw
                    // random numbers, so giving a city an accent changes the buildings after the
                    // first.
                    if (d.Accent != null)
                        for (float wy = top - 0.6f; wy > b + 0.4f; wy -= 0.9f)
                            for (float wx = x + 0.45f; wx < x + w - 0.45f; wx += 0.7f)
                                if (rng.Next() < 0.45f) Box(obj, new Vector2(wx, wy), new Vector2(0.28f, 0.36f), accent, order + 1, 0.04f);
                    x += w;
                }
                break;
            case "hills":
                Ground(obj, b, color, order);
                for (int i = 0; i <= n; i++)
                {
                    float w = step * rng.Range(1.6f, 2.6f);
                    // Centred on the base line, so only the upper half rises above the ground,
                    // which is why the height is doubled. Widths exceed the slot so that
                    // neighbouring hills run together.
                    Ellipse(obj, new Vector2(-HalfSpan + i * step + rng.Range(-1f, 1f), b), new Vector2(w, 2f * h * rng.Range(0.6f, 1f)), color, order);
                }
                break;
            case "dunes":
                // Like the hills, but evenly spaced and broader, for a calmer line.
                Ground(obj, b, color, order);
                for (int i = 0; i <= n; i++)
                    Ellipse(obj, new Vector2(-HalfSpan + i * step, b), new Vector2(step * rng.Range(2.2f, 3.2f), 2f * h * rng.Range(0.5f, 1f)), color, order);
                break;
            case "mountains":
                Ground(obj, b, color, order);
                for (int i = 0; i <= n; i++)
                {
                    float cx = -HalfSpan + i * step + rng.Range(-1f, 1f), w = step * rng.Range(1.4f, 2.2f), top = b + h * rng.Range(0.6f, 1f);
                    // The foot goes 0.5 below the base line to avoid a seam with the ground.
                    Poly(obj, order, color, new Vector2(cx - w * 0.5f, b - 0.5f), new Vector2(cx + w * 0.5f, b - 0.5f), new Vector2(cx, top));
                    if (d.Accent != null)
                    {
                        // The coloured tip is the mountain scaled down towards its peak: one
                        // rising 10 above the base is capped from 7.2 upwards. It needs an accent
                        // in the data.
                        float k = 0.28f;
                        Poly(obj, order + 1, accent, new Vector2(cx - w * 0.5f * k, top - (top - b) * k), new Vector2(cx + w * 0.5f * k, top - (top - b) * k), new Vector2(cx, top));
                    }
                }
                break;
            case "mesas":
                Ground(obj, b, color, order);
                for (int i = 0; i < n; i++)
                {
                    float cx = -HalfSpan + (i + 0.5f) * step + rng.Range(-1f, 1f), w = step * rng.Range(0.6f, 1.1f), top = b + h * rng.Range(0.5f, 1f);
                    // A trapezoid 1.4 times w at the foot and 0.9 times w at the top.
                    Poly(obj, order, color, new Vector2(cx - w * 0.7f, b - 0.5f), new Vector2(cx + w * 0.7f, b - 0.5f), new Vector2(cx + w * 0.45f, top), new Vector2(cx - w * 0.45f, top));
                }
                break;
            case "trees":
                Ground(obj, b, color, order);
                for (int i = 0; i <= n; i++)
                {
                    float cx = -HalfSpan + i * step + rng.Range(-0.6f, 0.6f), th = h * rng.Range(0.5f, 1f);
                    // The trunk ends inside the crown: for a tree of 4 it reaches 3.45 above the
                    // base, while the main crown circle is centred at 3.4.
                    Box(obj, new Vector2(cx, b + th * 0.4f), new Vector2(0.35f, th * 0.8f + 0.5f), color, order, 0f);
                    float r = th * rng.Range(0.3f, 0.42f);
                    Circle(obj, new Vector2(cx, b + th * 0.85f), r, color, order);
                    Circle(obj, new Vector2(cx - r * 0.7f, b + th * 0.68f), r * 0.75f, color, order);
                    Circle(obj, new Vector2(cx + r * 0.7f, b + th * 0.7f), r * 0.75f, color, order);
                }
                break;
            case "pines":
                Ground(obj, b, color, order);
                for (int i = 0; i <= n; i++)
                {
                    float cx = -HalfSpan + i * step + rng.Range(-0.5f, 0.5f), th = h * rng.Range(0.55f, 1f), w = th * 0.45f;
                    for (int t = 0; t < 3; t++)
                    {
                        // The three tiers start at 0.15, 0.4 and 0.65 of the height and are each
                        // 0.45 tall, so they overlap by 0.2 and the tip ends at 1.1 times the
                        // height. Each is narrower than the one below by a quarter of the lowest
                        // width.
                        float y0 = b + th * (0.15f + t * 0.25f);
                        float ww = w * (1f - t * 0.25f);
                        Poly(obj, order, color, new Vector2(cx - ww, y0), new Vector2(cx + ww, y0), new Vector2(cx, y0 + th * 0.45f));
                    }
                }
                break;
            case "bamboo":
                Ground(obj, b, color, order);
                for (int i = 0; i <= n; i++)
                {
                    float cx = -HalfSpan + i * step + rng.Range(-0.3f, 0.3f), w = rng.Range(0.22f, 0.4f), top = b + h * rng.Range(0.8f, 1.3f);
                    Box(obj, new Vector2(cx, (b + top) * 0.5f), new Vector2(w, top - b), color, order, w * 0.4f);
                    // The joints are spaced by a fresh random step each time, so a taller stalk
                    // uses up more random numbers.
                    for (float y = b + 1.2f; y < top - 0.3f; y += rng.Range(1.1f, 1.6f))
                        Box(obj, new Vector2(cx, y), new Vector2(w * 1.25f, 0.08f), accent, order + 1, 0.03f);
                    if (rng.Next() < 0.6f)
                        Ellipse(obj, new Vector2(cx + w * 2f, top - 0.6f), new Vector2(1.3f, 0.28f), color, order, -25f);
                }
                break;
            case "castle":
                Ground(obj, b, color, order);
                for (int i = 0; i < n; i++)
                {
                    float cx = -HalfSpan + (i + 0.5f) * step;
                    // Even slots become narrow, tall towers and odd slots wide walls of half the
                    // height. Only towers draw a random height.
                    bool tower = i % 2 == 0;
                    float w = tower ? step * 0.45f : step * 0.9f, top = b + h * (tower ? rng.Range(0.8f, 1f) : 0.5f);
                    Box(obj, new Vector2(cx, (b + top) * 0.5f - 0.5f), new Vector2(w, top - b + 1f), color, order, 0f);
                    // The top is split into this many equal parts, each with a block filling 55
                    // percent of it, which leaves the gaps of a battlement.
                    int teeth = tower ? 3 : 5;
                    for (int t = 0; t < teeth; t++)
                        Box(obj, new Vector2(cx - w * 0.5f + (t + 0.5f) * w / teeth, top + 0.2f), new Vector2(w / teeth * 0.55f, 0.4f), color, order, 0f);
                    if (tower) Box(obj, new Vector2(cx, top - (top - b) * 0.3f), new Vector2(0.22f, 0.6f), accent, order + 1, 0.1f);
                }
                break;
            case "cranes":
                Ground(obj, b, color, order);
                for (int i = 0; i < n; i++)
                {
                    float cx = -HalfSpan + (i + 0.5f) * step + rng.Range(-1f, 1f), top = b + h * rng.Range(0.75f, 1f);
                    Box(obj, new Vector2(cx, (b + top) * 0.5f), new Vector2(0.35f, top - b), color, order, 0f);
                    // One direction decides the whole crane: the arm and its cable go to this
                    // side, the accent-coloured block on the ground to the other.
                    float dir = rng.Next() < 0.5f ? -1f : 1f;
                    // Off centre by 2 with a length of 5.5, so the arm runs from 0.75 behind the
                    // mast to 4.75 in front, and the cable at 3.8 hangs from it.
                    Box(obj, new Vector2(cx + dir * 2f, top), new Vector2(5.5f, 0.25f), color, order, 0f);
                    Line(obj, new Vector2(cx + dir * 3.8f, top), new Vector2(cx + dir * 3.8f, top - h * 0.4f), 0.06f, color, order);
                    Box(obj, new Vector2(cx - dir * 2.5f, b + 0.6f), new Vector2(2.4f, 1.2f), accent, order + 1, 0.05f);
                }
                break;
            case "columns":
                Ground(obj, b, color, order);
                for (int i = 0; i < n; i++)
                {
                    // About a third of the columns are broken off at 0.3 to 0.7 of the height; the
                    // rest stand whole.
                    float cx = -HalfSpan + (i + 0.5f) * step, top = b + h * (rng.Next() < 0.35f ? rng.Range(0.3f, 0.7f) : 1f);
                    Box(obj, new Vector2(cx, (b + top) * 0.5f), new Vector2(0.8f, top - b), color, order, 0f);
                    Box(obj, new Vector2(cx, top), new Vector2(1.3f, 0.35f), color, order, 0.05f);
                    // Only a whole column starts a beam towards the next one. The factor 0.99
                    // tells it from a broken one without comparing floats for equality.
                    if (i % 3 == 0 && top >= b + h * 0.99f)
                        Box(obj, new Vector2(cx + step * 0.5f, top + 0.35f), new Vector2(step + 1.3f, 0.4f), color, order, 0f);
                }
                break;
            case "factory":
                Ground(obj, b, color, order);
                for (int i = 0; i < n; i++)
                {
                    float x0 = -HalfSpan + i * step, top = b + h * rng.Range(0.45f, 0.7f);
                    // As wide as the slot, so neighbouring halls join into one long building with
                    // an uneven roof line.
                    Box(obj, new Vector2(x0 + step * 0.5f, (b + top) * 0.5f - 0.5f), new Vector2(step, top - b + 1f), color, order, 0f);
                    // One roof tooth, upright on the left and sloping down to the right, sunk by
                    // 0.01 to hide the joint with the hall.
                    Poly(obj, order, color, new Vector2(x0, top - 0.01f), new Vector2(x0 + step * 0.7f, top - 0.01f), new Vector2(x0, top + 1.1f));
                    if (rng.Next() < 0.6f)
                    {
                        // The chimney starts from at least 0.85 of the height, above the hall's
                        // limit of 0.7, so it shows over the roof.
                        float cx = x0 + step * rng.Range(0.6f, 0.9f), ct = b + h * rng.Range(0.85f, 1.1f);
                        Box(obj, new Vector2(cx, (b + ct) * 0.5f), new Vector2(0.55f, ct - b), color, order, 0f);
                        Box(obj, new Vector2(cx, ct - 0.4f), new Vector2(0.6f, 0.14f), accent, order + 1, 0f);
                    }
                }
                break;
            case "roofs":
                Ground(obj, b, color, order);
                for (int i = 0; i < n; i++)
                {
                    float cx = -HalfSpan + (i + 0.5f) * step + rng.Range(-0.5f, 0.5f), w = step * rng.Range(0.6f, 0.9f);
                    // One to three storeys: a draw of 0.5 gives 1 + (int)1.5, which is 2.
                    int floors = 1 + (int)(rng.Next() * 3f);
                    float y = b;
                    for (int f = 0; f < floors; f++)
                    {
                        // Each storey loses 22 percent of the base width. With its roof it adds
                        // 1.45 times fh, so at height 4 three storeys reach 4.35, before the spire
                        // on top.
                        float fw = w * (1f - f * 0.22f), fh = h / 4f;
                        Box(obj, new Vector2(cx, y + fh * 0.5f), new Vector2(fw * 0.7f, fh), color, order, 0f);
                        y += fh;
                        Poly(obj, order, color, new Vector2(cx - fw * 0.62f, y - 0.05f), new Vector2(cx + fw * 0.62f, y - 0.05f), new Vector2(cx + fw * 0.3f, y + fh * 0.45f), new Vector2(cx - fw * 0.3f, y + fh * 0.45f));
                        y += fh * 0.45f;
                    }
                    Box(obj, new Vector2(cx, y + 0.35f), new Vector2(0.1f, 0.7f), color, order, 0f);
                }
                break;
            case "crowd":
                // Fills from the floor to the full height itself instead of calling Ground,
                // because the seats need a solid backing behind the rows.
                Poly(obj, order, color, new Vector2(-HalfSpan, Floor), new Vector2(HalfSpan, Floor), new Vector2(HalfSpan, b + h), new Vector2(-HalfSpan, b + h));
                for (int row = 0; row < 4; row++)
                {
                    // Rows sit at 0.2, 0.42, 0.64 and 0.86 of the height.
                    float y = b + h * (0.2f + row * 0.22f);
                    Box(obj, new Vector2(0f, y - 0.3f), new Vector2(2f * HalfSpan, 0.12f), ArenaColors.Darken(color, 0.2f), order + 1, 0f);
                    // A random start and random spacing keep the heads of different rows from
                    // lining up in columns.
                    for (float x = -HalfSpan + rng.Range(0f, 0.5f); x < HalfSpan; x += rng.Range(0.5f, 0.8f))
                    {
                        var head = Color.Lerp(color, accent, rng.Range(0.15f, 0.5f));
                        Circle(obj, new Vector2(x, y + rng.Range(-0.05f, 0.1f)), 0.2f, head, order + 2);
                    }
                }
                break;
            case "waves":
                // The water's surface is the base line; the accent-coloured streaks lie below it,
                // down to the layer's height.
                Box(obj, new Vector2(0f, (b + Floor) * 0.5f), new Vector2(2f * HalfSpan, b - Floor), color, order, 0f);
                for (int i = 0; i < n; i++)
                    Ellipse(obj, new Vector2(rng.Range(-HalfSpan, HalfSpan), b - rng.Range(0.3f, h)), new Vector2(rng.Range(1.2f, 2.8f), 0.12f), accent, order + 1);
                break;
            case "craters":
                Ground(obj, b, color, order);
                for (int i = 0; i <= n; i++)
                    Ellipse(obj, new Vector2(-HalfSpan + i * step, b), new Vector2(step * rng.Range(1.8f, 2.6f), 2f * h * rng.Range(0.3f, 0.6f)), color, order);
                // The accent-coloured hollows are spread over the ground below the base line, one
                // order up because the ground would otherwise compete with them for the same
                // order.
                for (int i = 0; i < n; i++)
                    Ellipse(obj, new Vector2(rng.Range(-HalfSpan, HalfSpan), b - rng.Range(0.8f, 4f)), new Vector2(rng.Range(1f, 2.4f), rng.Range(0.25f, 0.5f)), accent, order + 1);
                break;
            case "jungle":
                Ground(obj, b, color, order);
                for (int i = 0; i <= n; i++)
                {
                    float cx = -HalfSpan + i * step + rng.Range(-0.5f, 0.5f), top = b + h * rng.Range(0.6f, 1f);
                    Box(obj, new Vector2(cx, (b + top) * 0.5f), new Vector2(0.4f, top - b), color, order, 0.1f);
                    for (int l = 0; l < 5; l++)
                    {
                        // Five leaves from -80 to 80 degrees off straight up, which become 10 to
                        // 170 once 90 is added. The same angle turns the ellipse, so its long axis
                        // points away from the crown.
                        float a = -80f + l * 40f;
                        var dir = new Vector2(MathF.Cos(MathHelper.ToRadians(a + 90f)), MathF.Sin(MathHelper.ToRadians(a + 90f)));
                        // Half the leaf's length is 1.3 and its centre lies 1.1 out, so each leaf
                        // reaches 0.2 past the crown's centre and they join there.
                        Ellipse(obj, new Vector2(cx, top) + dir * 1.1f, new Vector2(2.6f, 0.55f), color, order, a + 90f);
                    }
                    if (rng.Next() < 0.5f) Line(obj, new Vector2(cx + 1.5f, top + 0.2f), new Vector2(cx + 1.8f, top - h * 0.6f), 0.07f, color, order);
                }
                break;
            case "cliffs":
                Ground(obj, b, color, order);
                // Builds the left wall with side -1 and the right wall with side 1, from the outer
                // end of the span inwards.
                for (int side = -1; side <= 1; side += 2)
                {
                    float x = side * HalfSpan;
                    for (int i = 0; i < n; i++)
                    {
                        float y0 = b + i * h / n, y1 = b + (i + 1) * h / n;
                        // The inner edge starts about 18 from the middle and moves 0.6 closer with
                        // each slab up. One slab's top and the next one's foot are drawn
                        // separately, so small ledges appear between them.
                        float in0 = 18f - i * 0.6f + rng.Range(-0.8f, 0.8f), in1 = 18f - (i + 1) * 0.6f + rng.Range(-0.8f, 0.8f);
                        Poly(obj, order, color, new Vector2(x, y0 - 0.05f), new Vector2(side * in0, y0 - 0.05f), new Vector2(side * in1, y1), new Vector2(x, y1));
                    }
                }
                break;
            case "fence":
                // Has no Ground call: the fence is see-through, and the layers behind it stay
                // visible between and below the posts.
                for (float x = -HalfSpan; x <= HalfSpan; x += step)
                    Box(obj, new Vector2(x, b + h * 0.5f), new Vector2(0.08f, h), color, order, 0f);
                Box(obj, new Vector2(0f, b + h), new Vector2(2f * HalfSpan, 0.1f), color, order, 0f);
                Box(obj, new Vector2(0f, b + h * 0.5f), new Vector2(2f * HalfSpan, 0.06f), color, order, 0f);
                break;
            // ---- sky pieces ----
            case "sun":
                // Sky pieces such as this one are placed by At and Size and ignore the base and
                // height. The two faint discs lie one order below the solid one and form its halo.
                Circle(obj, d.At, d.Size * 1.6f, ArenaColors.WithAlpha(color, 0.18f), order);
                Circle(obj, d.At, d.Size * 1.25f, ArenaColors.WithAlpha(color, 0.3f), order);
                Circle(obj, d.At, d.Size, color, order + 1);
                break;
            case "moon":
                Circle(obj, d.At, d.Size * 1.5f, ArenaColors.WithAlpha(color, 0.12f), order);
                Circle(obj, d.At, d.Size, color, order + 1);
                // Covers part of the moon with a disc in the sky's colour, leaving a crescent.
                // With a bottom colour it takes the gradient's colour at the moon's height;
                // without one it uses the flat top colour.
                Circle(obj, d.At + new Vector2(d.Size * 0.45f, d.Size * 0.25f), d.Size * 0.85f, skyBottom is { } low ? SkyAt(sky, low, d.At.Y) : sky, order + 2);
                break;
            case "planet":
                Circle(obj, d.At, d.Size * 1.12f, ArenaColors.WithAlpha(color, 0.2f), order);
                Circle(obj, d.At, d.Size, color, order + 1);
                Ellipse(obj, d.At + new Vector2(-d.Size * 0.3f, d.Size * 0.2f), new Vector2(d.Size * 0.9f, d.Size * 0.5f), accent, order + 2, 20f);
                Ellipse(obj, d.At + new Vector2(d.Size * 0.35f, -d.Size * 0.4f), new Vector2(d.Size * 0.6f, d.Size * 0.35f), accent, order + 2, -15f);
                break;
            case "stars":
                for (int i = 0; i < n; i++)
                {
                    float r = d.Size * rng.Range(0.04f, 0.1f);
                    Circle(obj, new Vector2(rng.Range(-HalfSpan, HalfSpan), rng.Range(b, b + h)), r, ArenaColors.WithAlpha(color, rng.Range(0.4f, 0.9f)), order);
                }
                break;
            case "clouds":
                for (int i = 0; i < n; i++)
                {
                    // Here the base and height give the band in which cloud centres fall, from b
                    // to b + h.
                    var c = new Vector2(rng.Range(-HalfSpan, HalfSpan), rng.Range(b, b + h));
                    float s = d.Size * rng.Range(0.7f, 1.3f);
                    Ellipse(obj, c, new Vector2(s * 3f, s * 0.9f), color, order);
                    Circle(obj, c + new Vector2(-s * 0.5f, s * 0.3f), s * 0.55f, color, order);
                    Circle(obj, c + new Vector2(s * 0.4f, s * 0.4f), s * 0.7f, color, order);
                }
                break;
            case "aurora":
                for (int i = 0; i < n; i++)
                {
                    float y = b + i * h / n;
                    // Built directly rather than through Line, since a band needs thirteen points
                    // and its own end colour.
                    var line = obj.AddComponent<LineRenderer>();
                    line.UseWorldSpace = false;
                    for (int k = 0; k <= 12; k++)
                    {
                        // Steps of 5, so k from 0 to 12 runs from -30 to 30.
                        float x = -HalfSpan + k * HalfSpan / 6f;
                        // Adding i shifts the wave from band to band, so the bands do not run
                        // parallel.
                        line.Points.Add(new Vector2(x, y + MathF.Sin(k * 0.9f + i) * 0.8f));
                    }
                    line.Width = d.Size;
                    line.Color = ArenaColors.WithAlpha(color, 0.18f);
                    line.EndColor = ArenaColors.WithAlpha(accent, 0.12f);
                    line.SortingLayer = SortingLayers.Background;
                    line.SortingOrder = order;
                }
                break;
            case "glow":
                // Discs of three, two and one times the size overlap, so the glow is strongest in
                // the middle, where all three cover it.
                for (int i = 3; i >= 1; i--) Circle(obj, d.At, d.Size * i, ArenaColors.WithAlpha(color, 0.1f), order);
                break;
            default:
                // Nothing is drawn for an unknown kind; the object stays in the scene empty.
                Log.Warning("ARENAS: unknown background kind \"" + d.Kind + "\"");
                break;
        }
    }

    /// <summary>The sky gradient's colour at height <paramref name="y"/> of the sky box.</summary>
    private static Color SkyAt(Color top, Color bottom, float y)
    {
        // Must equal half the height of the sky box in BackgroundBuilder, or the moon's shadow
        // stops matching the sky. With 15, y = 15 gives the top colour, 0 the midpoint and -15 the
        // bottom colour.
        float half = BackgroundBuilder.ViewHalfHeight + 6f;
        return Color.Lerp(top, bottom, Math.Clamp((half - y) / (2f * half), 0f, 1f));
    }

    /// <summary>
    /// Fills from Floor up to the base line, which has to lie above Floor. With b = -2 the box runs
    /// from -30.01 to -1.99, the small excess hiding a seam, and it is one unit wider than the span
    /// on each side.
    /// </summary>
    private static void Ground(SceneObject obj, float b, Color color, int order) =>
        Box(obj, new Vector2(0f, (b + Floor) * 0.5f), new Vector2(2f * HalfSpan + 2f, b - Floor + 0.02f), color, order, 0f);

    /// <summary>
    /// The centre is an offset from the object's origin, which lets many boxes share one object.
    /// The renderer is returned so a caller can adjust it, as BackgroundBuilder does to give the
    /// sky its gradient.
    /// </summary>
    public static ShapeRenderer Box(SceneObject obj, Vector2 center, Vector2 size, Color color, int order, float corner)
    {
        var r = New(obj, ShapeKind.Box, color, order);
        r.Offset = center;
        r.Size = size;
        r.CornerRadius = corner;
        return r;
    }

    /// <summary>
    /// Takes a radius, while the renderer wants the full size, hence the doubling.
    /// </summary>
    public static ShapeRenderer Circle(SceneObject obj, Vector2 center, float radius, Color color, int order)
    {
        var r = New(obj, ShapeKind.Circle, color, order);
        r.Offset = center;
        r.Size = new Vector2(radius * 2f);
        return r;
    }

    /// <summary>
    /// Rotation is in degrees, as the jungle leaves show by using one angle both here and for their
    /// direction.
    /// </summary>
    public static ShapeRenderer Ellipse(SceneObject obj, Vector2 center, Vector2 size, Color color, int order, float rotation = 0f)
    {
        var r = New(obj, ShapeKind.Ellipse, color, order);
        r.Offset = center;
        r.Size = size;
        r.Rotation = rotation;
        return r;
    }

    /// <summary>
    /// Points are relative to the object's origin and may come in either winding, since they are
    /// put in counter-clockwise order here.
    /// </summary>
    public static ShapeRenderer Poly(SceneObject obj, int order, Color color, params Vector2[] points)
    {
        var r = New(obj, ShapeKind.Polygon, color, order);
        r.Points = ArenaShapes.CounterClockwise(new List<Vector2>(points));
        return r;
    }

    /// <summary>
    /// Sets the sorting layer itself because it adds a LineRenderer and so cannot go through New.
    /// </summary>
    public static LineRenderer Line(SceneObject obj, Vector2 a, Vector2 b, float width, Color color, int order)
    {
        var line = obj.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.Points.Add(a);
        line.Points.Add(b);
        line.Width = width;
        line.Color = color;
        line.SortingLayer = SortingLayers.Background;
        line.SortingOrder = order;
        return line;
    }

    /// <summary>
    /// Adds another renderer on every call, so one object collects as many shapes as its recipe
    /// needs. Fixing the sorting layer here leaves the order as the only thing that ranks these
    /// shapes.
    /// </summary>
    private static ShapeRenderer New(SceneObject obj, ShapeKind kind, Color color, int order)
    {
        var r = obj.AddComponent<ShapeRenderer>();
        r.Shape = kind;
        r.Color = color;
        r.SortingLayer = SortingLayers.Background;
        r.SortingOrder = order;
        return r;
    }
}
