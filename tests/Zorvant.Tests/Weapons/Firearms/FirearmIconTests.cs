
/*
 * Paints each shooter's icon and counts its visible pixels, to show that the drawing is neither
 * nearly empty nor cut off at the image border.
 */
namespace Zorvant.Tests.Weapons.Firearms;

public class FirearmIconTests
{
    [Theory]
    [InlineData("Gun")]
    [InlineData("Sniper")]
    [InlineData("Bazouka")]
    [InlineData("bomb")]
    [InlineData("Arc")]
    public void Each_shooter_paints_its_icon_inside_the_frame(string key)
    {
        var sprite = WeaponIcons.Paint(new WeaponArt { Key = key }, key);
        Assert.NotNull(sprite);
        var image = sprite!.Image!;
        int painted = 0, edge = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                // Pixels are stored row by row, and one with zero alpha counts as unpainted.
                if (image.Pixels[y * image.Width + x].A == 0) continue;
                painted++;
                if (x == 0 || y == 0 || x == image.Width - 1 || y == image.Height - 1) edge++;
            }
        // More than a twentieth must be painted: a 64 by 64 image would need over 204 pixels.
        Assert.True(painted > image.Width * image.Height / 20, key + " paints too little");
        Assert.Equal(0, edge);
    }
}
