namespace Zorvant.Game.Weapons.Melee.Katana;

/// <summary>The katana as the weapon registry knows it.</summary>
internal sealed class KatanaDefinition : WeaponDefinition
{
    public KatanaDefinition() : base(
        nameof(katana),
        KatanaAssembly.Build,
        typeof(KatanaTuning),
        WeaponIcons.Katana,
        WeaponShapes.Family.Blade,
        SoundNames.KatanaFire)
    {
    }
}
