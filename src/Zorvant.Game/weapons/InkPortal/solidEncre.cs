using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.InkPortal;

/// <summary>
/// An ink crate: a long box squares up toward the mean of its sides, a quarter of the difference
/// each step, then shrinks by <see cref="DimChanger"/> a step to a side of <see cref="LargestSide"/> at most.
/// </summary>
#pragma warning disable CS8981 // the ink shape keeps the name the brush knows it by
public sealed class solidEncre : Component
#pragma warning restore CS8981
{
    public const float SquareWithin = 0.1f;
    public const float LargestSide = 5f;
    public const float ShrinkPerStep = 0.5f;

    /// <summary>Target scale; kept between uses.</summary>
    public float xDim, yDim;

    public float DimChanger;

    /// <summary>The crate look and the steel bar look.</summary>
    public ShapeRenderer? Box;
    public ShapeRenderer? barAcier;

    /// <summary>The solid of each look: a full square for the crate, a thin plank for the bar.</summary>
    public Collider2D? CrateShape, BarShape;

    /// <summary>Shows one look and makes its solid the one that touches.</summary>
    public void Become(bool crate)
    {
        if (Box != null) Box.Enabled = crate;
        if (barAcier != null) barAcier.Enabled = !crate;
        if (CrateShape != null) CrateShape.Enabled = crate;
        if (BarShape != null) BarShape.Enabled = !crate;
    }

    protected override void Start() => DimChanger = ShrinkPerStep;

    protected override void FixedUpdate()
    {
        var scale = Transform.LocalScale;
        float x = scale.X, y = scale.Y;
        float gap = MathF.Abs(x - y);
        if (MathF.Abs(MathF.Abs(x) - MathF.Abs(y)) > SquareWithin)
        {
            if (x > y)
            {
                xDim = x - 0.25f * gap;
                yDim = y + 0.25f * gap;
            }
            else
            {
                xDim = x + 0.25f * gap;
                yDim = y - 0.25f * gap;
            }
        }
        else
        {
            // Square: shrink from the side it has now (a target left over from an earlier use would
            // snap a fresh small crate to that old size, or to nothing).
            xDim = x;
            if (xDim > LargestSide) xDim -= DimChanger;
            yDim = xDim;
        }
        var next = new Vector2(xDim, yDim);
        if (next != scale) Transform.LocalScale = next;
    }
}
