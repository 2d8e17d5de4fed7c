
namespace Zorvant.Game.Content.Survival;

/// <summary>The survival background: one set behind the fight camera, shown only in Survival.</summary>
public static class SurvivalBackdrop
{
    public static SceneObject Build(Camera camera)
    {
        var layout = ArenaLayoutLoader.Flat("Survival");
        var set = BackgroundBuilder.BuildSet(camera, new[] { layout }, GameData.Instance?.SurvivalMaps, "SurvivalBackground");
        set.Show(0);
        set.Owner.SetActive(false);
        return set.Owner;
    }
}
