using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas.Hazards;

/// <summary>
/// Held weapons pass through the arena's ground layer; a breakable block must still feel their
/// blows. A real fighter swinging a real katana at one wears it down.
/// </summary>
public class HeldWeaponBlockTests : ArmedFighterFixture
{
    [Fact]
    public void A_swung_katana_wears_a_breakable_block_down()
    {
        Arm<katana>("katana");
        var layout = ArenaLayoutLoader.Parse(
            "{ \"spawns\": [[-8, 1.5], [8, 1.5]], \"ground\": [{ \"at\": [0, -30], \"size\": [1, 1] }], " +
            "\"hazards\": [{ \"shape\": \"box\", \"at\": [-1.4, 0.9], \"size\": [0.8, 1.8], \"type\": \"breakable\" }] }", "block");
        var block = ArenaBuilder.Build(layout, 0, null).Hazards[0].Owner.GetComponent<BlockDes>()!;
        for (int swing = 0; swing < 12 && block.Hp == 1f; swing++)
        {
            Hold(swing % 2 == 0 ? new Vector2(1f, 0.3f) : new Vector2(-0.3f, 1f));
            Steps(20);
        }
        Assert.True(block.Hp < 1f, "the katana never struck the block");
    }
}
