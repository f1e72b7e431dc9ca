namespace Plattery.Content.Ui;

/// <summary>One tip: the picture it explains, an object name the picture must lie within (or none), and the words.</summary>
public sealed record Tooltip(string Sprite, string? Within, string Text);

/// <summary>The tips of content/data/tooltips.json, checked when loaded.</summary>
public static class TooltipFile
{
    public const string FileName = "tooltips.json";

    /// <summary>A tip longer than this would not be short any more.</summary>
    public const int LongestText = 70;

    private sealed record File(Tooltip[] Tips);

    private static Tooltip[]? loaded;

    public static Tooltip[] Load() => loaded ??= Checked(DataFile.Load<File>(FileName).Tips);

    public static Tooltip[] Parse(Stream json) => Checked(DataFile.Parse<File>(FileName, json).Tips);

    private static Tooltip[] Checked(Tooltip[]? tips)
    {
        if (tips is null || tips.Length == 0) throw new DataFileException(FileName, "tips", "there must be at least one tip");
        var seen = new HashSet<(string, string?)>();
        for (int i = 0; i < tips.Length; i++)
        {
            var tip = tips[i];
            string entry = $"tip {i + 1}";
            if (string.IsNullOrWhiteSpace(tip.Sprite)) throw new DataFileException(FileName, entry, "needs a sprite");
            if (string.IsNullOrWhiteSpace(tip.Text)) throw new DataFileException(FileName, $"{entry} ({tip.Sprite})", "needs a text");
            if (tip.Text.Length > LongestText) throw new DataFileException(FileName, $"{entry} ({tip.Sprite})", $"text must be at most {LongestText} letters");
            if (!seen.Add((tip.Sprite, tip.Within))) throw new DataFileException(FileName, $"{entry} ({tip.Sprite})", "repeats an earlier tip");
        }
        return tips;
    }

    /// <summary>The tip of a picture on an object: the first whose sprite matches and whose "within" is one of the object's ancestors.</summary>
    public static Tooltip? For(IReadOnlyList<Tooltip> tips, string? sprite, Engine.GameObject node)
    {
        if (sprite is null) return null;
        // Indexed: looked up for every picture under the pointer, and a foreach over the read-only list would box an enumerator.
        for (int i = 0; i < tips.Count; i++)
            if (tips[i].Sprite == sprite && (tips[i].Within is null || HasAncestor(node, tips[i].Within!))) return tips[i];
        return null;
    }

    private static bool HasAncestor(Engine.GameObject node, string name)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
            if (n.Name == name) return true;
        return false;
    }
}
