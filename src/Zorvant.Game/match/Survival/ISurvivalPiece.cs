
namespace Zorvant.Game.Match.Survival;

/// <summary>Puts one kind of survival arena element into the scene (the layout's content builds them).</summary>
public interface ISurvivalPiece
{
    /// <summary>Places one element under <paramref name="parent"/> as <paramref name="placement"/> says.</summary>
    SceneObject Place(SceneObject parent, in SurvivalPiecePlacement placement);
}
