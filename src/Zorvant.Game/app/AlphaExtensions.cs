
namespace Zorvant.Game.App;

/// <summary>Changes only the alpha of a UI image's colour.</summary>
public static class ImageExtension
{
    public static void SetAlpha(UIImage image, float alpha) => image.SetAlpha(alpha);
}

/// <summary>Changes only the alpha of a sprite's colour.</summary>
public static class SpriteRenderExtension
{
    public static void SetAlpha(SpriteRenderer sprite, float alpha) => sprite.SetAlpha(alpha);
}
