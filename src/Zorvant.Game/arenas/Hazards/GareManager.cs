using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas.Hazards;

/// <summary>
/// The station's warning lights: each light is red while its train is within
/// <see cref="WarningDistance"/> of the world's origin across, dark green otherwise.
/// </summary>
public sealed class GareManager : Component
{
    /// <summary>80 in the design's units.</summary>
    public static readonly float WarningDistance = WorldScale.Length(80f);

    public static readonly Vector4 Warning = new(1f, 0f, 0f, 0.3f);
    public static readonly Vector4 Clear = new(0f, 0.2f, 0f, 0.3f);

    public SceneObject? Train1;
    public SceneObject? Train2;

    /// <summary>Upper light, driven by <see cref="Train1"/>; lower light, driven by <see cref="Train2"/>.</summary>
    public HazardSprite? AlarmeHaut;
    public HazardSprite? AlarmeBas;

    protected override void Update()
    {
        Light(Train1, AlarmeHaut);
        Light(Train2, AlarmeBas);
    }

    private static void Light(SceneObject? train, HazardSprite? light)
    {
        if (train == null || light == null) return;
        light.Color = MathF.Abs(train.Transform.Position2.X) <= WarningDistance ? Warning : Clear;
    }
}
