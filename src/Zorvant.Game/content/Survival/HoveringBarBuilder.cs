using Microsoft.Xna.Framework;
using Zorvant.Engine;
using T = Zorvant.Game.Content.SurvivalTuning;

namespace Zorvant.Game.Content;

/// <summary>
/// The survival player's health bar: a small gauge in the world that glides after fighter 1's head,
/// with the score above it. Its health holder keeps the score as well.
/// </summary>
public static class HoveringBarBuilder
{
    public static suiveur Build(SceneObject parent)
    {
        var holder = new SceneObject("PlayerHP", parent);
        var follow = holder.AddComponent<suiveur>();
        follow.speed = T.BarFollowSpeed;
        follow.delay = T.BarHeightAboveHead;

        var track = new SceneObject("Track", holder);
        var back = track.AddComponent<ShapeRenderer>();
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
        var fillObj = new SceneObject("Fill", gauge);
        var fill = fillObj.AddComponent<ShapeRenderer>();
        fill.Shape = ShapeKind.Box;
        fill.Size = Vector2.One;
        fill.Color = HealthBarBuilder.BlueTop;
        fill.GradientBottom = HealthBarBuilder.BlueBottom;
        fill.SortingLayer = SortingLayers.Overlay;
        fill.SortingOrder = 1;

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
}
