using Plattery.Desktop;

namespace Plattery.Tests.Desktop;

public class HeldLookTests
{
    // One letter a frame: the look that frame (a text's value and position within a pixel, say), and what the
    // frame does: d = draws it directly, P = paints the picture and draws from it, p = draws from the picture as it is.
    [Theory]
    [InlineData("AAAA", "dPpp")]        // a new text is painted once it has held for a frame
    [InlineData("AAABCDEE", "dPpddddP")] // moving by fractions of a pixel: drawn directly until it settles
    [InlineData("AABA", "dPdp")]        // back to the painted look: no painting
    [InlineData("ABABAB", "dddddd")]    // a look that never holds is never painted
    public void APictureIsPaintedOnlyForALookThatHeldForAFrame(string looks, string expected)
    {
        var hold = new HeldLook<char>();
        var done = new char[looks.Length];
        for (int i = 0; i < looks.Length; i++)
        {
            bool fromPicture = hold.UsePicture(looks[i], out bool paint);
            done[i] = !fromPicture ? 'd' : paint ? 'P' : 'p';
            if (fromPicture) Assert.Equal(looks[i], hold.Painted);
        }

        Assert.Equal(expected, new string(done));
    }
}
