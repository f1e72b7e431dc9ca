/*
 * Turns the wheel's JSON data into the sector list that the wheel's layout, pictures and popup are
 * built from. Both entry points differ only in where the JSON comes from and share one check,
 * which throws a DataFileException at the first broken rule. The returned list keeps the file's
 * order, which WheelLayout follows clockwise around the rim.
 */
using Plattery.Content;

namespace Plattery.Offers.Wheel;

/// <summary>One sector of the wheel: its name, its share of the rim in percent and what stopping on it grants.</summary>
public sealed record WheelSector(string Name, int Percent, OfferBundle Reward);

/// <summary>Loads and checks the wheel's sectors.</summary>
public static class WheelCatalogue
{
    public const string FileName = "wheel.json";
    public const int SectorCount = 7;

    /// <summary>Wider than half the rim, a sector's shape would no longer be convex, and the needle's overlap test needs that.</summary>
    public const int WidestPercent = 50;

    private sealed record File(SectorEntry[]? sectors);

    private sealed record SectorEntry(string? name, int percent, int coins, int gems, int noBurnBoost, int profitBoost, int fastCookBoost);

    public static IReadOnlyList<WheelSector> Load() => Check(DataFile.Load<File>(FileName));

    public static IReadOnlyList<WheelSector> Parse(Stream json) => Check(DataFile.Parse<File>(FileName, json));

    private static IReadOnlyList<WheelSector> Check(File file)
    {
        var entries = file.sectors ?? throw new DataFileException(FileName, "sectors", "is missing");
        if (entries.Length != SectorCount) throw new DataFileException(FileName, "sectors", $"there must be {SectorCount}, one per name \"1\" to \"{SectorCount}\"");
        var sectors = new List<WheelSector>();
        for (int i = 0; i < entries.Length; i++)
        {
            var e = entries[i];
            // Errors name the sector, or give its position counted from 1 when it has no name.
            string entry = e.name is null ? $"sector {i + 1}" : $"sector \"{e.name}\"";
            // Comparing the number's text with the name refuses other spellings: "03" parses to 3
            // but prints as "3".
            if (e.name is null || !int.TryParse(e.name, out int number) || number < 1 || number > SectorCount || number.ToString() != e.name)
                throw new DataFileException(FileName, entry, $"name must be one of \"1\" to \"{SectorCount}\"");
            // Seven entries, names limited to 1 to 7 and no repeats mean every name occurs once,
            // in any order.
            if (sectors.Any(s => s.Name == e.name)) throw new DataFileException(FileName, entry, "name is used twice");
            if (e.percent <= 0 || e.percent > WidestPercent) throw new DataFileException(FileName, entry, $"percent must be from 1 to {WidestPercent}");
            if (new[] { e.coins, e.gems, e.noBurnBoost, e.profitBoost, e.fastCookBoost }.Any(n => n < 0))
                throw new DataFileException(FileName, entry, "amounts may not be negative");
            var reward = new OfferBundle(e.coins, e.gems, e.noBurnBoost, e.profitBoost, e.fastCookBoost);
            // PrizeBadge draws only amounts above zero, so such a sector would show an empty
            // prize.
            if (reward.Coins == 0 && reward.Gems == 0 && !reward.HasBoosters) throw new DataFileException(FileName, entry, "grants nothing");
            sectors.Add(new WheelSector(e.name, e.percent, reward));
        }
        // A percent spans 3.6 degrees, so 100 closes the circle; a total of 90 would end at 324
        // degrees, and SectorAt would give the gap to the last sector.
        int total = sectors.Sum(s => s.Percent);
        if (total != 100) throw new DataFileException(FileName, "sectors", $"percents add up to {total}, not 100");
        return sectors;
    }
}
