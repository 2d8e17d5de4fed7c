using Microsoft.Xna.Framework;
using T = Zorvant.Game.Content.Survival.SurvivalTuning;

namespace Zorvant.Game.Content.Survival;

/// <summary>
/// The survival player's health bar: a small gauge in the world that glides after fighter 1's head,
/// with the score above it. Its health holder keeps the score as well.
/// </summary>
public static class HoveringBarBuilder
{
    public static suiveur Build(SceneObject parent)
    {
        var follow = Gauge(parent, "PlayerHP", out var fillObj, out var fill, out var back);
        var holder = follow.Owner;

        var scoreObj = new SceneObject("Score", holder);
        scoreObj.Transform.LocalPosition2 = new Vector2(0f, T.ScoreAboveBar);
        var score = scoreObj.AddComponent<TextRenderer>();
        score.Text = "0";
        score.FontSize = T.ScoreFontSize;
        score.Bold = true;
        score.Color = Palette.Coin;
        score.OutlineColor = Palette.NearBlack;
        score.Outline = 0.05f;
        score.SortingLayer = SortingLayers.Overlay;
        score.SortingOrder = 2;

        var bar = fillObj.AddComponent<barre>();
        bar.SurvivalModeOff = false;
        bar.score = score;
        bar.TexteVert = fill;
        bar.TexteRouge = back;
        // Fighter 1's bar emptying means the other side won.
        bar.playerOne = false;
        return follow;
    }

    /// <summary>
    /// The second survivor's gauge: it hovers over fighter 2's head and shows the health the two
    /// share, <paramref name="shared"/> (no score: the first gauge carries it).
    /// </summary>
    public static suiveur BuildSecond(SceneObject parent, barre shared)
    {
        var follow = Gauge(parent, "PlayerHP2", out var fillObj, out _, out _);
        var mirror = follow.Owner.AddComponent<HealthMirror>();
        mirror.source = shared;
        mirror.fill = fillObj;
        return follow;
    }

    private static suiveur Gauge(SceneObject parent, string name, out SceneObject fillObj, out ShapeRenderer fill, out ShapeRenderer back)
    {
        var holder = new SceneObject(name, parent);
        var follow = holder.AddComponent<suiveur>();
        follow.speed = T.BarFollowSpeed;
        follow.delay = T.BarHeightAboveHead;

        var track = new SceneObject("Track", holder);
        back = track.AddComponent<ShapeRenderer>();
        back.Shape = ShapeKind.Box;
        back.Size = T.BarSize + new Vector2(0.08f, 0.08f);
        back.CornerRadius = 0.06f;
        back.Color = Palette.NearBlack * 0.75f;
        back.OutlineColor = Palette.Text * 0.85f;
        back.OutlineWidth = 0.03f;
        back.SortingLayer = SortingLayers.Overlay;
        back.SortingOrder = 0;

        // The gauge is the bar's frame: the holder redraws its fill as x scale and offset inside it.
        var gauge = new SceneObject("Gauge", holder);
        gauge.Transform.LocalScale = T.BarSize;
        fillObj = new SceneObject("Fill", gauge);
        fill = fillObj.AddComponent<ShapeRenderer>();
        fill.Shape = ShapeKind.Box;
        fill.Size = Vector2.One;
        fill.Color = HealthBarBuilder.BlueTop;
        fill.GradientBottom = HealthBarBuilder.BlueBottom;
        fill.SortingLayer = SortingLayers.Overlay;
        fill.SortingOrder = 1;
        return follow;
    }
}
