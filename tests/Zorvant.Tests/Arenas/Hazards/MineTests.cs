/*
 * Checks the mine hazard in a built arena: what sets it off, how long its fuse is, and whom its
 * blast hurts. Each test builds the arena from the same one-mine layout, drops a body or a fighter
 * on it and advances the physics step by step. Trap.Etat marks the touch; the blast shows when the
 * mine's own object goes inactive and Explose becomes active.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas.Hazards;

public class MineTests : HazardFixture
{
    private const string Mine = "{ \"shape\": \"box\", \"at\": [0, 0.15], \"size\": [0.6, 0.3], \"type\": \"mine\" }";

    /// <summary>
    /// The tag "arme" is enough on layer 0, while an untagged body on that layer and a ground body
    /// leave the mine asleep.
    /// </summary>
    [Theory]
    [InlineData(HitLayers.Body1, "membre", true)]
    [InlineData(HitLayers.Body2, "tete", true)]
    [InlineData(HitLayers.Weapon1, "arme", true)]
    [InlineData(0, "arme", true)]
    [InlineData(0, "Untagged", false)]
    [InlineData(HitLayers.Ground, "sol", false)]
    public void A_fighter_part_or_a_weapon_sets_it_off_and_it_blows_on_the_third_step(int layer, string tag, bool sets)
    {
        var arena = Build(Mine);
        var trap = Hazard<Trap>(arena);
        Steps(1);
        Assert.Equal(Vector4.One, trap.sprite!.Color);
        Dropper(new Vector2(0f, 0.6f), layer, tag);
        if (!sets)
        {
            // Sixty steps are 1.2 s at 0.02 s a step, far past the three-step fuse, so a wrong
            // trigger would show.
            Steps(60);
            Assert.False(trap.Etat);
            Assert.True(trap.Owner.ActiveSelf);
            Assert.False(trap.Explose!.ActiveSelf);
            return;
        }
        StepsUntil(() => trap.Etat);
        Assert.Equal(trap.ColorGrenade.ToVector4(), trap.sprite.Color);
        Steps(2);
        Assert.True(trap.Owner.ActiveSelf);
        Assert.False(trap.Explose!.ActiveSelf);
        Steps(1);
        Assert.False(trap.Owner.ActiveSelf);
        Assert.True(trap.Explose.ActiveSelf);
        Assert.Equal(trap.Owner.Transform.Position2, trap.Explose.Transform.Position2);
    }

    [Fact]
    public void Touched_twice_before_it_blows_it_blows_once_three_steps_after_the_first_touch()
    {
        var arena = Build(Mine);
        var trap = Hazard<Trap>(arena);
        Dropper(new Vector2(-0.15f, 0.5f), HitLayers.Body1, "membre");
        // This body starts 0.12 higher than the first, so its touch is due later and must not
        // restart the fuse.
        Dropper(new Vector2(0.15f, 0.62f), HitLayers.Body2, "membre");
        int first = StepsUntil(() => trap.Etat);
        int blown = StepsUntil(() => !trap.Owner.ActiveSelf);
        Assert.Equal(3, blown);
        // The blast already shows here, so the count starts at 1 and the loop adds only changes
        // from hidden to shown.
        int shown = 1;
        bool wasActive = true;
        for (int i = 0; i < 200; i++)
        {
            Steps(1);
            bool active = trap.Explose!.ActiveSelf;
            if (active && !wasActive) shown++;
            wasActive = active;
        }
        Assert.Equal(1, shown);
        Assert.True(first > 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_blast_hurts_the_fighter_who_set_it_off_whichever_side(int side)
    {
        var (left, right) = Bars();
        var arena = Build(Mine);
        var fighter = FighterBuilder.Build(side, new Vector2(0f, 1.2f));
        var trap = Hazard<Trap>(arena);
        StepsUntil(() => trap.Explose!.ActiveSelf, 300);
        Steps(30);
        // Side 1 owns the left bar and side 2 the right; only the bar of the fighter on the mine
        // may drop.
        var (hurt, spared) = side == 1 ? (left, right) : (right, left);
        Assert.True(hurt.Hp < 1f, "the blast did not hurt fighter " + side);
        Assert.Equal(1f, spared.Hp);
        Assert.True(HazardBlame.Blamed(side));
        Assert.NotNull(fighter);
    }
}
