using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons;

/// <summary>
/// A ghost phase on a real armed fighter: every part goes back to the layer it had before, so the
/// shield stays a shield and the bow keeps hitting on the weapon layer after the first dash.
/// </summary>
public class GhostLayerTests : ArmedFighterFixture
{
    private SceneObject Root => Owner.Owner;

    private static void Collect(SceneObject obj, Dictionary<SceneObject, int> layers)
    {
        layers[obj] = obj.Layer;
        for (int i = 0; i < obj.ChildCount; i++) Collect(obj.GetChild(i), layers);
    }

    private Dictionary<SceneObject, int> Layers()
    {
        var layers = new Dictionary<SceneObject, int>();
        Collect(Root, layers);
        return layers;
    }

    /// <summary>Fails naming every part whose layer is not the one it had.</summary>
    private static void AssertNoneMoved(Dictionary<SceneObject, int> before)
    {
        var moved = new List<string>();
        foreach (var (obj, layer) in before)
            if (obj.Layer != layer) moved.Add($"{obj.Name} on {obj.Layer}, was {layer}");
        Assert.True(moved.Count == 0, moved.Count + " parts moved: " + string.Join("; ", moved.Take(12)));
    }

    private SceneObject Shield => Root.FindDescendant("Bouclier")!;

    [Fact]
    public void After_the_bow_s_dash_every_part_is_back_on_its_own_layer()
    {
        var bow = Arm<Arc>("Arc");
        var before = Layers();
        Assert.Equal(WeaponLayers.Weapon1, Shield.Layer);
        Assert.Equal(WeaponLayers.Weapon1, bow.rb!.Owner.FindChild("Art")!.Layer);

        Steps(WeaponController.WarmUpSteps + 1);
        Hold(new Vector2(1f, 0f));
        Steps(1);
        Hold(null);
        Steps(1);
        Assert.Equal(WeaponLayers.Ghost, Owner.Corps1!.Layer);
        Assert.Equal(WeaponLayers.Ghost, Shield.Layer);

        Steps(Arc.DashCooldownSteps);
        Assert.Equal(WeaponLayers.Body1, Owner.Corps1.Layer);
        Assert.Equal(WeaponLayers.Weapon1, Shield.Layer);
        Assert.Equal(WeaponLayers.Weapon1, bow.rb.Owner.FindChild("Art")!.Layer);
        AssertNoneMoved(before);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void Entering_again_before_leaving_still_puts_back_the_first_layers(int enters, bool skipWeapons)
    {
        Arm<Arc>("Arc");
        var before = Layers();
        var ghost = new GhostMode();
        for (int i = 0; i < enters; i++) ghost.Enter(Root, GhostMode.Faint, skipWeapons);
        Assert.Equal(WeaponLayers.Ghost, Owner.Corps1!.Layer);

        ghost.Exit(Root, playerTwo: false, skipWeapons);
        AssertNoneMoved(before);

        // And the same again: the remembered layers are not left over from the first phase.
        ghost.Enter(Root, GhostMode.Hidden, skipWeapons);
        ghost.Exit(Root, playerTwo: false, skipWeapons);
        AssertNoneMoved(before);
    }

    [Fact]
    public void A_ghost_phase_during_a_fight_allocates_nothing()
    {
        Arm<Arc>("Arc");
        void Phase(GhostMode ghost)
        {
            ghost.Enter(Root, GhostMode.Faint, skipWeapons: false);
            ghost.Enter(Root, GhostMode.Hidden, skipWeapons: false);
            ghost.Exit(Root, playerTwo: false, skipWeapons: false);
        }
        // A phase of another ghost first lets the physics engine size its own buffers for the moved
        // colliders; the weapon's own ghost then has its first phase, as in a fight.
        Phase(new GhostMode());
        Steps(1);
        var first = new GhostMode();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Phase(first);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
