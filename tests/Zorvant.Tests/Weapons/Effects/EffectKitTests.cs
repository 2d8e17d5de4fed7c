/*
 * Puts five effect kits on one kinematic weapon body and checks that they run together quietly.
 * The weapon is built inactive, so the kits are in place before a single activation wakes them
 * all. The test then ticks the runtime one fixed step at a time, counts the ticks on which the
 * dragon's fire is lit, and ends by searching the captured log for complaints.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Effects;

/// <summary>Every kit put on one floating weapon body, asleep, then woken and run for a while.</summary>
public sealed class EffectKitTests : FighterFixture
{
    [Fact]
    public void Kits_wake_with_their_weapon_and_run_without_complaint()
    {
        var weapon = new SceneObject("Weapon") { Layer = HitLayers.Weapon1 };
        weapon.SetActive(false);
        weapon.Transform.Position2 = new Vector2(0f, 4f);
        var body = weapon.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var mount = new WeaponMount { Holder = weapon, Hand = body };
        var bomb = EffectKits.AddTimeBomb(weapon, mount, Vector2.Zero, 0f);
        var dragon = EffectKits.AddFireBreather(weapon, mount, new Vector2(0.5f, 0f), 0f, delaySteps: 1);
        EffectKits.AddStunner(weapon, mount, new Vector2(-0.5f, 0f), 0f);
        EffectKits.AddElectricArc(weapon, mount, new Vector2(0f, 0.6f), 0f);
        EffectKits.AddBananaPeel(weapon, mount, new Vector2(1f, -2f), 0f);
        weapon.SetActive(true);

        var fire = dragon.GetComponent<FireDragon>()!.Fire!;
        int lit = 0;
        // The fire lights on step 150 (delay 1 + 149). The window runs FireSteps + 5 beyond that,
        // so a fire that burned too long would push the count over FireSteps.
        for (int step = 1; step <= 1 + 149 + FireLit(); step++)
        {
            Runtime.Tick(Time.FixedDeltaTime);
            if (fire.ActiveSelf) lit++;
        }
        Assert.Equal(EffectTuning.FireSteps, lit);
        Runtime.RunSeconds(2f, Time.FixedDeltaTime);
        // The bomb hangs below its string and its countdown is showing.
        Assert.True(bomb.Transform.Position2.Y < 4f);
        Assert.True(bomb.GetComponent<TimeBomb>()!.TimeBombe!.ActiveSelf);
        // Entries naming SOUNDMANAGER are let through. Any other warning or worse fails the test,
        // with its text as the failure message.
        var complaints = Lines.FindAll(l => l.Level >= LogLevel.Warning && !l.Text.Contains("SOUNDMANAGER"));
        Assert.True(complaints.Count == 0, string.Join("\n", complaints));
    }

    private static int FireLit() => EffectTuning.FireSteps + 5;
}
