/*
 * Turns the achievement data file into a list checked against the reward table. All loads the file
 * on first use and Parse reads a given stream; both pass through Load, which compares the row
 * count, and then Check, which validates one entry and converts it. The first broken rule throws,
 * so a partly valid list is never returned. An id equals its position, so the list can be indexed
 * by id, just as the reward table is.
 */
using Plattery.Content;
using Plattery.Core;

namespace Plattery.Map.Achievements;

/// <summary>Loads and checks the achievement catalogue data file.</summary>
public static class AchievementCatalogue
{
    public const string FileName = "achievements.json";

    /// <summary>
    /// Stays null when loading throws, so the next read of All tries again.
    /// </summary>
    private static IReadOnlyList<Achievement>? all;

    /// <summary>The achievements in the order of their ids, loaded once.</summary>
    public static IReadOnlyList<Achievement> All => all ??= Load(DataFile.Load<File>(FileName));

    /// <summary>
    /// Each name has a picture registered through AchievementSprites.FamilyIcon; a new family needs
    /// one there too.
    /// </summary>
    private static readonly string[] Families = { "levels", "customers", "dishes", "restaurants", "coins", "gems", "interior", "kitchen", "offers" };

    internal sealed record File(Entry[] achievements);
    internal sealed record Entry(int id, string title, string description, string family, string condition, string? key, int target, int restaurant);

    public static IReadOnlyList<Achievement> Parse(Stream json) => Load(DataFile.Parse<File>(FileName, json));

    private static IReadOnlyList<Achievement> Load(File file)
    {
        int rows = GameConstant.AchievementList.GetLength(0);
        if (file.achievements.Length != rows)
            throw new DataFileException(FileName, "achievements", $"there must be one entry per reward row ({rows})");
        return file.achievements.Select((entry, position) => Check(entry, position)).ToArray();
    }

    private static Achievement Check(Entry e, int position)
    {
        string entry = "achievement " + e.id;
        // The third entry has position 2 and must carry id 2, so a gap or a duplicate fails here.
        if (e.id != position) throw new DataFileException(FileName, entry, $"ids must run 0, 1, 2 ... in order (expected {position})");
        if (string.IsNullOrWhiteSpace(e.title)) throw new DataFileException(FileName, entry, "needs a title");
        if (string.IsNullOrWhiteSpace(e.description)) throw new DataFileException(FileName, entry, "needs a description");
        if (!Families.Contains(e.family)) throw new DataFileException(FileName, entry, $"family \"{e.family}\" is not one of {string.Join(", ", Families)}");
        // TryParse also accepts digits, so "9" would parse to a value without a member; IsDefined
        // turns it down.
        if (!Enum.TryParse(e.condition, ignoreCase: true, out AchievementConditionKind kind) || !Enum.IsDefined(kind))
            throw new DataFileException(FileName, entry, $"condition \"{e.condition}\" is unknown");
        bool needsKey = kind is AchievementConditionKind.AtLeast or AchievementConditionKind.FlagSet;
        if (needsKey && string.IsNullOrWhiteSpace(e.key)) throw new DataFileException(FileName, entry, "this condition needs a stored key");
        bool needsRestaurant = kind is AchievementConditionKind.InteriorComplete or AchievementConditionKind.KitchenComplete;
        // The coffee truck has no upgrade achievements: its counters are not kept for them.
        if (needsRestaurant && e.restaurant is < 1 or > 3) throw new DataFileException(FileName, entry, "restaurant must be 1 to 3");
        bool needsTarget = kind is AchievementConditionKind.AtLeast or AchievementConditionKind.RestaurantOneLevel;
        // Thresholds are inclusive, so a target of 0 would already be met by a counter at 0.
        if (needsTarget && e.target < 1) throw new DataFileException(FileName, entry, "target must be at least 1");
        // Fields the condition does not use are copied as read; a missing key becomes an empty
        // string.
        return new Achievement(e.id, e.title, e.description, e.family, kind, e.key ?? "", e.target, e.restaurant);
    }
}
