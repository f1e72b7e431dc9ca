using System.Numerics;
using Plattery.Level.Keys;

namespace Plattery.Tests.Level;

[Collection(Beside.Game)]
public class KitchenKeyRowsTests
{
    public static TheoryData<(float X, bool Back)[], string> Layouts => new()
    {
        // given out of order, keyed left to right within each row
        { new[] { (900f, true), (100f, true), (500f, false), (200f, false) }, "2 1 W Q" },
        // a front row alone starts on the letters
        { new[] { (10f, false), (20f, false), (30f, false) }, "Q W E" },
        // eleven back-row parts: the last one goes on with the letters, before the front row
        { Enumerable.Range(0, 11).Select(i => (i * 10f, true)).Append((0f, false)).ToArray(), "1 2 3 4 5 6 7 8 9 0 Q W" },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void PartsAreKeyedLikeTheCounter((float X, bool Back)[] layout, string expected)
    {
        var keys = KitchenKeyRows.Assign(layout.Select(p => (new Vector2(p.X, p.Back ? 800f : 950f), p.Back)).ToList());

        Assert.Equal(expected, string.Join(' ', keys.Select(k => k?.ToString() ?? "-")));
    }

    [Fact]
    public void TheLettersSkipTheSoundKeysAndRunOutWithoutRepeating()
    {
        var keys = KitchenKeyRows.Assign(Enumerable.Range(0, 40).Select(i => (new Vector2(i, 950f), false)).ToList());

        Assert.DoesNotContain(keys, k => k is 'M' or 'S');
        Assert.Equal(KitchenKeyRows.LetterRows.Length, keys.Count(k => k is not null));
        Assert.Equal(keys.Count(k => k is not null), keys.Where(k => k is not null).Distinct().Count());
    }
}
