using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Picker icons of the built weapons, painted from the same shapes the weapons are drawn with.
/// Returns null for a weapon that has no painting of its own yet, so the caller falls back to its
/// generic family icon.
/// </summary>
public static partial class WeaponIcons
{
    public const int Size = 128;

    public static Sprite? Paint(WeaponArt art, string name) => art.Key switch
    {
        "katana" => Katana(name),
        _ => MeleeIcons.Paint(art, name) ?? FirearmIcons.Paint(art, name) ?? ChargeBarIcons.Paint(art, name) ?? ThrownIcons.Paint(art, name)
            ?? YoyoIcons.Paint(art, name) ?? InkPortalIcons.Paint(art, name) ?? RandomPowerIcons.Paint(art, name),
    };
}
