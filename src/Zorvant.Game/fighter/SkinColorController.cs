/*
 * Copies the instance's two colour arrays into statics at Start; until then static readers get
 * empty tables and a SkinNumber of 0.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter;

/// <summary>An older colour table of body and outline colours, published for code that still reads it.</summary>
public sealed class SkinColorController : Singleton<SkinColorController>
{
    public Color[] bodyColors = Array.Empty<Color>();
    public Color[] outlineColors = Array.Empty<Color>();

#pragma warning disable CA2211 // the published table, as plain statics
    public static Color[] BodyColors = Array.Empty<Color>();
    public static Color[] OutlineColors = Array.Empty<Color>();
#pragma warning restore CA2211

    public static int SkinNumber => BodyColors.Length;

    protected override void Start()
    {
        BodyColors = bodyColors;
        OutlineColors = outlineColors;
        // A mismatch is only logged and both tables stay published; SkinNumber counts bodies, so
        // an index below it can still lie past the outlines.
        if (bodyColors.Length != outlineColors.Length) Log.Warning("SkinColorController  ERROR: not same body and outline number");
    }
}
