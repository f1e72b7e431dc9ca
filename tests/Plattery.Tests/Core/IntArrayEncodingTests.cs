/*
 * Pins the text form in which integer arrays are stored and how the preference store reads it
 * back. The encoder is compared with a fixed text, IntArrayPrefs is taken through a round trip,
 * and damaged text must read as an empty array with one log line, whereas a missing key reads
 * empty silently.
 */
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Tests.Core;

public class IntArrayEncodingTests
{
    private const string SevenInts = "AQEAAAACAAAAtAAAAC0AAAACAAAABQAAAAcAAAA=";

    public IntArrayEncodingTests() => CoreFixture.Reset();

    [Fact]
    public void SevenIntsAreATypeByteAndLittleEndianGroupsInPaddedBase64()
    {
        string text = IntArrayEncoding.Encode(new[] { 1, 2, 180, 45, 2, 5, 7 });

        Assert.Equal(SevenInts, text);
        Assert.Equal(40, text.Length);
        byte[] bytes = Convert.FromBase64String(text);
        // One type byte plus seven groups of four gives 29 bytes, which Base64 pads to 40
        // characters.
        Assert.Equal(29, bytes.Length);
        Assert.Equal(new byte[] { 1, 1, 0, 0, 0, 2, 0, 0, 0, 180, 0, 0, 0 }, bytes[..13]);
    }

    [Fact]
    public void NegativeAndMultiByteValuesRoundTripThroughTheStore()
    {
        IntArrayPrefs.SetIntArray("Restaurant1_level_1", new[] { -1, 258, int.MinValue, int.MaxValue });

        // These twelve characters cover nine whole bytes: the type byte, four 255s for -1, then 2,
        // 1, 0, 0 for 258, lowest byte first.
        Assert.StartsWith("Af////8CAQAA", Prefs.GetString("Restaurant1_level_1"));
        Assert.Equal(new[] { -1, 258, int.MinValue, int.MaxValue }, IntArrayPrefs.GetIntArray("Restaurant1_level_1"));
    }

    /// <summary>
    /// The first row is one byte short, leaving 27 value bytes that don't divide by four; the
    /// second has type byte 2 instead of 1 and gets its own message.
    /// </summary>
    [Theory]
    [InlineData("AQEAAAACAAAAtAAAAC0AAAACAAAABQAAAAcAAA==", "Corrupt preference file for Restaurant2_level_7")]
    [InlineData("AgEAAAACAAAAtAAAAC0AAAACAAAABQAAAAcAAAA=", "Restaurant2_level_7 is not a Int32 array")]
    [InlineData("not base64!", "Corrupt preference file for Restaurant2_level_7")]
    [InlineData("", "Corrupt preference file for Restaurant2_level_7")]
    public void TextThatIsNotAnIntArrayReadsEmptyWithOneDiagnosticLine(string stored, string line)
    {
        Prefs.SetString("Restaurant2_level_7", stored);

        int[] values = Array.Empty<int>();
        var log = CoreFixture.LogDuring(() => values = IntArrayPrefs.GetIntArray("Restaurant2_level_7"));

        Assert.Empty(values);
        Assert.Equal(new[] { line }, log);
    }

    [Fact]
    public void AMissingKeyReadsEmptyWithoutComplaint()
    {
        var log = CoreFixture.LogDuring(() => Assert.Empty(IntArrayPrefs.GetIntArray("Restaurant1_level_9")));

        Assert.Empty(log);
    }
}
