using System.Numerics;

namespace Plattery.Level.Keys;

/// <summary>
/// Which key each tappable part of the kitchen gets, so the keyboard looks like the counter: the back row of
/// stations takes the number row from left to right, the sources and plates in front take the letter rows.
/// M and S stay the music and sound keys, so the letters skip them; a back row longer than ten goes on with
/// the letters, and whatever is left when the keys run out gets none.
/// </summary>
public static class KitchenKeyRows
{
    public const string NumberRow = "1234567890";
    public const string LetterRows = "QWERTYUIOPADFGHJKLZXCVBN";

    /// <summary>The key of each part, in the order given: a part is a canvas point and whether it stands in the back row.</summary>
    public static char?[] Assign(IReadOnlyList<(Vector2 Canvas, bool BackRow)> parts)
    {
        var keys = new char?[parts.Count];
        var order = Enumerable.Range(0, parts.Count)
            .OrderBy(i => parts[i].BackRow ? 0 : 1)
            .ThenBy(i => parts[i].Canvas.X)
            .ThenBy(i => parts[i].Canvas.Y)
            .ToList();
        int numbers = 0, letters = 0;
        foreach (int i in order)
        {
            if (parts[i].BackRow && numbers < NumberRow.Length) keys[i] = NumberRow[numbers++];
            else if (letters < LetterRows.Length) keys[i] = LetterRows[letters++];
        }
        return keys;
    }
}
