/*
 * Arms two fighters against each other from the game's catalogue and inspects the weapon objects
 * hanging in their holders. The constructor builds the shared scene for each test: catalogue
 * first, then layers, fighters and weapons. The tests then check that holder children line up with
 * catalogue indices, which colliders ignore the floor, that random draws land on built weapons,
 * and that a chosen weapon stays idle in the hand until it is unpaused.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons;

/// <summary>The weapon holders of two real fighters filled from the real catalogue.</summary>
public class WeaponHolderTests : StateFixture
{
    private readonly GameData _data;
    private readonly Character _one;
    private readonly Character _two;

    public WeaponHolderTests()
    {
        new SceneObject("GameManager").AddComponent<GameManager>();
        _data = new SceneObject("GameData").AddComponent<GameData>();
        PhysicsLayers.Configure();
        _one = FighterBuilder.Build(1, new Vector2(-3f, 0f));
        _two = FighterBuilder.Build(2, new Vector2(3f, 0f));
        WeaponRig.Arm(_one, _two, null, isFighter2: false);
        WeaponRig.Arm(_two, _one, null, isFighter2: true);
    }

    [Fact]
    public void One_child_per_catalogue_entry_in_order_with_placeholders_for_unbuilt_weapons()
    {
        // The holder's child index is also the catalogue index, and the other tests here rely on
        // that to find a weapon by its key.
        var holder = _one.characterWeapon!.weaponHolder!;
        Assert.Equal(_data.Weapons.Count, holder.ChildCount);
        Assert.Equal(holder.ChildCount, _one.characterWeapon.Weapons.Length);
        for (int i = 0; i < holder.ChildCount; i++)
        {
            var child = holder.GetChild(i);
            Assert.False(child.ActiveSelf);
            // Index 0 is expected to hold a placeholder whatever its key, so the builder lookup
            // starts at 1.
            bool built = i > 0 && WeaponAssemblies.IsBuilt(_data.Weapons[i].Art.Key);
            Assert.Equal(built, child.GetComponent<PlaceholderWeapon>() == null);
        }
        int katanaIndex = _data.Weapons.FindIndex(w => w.Art.Key == "katana");
        Assert.NotNull(holder.GetChild(katanaIndex).GetComponent<katana>());
        Assert.True(_two.characterWeapon!.weaponHolder!.GetChild(katanaIndex).GetComponent<katana>()!.PlayerOneOrTwo);
        Assert.Equal(12, _two.characterWeapon.weaponHolder.GetChild(katanaIndex).Layer);
    }

    [Fact]
    public void Held_parts_pass_through_the_floor_while_sensors_and_thrown_things_still_meet_it()
    {
        var hand = _one.main2!.GetComponent<Rigidbody2D>()!;
        var holder = _one.characterWeapon!.weaponHolder!;
        int held = 0;
        for (int i = 1; i < holder.ChildCount; i++)
        {
            var weapon = holder.GetChild(i);
            // Inactive objects are included because a holder's weapons start inactive; without
            // that the search would find nothing to check.
            foreach (var collider in weapon.GetComponentsInChildren<Collider2D>(includeInactive: true))
            {
                var body = collider.Owner.GetComponentInParent<Rigidbody2D>(includeInactive: true);
                // A body counts as held when a hinge on its own object connects it straight to the
                // hand. Parts joined to the weapon by other hinges, or flying free, do not count.
                bool onHeldBody = body != null && body.Owner.GetComponentsInChildren<HingeJoint2D>(includeInactive: true).Any(h => h.Owner == body.Owner && h.ConnectedBody == hand);
                // ExcludeLayers is a bit mask with one bit per layer, so the ground layer is
                // tested by shifting 1 to its place.
                bool passes = (collider.ExcludeLayers & (1 << PhysicsLayers.Ground)) != 0;
                // A trigger built to meet nothing but the fighters (an electric arc) leaves the floor alone by itself.
                const int fighters = (1 << PhysicsLayers.Fighter1) | (1 << PhysicsLayers.Weapon1) | (1 << PhysicsLayers.Fighter2) | (1 << PhysicsLayers.Weapon2);
                // Inverting the mask gives the layers the collider meets. Removing the four
                // fighter and weapon layers must leave zero, so a trigger that also meets the
                // ground or any other layer does not qualify.
                bool meetsOnlyFighters = collider.IsTrigger && (~collider.ExcludeLayers & ~fighters) == 0;
                // The equality works both ways: a solid held collider that meets the floor fails,
                // and so does a sensor or loose part that passes through it without being limited
                // to fighters.
                Assert.True(passes == ((onHeldBody && !collider.IsTrigger) || meetsOnlyFighters), $"{weapon.Name}/{collider.Owner.Name}: passes the floor {passes}");
                if (passes) held++;
            }
        }
        // The axe's ground sensor is a trigger on the held axe: it must still feel the floor.
        var axe = holder.GetChild(_data.Weapons.FindIndex(w => w.Art.Key == "Hache"));
        Assert.Contains(axe.GetComponentsInChildren<Collider2D>(includeInactive: true), c => c.IsTrigger && c.ExcludeLayers == 0);
        // This lower bound keeps the loop from succeeding on an almost empty holder. The count
        // includes the triggers that meet only fighters.
        Assert.True(held >= 13, "only " + held + " held colliders pass the floor");
    }

    [Fact]
    public void Random_draws_pick_only_built_weapons()
    {
        // A fixed seed makes the 200 draws the same on every run, so a failure can be repeated.
        GameRandom.Seed(5);
        for (int i = 0; i < 200; i++)
        {
            int drawn = WeaponAssemblies.DrawBuilt(_data.Weapons.Count);
            // Both ends of the range are inclusive, so index 0 is refused and the last entry is
            // allowed.
            Assert.InRange(drawn, 1, _data.Weapons.Count - 1);
            Assert.True(WeaponAssemblies.IsBuilt(_data.Weapons[drawn].Art.Key));
        }
    }

    [Fact]
    public void Chosen_katana_hangs_from_the_hand_and_waits_for_the_fight()
    {
        int katanaIndex = _data.Weapons.FindIndex(w => w.Art.Key == "katana");
        _one.SetWeapon(katanaIndex);
        var sword = _one.characterWeapon!.weaponHolder!.GetChild(katanaIndex);
        Assert.True(sword.ActiveSelf);
        var controller = sword.GetComponent<katana>()!;
        Assert.False(controller.Enabled);
        // The hinge needs physics steps to be built and to settle. The same 50 steps show that the
        // disabled controller does not count its warm-up.
        for (int i = 0; i < 50; i++) Runtime.FixedStep();
        Assert.True(sword.GetComponent<HingeJoint2D>()!.IsBuilt);
        var hand = _one.main2!.GetComponent<Rigidbody2D>()!;
        // The holder's local position is turned into a world point through the hand's body, and
        // the sword must sit there within 0.05 units.
        Assert.True(Vector2.Distance(hand.GetRelativePoint(_one.characterWeapon.weaponHolder.Transform.LocalPosition2), sword.Transform.Position2) < 0.05f);
        Assert.Equal(0, controller.timeFirsAtt);

        sword.GetComponent<PauseWeapon>()!.UnPause();
        Runtime.FixedStep();
        Runtime.FixedStep();
        Assert.True(controller.timeFirsAtt > 0);
    }
}
