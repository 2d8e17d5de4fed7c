using Microsoft.Xna.Framework;

namespace Zorvant.Game.State;

/// <summary>Parameters of the face painter: the face is assembled from these parts.</summary>
public sealed class FaceArt
{
    /// <summary>"dot", "round", "angry", "sleepy", "wide", "wink", "closed", "cross", "heart", "star", "spiral", "visor", "cyclops", "hollow", "none".</summary>
    public string Eyes = "dot";

    /// <summary>"smile", "grin", "frown", "flat", "open", "o", "teeth", "smirk", "tongue", "fangs", "beak", "none".</summary>
    public string Mouth = "smile";

    /// <summary>"none", "angry", "raised", "worried", "thick", "unibrow".</summary>
    public string Brows = "none";

    /// <summary>Extra parts drawn over the face: "glasses", "shades", "mask", "eyepatch", "mustache", "beard", "hair", "longHair", "horns", "halo", "crown", "helmet", "hat", "headband", ...</summary>
    public List<string> Extras = new();

    /// <summary>Lines of the face.</summary>
    public Color Ink = new(20, 20, 28);

    /// <summary>Fill of the extras (hair, mask, glasses frame).</summary>
    public Color Accent = new(60, 60, 70);

    /// <summary>Second fill (lenses, cheeks, details).</summary>
    public Color Detail = Color.White;
}
