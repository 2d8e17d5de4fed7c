namespace Zorvant.Engine.Tweening;

/// <summary>What a tween writes each frame; a plain enum keeps the runner free of closures.</summary>
internal enum TweenKind
{
    Delay,
    LocalPosition,
    AnchoredPosition,
    Scale,
    Rotation,
    GraphicAlpha,
    GroupAlpha,
    RendererAlpha,
    GraphicColor,
    RendererColor,
    Float,
    Vector,
    Color,
}
