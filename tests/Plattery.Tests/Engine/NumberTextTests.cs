/*
 * Writes numbers into Text components through interpolated strings and checks the characters, the
 * string made from them and the revision that tells when they changed. Set and assigning Value are
 * two ways to write the same content, and both must agree on Characters, Value and Revision. The
 * last test adds copies and pooled copies, which must not share characters with their template.
 */
using Plattery.Engine;

namespace Plattery.Tests.Engine;

/// <summary>A text written with <see cref="Text.Set"/> keeps its characters itself and makes its string only when read.</summary>
public class NumberTextTests
{
    private static Text NewText(EngineFixture world) => world.Spawn("Counter").AddComponent<Text>();

    /// <summary>Each line is written after the one before it, so growing, shrinking and sign changes follow one another on one text.</summary>
    [Fact]
    public void EachLineShowsExactlyItsCharactersAfterTheOneBefore()
    {
        var world = new EngineFixture();
        var text = NewText(world);
        // The order matters: the longest line, with both extremes of a long, is followed by the
        // short "12/300", which would show leftover characters if the length were not reset.
        var lines = new (long Coins, long Goal, string Shown)[]
        {
            (0, 300, "0/300"),
            (7, 300, "7/300"),
            (1234567, 300, "1234567/300"),
            (5, 40, "5/40"),
            (-42, 300, "-42/300"),
            (long.MinValue, long.MaxValue, "-9223372036854775808/9223372036854775807"),
            (12, 300, "12/300"),
        };
        foreach (var (coins, goal, shown) in lines)
        {
            text.Set($"{coins}/{goal}");
            // Read before Value, so the characters are checked without a string having been asked
            // for.
            Assert.Equal(shown, text.Characters.ToString());
            Assert.Equal(shown, text.Value);
        }
    }

    [Fact]
    public void ThePlainNumberAndLiteralFormsMatchTheInvariantString()
    {
        var world = new EngineFixture();
        var text = NewText(world);
        string gem = "gems";
        foreach (int n in new[] { 0, 9, 10, -1, int.MaxValue, int.MinValue })
        {
            // Mixes a literal, a number and a string in one line, with int.MinValue among the
            // numbers because its positive counterpart does not fit an int.
            text.Set($"+{n} {gem}");
            Assert.Equal("+" + n.ToString(System.Globalization.CultureInfo.InvariantCulture) + " gems", text.Value);
        }
        // Nothing is appended here, yet the text of the last round must be gone.
        text.Set($"");
        Assert.Equal("", text.Value);
    }

    [Fact]
    public void RevisionChangesWithTheCharactersAndOnlyWithThem()
    {
        var world = new EngineFixture();
        var text = NewText(world);
        var other = NewText(world);
        text.Set($"{5}");
        int five = text.Revision;
        // The same characters written again, by Set or by assigning the string "5", count as no
        // change, so the revision stays.
        text.Set($"{5}");
        Assert.Equal(five, text.Revision);
        text.Value = "5";
        Assert.Equal(five, text.Revision);

        text.Set($"{6}");
        Assert.NotEqual(five, text.Revision);
        other.Value = "6";
        // Both texts show "6", yet their revisions differ, so a revision also tells one text from
        // another.
        Assert.NotEqual(text.Revision, other.Revision);

        int six = text.Revision;
        text.Value = "GOAL";
        Assert.NotEqual(six, text.Revision);
        // Characters must follow an assigned string as well, not keep the digits Set wrote last.
        Assert.Equal("GOAL", text.Characters.ToString());
        text.Set($"{6}");
        Assert.Equal("6", text.Value);
    }

    /// <summary>A string read once is the one read again until the text changes, and a change is seen by the next read.</summary>
    [Fact]
    public void TheStringIsMadeOnceAChangeAndFollowsTheNextChange()
    {
        var world = new EngineFixture();
        var text = NewText(world);
        text.Set($"{120}/{300}");
        string first = text.Value;
        Assert.Same(first, text.Value);
        text.Set($"{121}/{300}");
        Assert.Equal("121/300", text.Value);
        // The string handed out earlier must not change when the text's characters are
        // overwritten.
        Assert.Equal("120/300", first);
    }

    [Fact]
    public void ACopyAndAPooledCopyKeepCharactersOfTheirOwn()
    {
        var world = new EngineFixture();
        var template = NewText(world);
        template.Set($"{5}");

        var copy = GameObject.Instantiate(template.GameObject, world.Root).GetComponent<Text>()!;
        // Would show up in the template if the copy wrote into the same characters.
        copy.Set($"{99}");
        Assert.Equal("5", template.Value);
        Assert.Equal("99", copy.Value);

        var pool = new ObjectPool(template.GameObject);
        var taken = pool.Take(world.Root).GetComponent<Text>()!;
        taken.Set($"{12345}");
        int used = taken.Revision;
        pool.Give(taken.GameObject);
        // A copy given back is ready for reuse only after the frame ends, so without this step the
        // next Take would not return it.
        world.Host.StepFrames(1);
        var again = pool.Take(world.Root).GetComponent<Text>()!;
        Assert.Same(taken, again);
        Assert.Equal("5", again.Value);
        Assert.Equal("5", template.Characters.ToString());
        // Going back from "12345" to the template's "5" is a change of characters, so the revision
        // must not be the one of the last use.
        Assert.NotEqual(used, again.Revision);
    }
}
