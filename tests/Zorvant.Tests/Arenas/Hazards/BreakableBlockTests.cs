/*
 * Wears down a breakable block with small boxes thrown onto it from above and reads its health and
 * colour after each blow. Whether a blow counts depends on the layer and tag given to the box, so
 * the same Strike serves both the weapons that hurt the block and the bodies that must not.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas.Hazards;

public class BreakableBlockTests : HazardFixture
{
    private const string Block = "{ \"shape\": \"box\", \"at\": [0, 0.5], \"size\": [1, 1], \"type\": \"breakable\" }";

    /// <summary>Strikes the block once from above with <paramref name="striker"/>, which is lifted clear again after.</summary>
    private void Strike(Rigidbody2D striker)
    {
        // The block's top is at y = 1 and the striker's lower edge starts at 1.3, so it falls 0.3
        // at speed 4 and lands well within the 12 steps. Moving it back up ends the old contact,
        // which makes the next touch a new blow.
        striker.Position = new Vector2(0f, 1.4f);
        striker.Velocity = new Vector2(0f, -4f);
        Steps(12);
    }

    [Fact]
    public void Each_weapon_blow_takes_006_and_greys_it_and_the_17th_breaks_it()
    {
        var arena = Build(Block);
        var block = Hazard<BlockDes>(arena);
        var sprite = block.AppBlock!;
        var weapon = Dropper(new Vector2(0f, 5f), HitLayers.Weapon2, "arme", 0f);
        for (int blow = 1; blow <= 16; blow++)
        {
            Strike(weapon);
            // After 16 blows 1 - 0.96 = 0.04 is left, so the block still stands; the 17th takes it
            // below zero.
            float hp = 1f - 0.06f * blow;
            Assert.Equal(hp, block.Hp, 4);
            Assert.True(block.Owner.ActiveSelf, "broken after " + blow + " blows");
            Assert.True(Vector4.Distance(new Vector4(hp, hp, hp, 1f), sprite.Color) < 1e-4f, "grey " + sprite.Color + " after " + blow + " blows");
        }
        Strike(weapon);
        Assert.False(block.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(HitLayers.Body1, "membre")]
    [InlineData(HitLayers.Body2, "tete")]
    [InlineData(0, "Untagged")]
    public void Fighters_and_other_things_do_not_wear_it(int layer, string tag)
    {
        var arena = Build(Block);
        var block = Hazard<BlockDes>(arena);
        var body = Dropper(new Vector2(0f, 5f), layer, tag, 0f);
        for (int i = 0; i < 3; i++) Strike(body);
        Assert.Equal(1f, block.Hp);
    }

    [Fact]
    public void A_block_switched_off_and_on_again_is_whole_and_white()
    {
        var arena = Build(Block);
        var block = Hazard<BlockDes>(arena);
        // Taken before any blow, as the colour that the restored block must show again.
        var drawn = block.AppBlock!.Shown(0);
        var weapon = Dropper(new Vector2(0f, 5f), HitLayers.Weapon1, "arme", 0f);
        for (int i = 0; i < 5; i++) Strike(weapon);
        Assert.NotEqual(drawn, block.AppBlock.Shown(0));
        Assert.True(block.Hp < 1f);
        block.Owner.SetActive(false);
        block.Owner.SetActive(true);
        Assert.Equal(1f, block.Hp);
        Assert.Equal(Vector4.One, block.AppBlock.Color);
        Assert.Equal(drawn, block.AppBlock.Shown(0));
    }
}
