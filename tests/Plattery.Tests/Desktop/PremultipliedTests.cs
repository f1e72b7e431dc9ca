/*
 * Checks that colours are multiplied by their alpha in both places that do it, placing a picture
 * on an atlas page and making a tint, and that the two agree.
 */
using Plattery.Desktop;
using Plattery.Engine;

namespace Plattery.Tests.Desktop;

[Collection(Beside.Game)]
public class PremultipliedTests
{
    /// <summary>
    /// Half alpha rounds to the nearest value: 128 * 128 / 255 is 64.25 and gives 64.
    /// </summary>
    [Theory]
    [InlineData(255, 128, 0, 255, 255, 128, 0)]
    [InlineData(255, 128, 10, 128, 128, 64, 5)]
    [InlineData(200, 200, 200, 0, 0, 0, 0)]
    public void ColourChannelsAreScaledByAlpha(byte r, byte g, byte b, byte a, byte pr, byte pg, byte pb)
    {
        var image = new PixelImage(1, 1);
        image.SetPixel(0, 0, new Color(r, g, b, a));
        // The page is just large enough for one pixel with its margin on each side.
        int side = 1 + 2 * AtlasLayout.Margin;
        var page = new byte[side * side * 4];
        AtlasPixels.Place(page, side, image.Pixels, image.Width, image.Height, AtlasLayout.Margin, AtlasLayout.Margin);
        int centre = (AtlasLayout.Margin * side + AtlasLayout.Margin) * 4;
        Assert.Equal(new[] { pr, pg, pb, a }, page[centre..(centre + 4)]);

        var tint = Premultiplied.Tint(new Color(r, g, b, a));
        Assert.Equal((pr, pg, pb, a), (tint.R, tint.G, tint.B, tint.A));
    }
}
