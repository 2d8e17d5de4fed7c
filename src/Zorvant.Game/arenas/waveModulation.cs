using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas;

/// <summary>Lets a water or wave strip breathe: its horizontal scale wanders slowly between about 0.02 and 0.06.</summary>
public sealed class waveModulation : Component
{
    public const float Upper = 0.06f;
    public const float Lower = 0.02f;
    public const float MaxStep = 0.0001f;

    public float Mod;
    public bool Grow;

    protected override void Start() => Mod = Transform.LocalScale.X;

    protected override void FixedUpdate()
    {
        if (Mod > Upper) Grow = false;
        if (Mod < Lower) Grow = true;
        Mod += Grow ? GameRandom.Range(0f, MaxStep) : GameRandom.Range(-MaxStep, 0f);
        Transform.LocalScale = new Vector2(Mod, Transform.LocalScale.Y);
    }
}
