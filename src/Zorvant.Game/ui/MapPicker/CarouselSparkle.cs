using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.MapPicker;

/// <summary>Small stars round the centred card that swell and fade in turn, slower than three times a second.</summary>
public sealed class CarouselSparkle : Component
{
    private const float Period = 1.6f;

    public readonly List<SceneObject> stars = new();

    private float _time;

    protected override void OnEnable() => _time = 0f;

    protected override void Update()
    {
        _time += Time.UnscaledDeltaTime;
        for (int i = 0; i < stars.Count; i++)
        {
            float phase = (_time / Period + i / (float)Math.Max(1, stars.Count)) % 1f;
            float s = MathF.Sin(phase * MathF.PI);
            stars[i].Transform.LocalScale = new Vector2(0.3f + 0.7f * s);
            stars[i].GetComponent<UIImage>()?.SetAlpha(s);
        }
    }
}
