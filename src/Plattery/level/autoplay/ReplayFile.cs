using System.Globalization;
using System.Numerics;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Level.Autoplay;

/// <summary>What a player did: pressed, moved or released the pointer, or pressed the back key (which pauses a level).</summary>
public enum RecordedInput
{
    Press,
    Move,
    Release,
    Back,
}

/// <summary>An input of a recorded level and the frame, counted from the level's start, that handles it.</summary>
public readonly record struct RecordedEvent(long Frame, RecordedInput Kind, Vector2 Point);

/// <summary>A replay file that cannot be read, naming the file, the line and what is wrong with it.</summary>
public sealed class ReplayFileException : Exception
{
    public ReplayFileException(string file, string entry, string rule) : base($"{file}: {entry}: {rule}") { }
}

/// <summary>
/// A recorded level: its scene, the seed of the game's random, the stored settings that shape the level
/// (current level, appliances, interior, boosters and coins) and every tap with its frame, plus the end it
/// reached. A small text file, one line an entry, that plays back to the same end.
/// </summary>
public sealed class ReplayFile
{
    public const string Header = "plattery-replay 1";

    public string Scene { get; init; } = "";
    public int Seed { get; init; }

    /// <summary>The shaping settings that were stored, by key; keys of <see cref="ShapingKeys"/> not here were absent.</summary>
    public Dictionary<string, int> Settings { get; init; } = new();

    public List<RecordedEvent> Events { get; init; } = new();
    public LevelOutcome? End { get; set; }

    /// <summary>The stored settings that decide how a level of the restaurant plays.</summary>
    public static IEnumerable<string> ShapingKeys(int restaurant) =>
        new[] { "currentRestaurant", "currentRestaurantLevel", "GlobalCoins", "noBurnBoost", "profitBoost", "fastCookBoost" }
            .Concat(FirstRunDefaults.ApplianceKeys)
            .Concat(new[] { "Aquarium_", "TV_", "Tables_", "Plants_" }.Select(k => k + restaurant));

    public static ReplayFile Capture(string scene, int seed) => new()
    {
        Scene = scene, Seed = seed,
        Settings = ShapingKeys(LevelsSet.getCurrentRestaurant()).Where(Prefs.HasKey).ToDictionary(k => k, k => Prefs.GetInt(k)),
    };

    /// <summary>Puts the recorded settings back, removing the shaping keys that were absent.</summary>
    public void ApplySettings()
    {
        int restaurant = Settings.TryGetValue("currentRestaurant", out int r) && r > 0 ? r : 1;
        foreach (var key in ShapingKeys(restaurant))
        {
            if (Settings.TryGetValue(key, out int value)) Prefs.SetInt(key, value);
            else Prefs.DeleteKey(key);
        }
    }

    public void Save(string path) => File.WriteAllLines(path, Lines());

    public IEnumerable<string> Lines()
    {
        yield return Header;
        yield return "scene " + Scene;
        yield return "seed " + Seed.ToString(CultureInfo.InvariantCulture);
        foreach (var (key, value) in Settings) yield return $"setting {key} {value.ToString(CultureInfo.InvariantCulture)}";
        foreach (var e in Events)
            yield return string.Create(CultureInfo.InvariantCulture, $"event {e.Frame} {e.Kind.ToString().ToLowerInvariant()} {e.Point.X:0.###} {e.Point.Y:0.###}");
        if (End is { } end)
            yield return string.Create(CultureInfo.InvariantCulture,
                $"end won {(end.Won ? 1 : 0)} stars {end.Stars} coins {end.Coins} served {end.CustomersServed} lost {end.CustomersLost}");
    }

    public static ReplayFile Load(string path)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ReplayFileException(path, "file", "cannot be read: " + e.Message);
        }
        return Parse(Path.GetFileName(path), lines);
    }

    public static ReplayFile Parse(string file, IReadOnlyList<string> lines)
    {
        if (lines.Count == 0 || lines[0].Trim() != Header) throw new ReplayFileException(file, "line 1", $"must be \"{Header}\"");
        string? scene = null;
        int? seed = null;
        var settings = new Dictionary<string, int>();
        var events = new List<RecordedEvent>();
        LevelOutcome? end = null;
        for (int i = 1; i < lines.Count; i++)
        {
            var words = lines[i].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            string entry = "line " + (i + 1);
            switch (words[0])
            {
                case "scene" when words.Length == 2:
                    scene = words[1];
                    break;
                case "seed" when words.Length == 2:
                    seed = Whole(file, entry, words[1]);
                    break;
                case "setting" when words.Length == 3:
                    settings[words[1]] = Whole(file, entry, words[2]);
                    break;
                case "event" when words.Length == 5:
                    events.Add(Event(file, entry, words, events.Count > 0 ? events[^1].Frame : 0));
                    break;
                case "end" when words.Length == 11:
                    end = new LevelOutcome(Whole(file, entry, words[2]) == 1, Whole(file, entry, words[4]), Whole(file, entry, words[6]),
                        Whole(file, entry, words[8]), Whole(file, entry, words[10]), events.Count(e => e.Kind == RecordedInput.Release), 0);
                    break;
                default:
                    throw new ReplayFileException(file, entry, "must be a scene, seed, setting, event or end line");
            }
        }
        if (scene is null || !scene.StartsWith("Restaurant", StringComparison.Ordinal)) throw new ReplayFileException(file, "scene", "a level scene is needed");
        if (seed is null) throw new ReplayFileException(file, "seed", "a seed is needed");
        return new ReplayFile { Scene = scene, Seed = seed.Value, Settings = settings, Events = events, End = end };
    }

    private static RecordedEvent Event(string file, string entry, string[] words, long previousFrame)
    {
        long frame = Whole(file, entry, words[1]);
        if (frame < previousFrame || frame < 1) throw new ReplayFileException(file, entry, "frames must start at 1 and never go back");
        if (!Enum.TryParse<RecordedInput>(words[2], ignoreCase: true, out var kind) || !Enum.IsDefined(kind) || int.TryParse(words[2], out _))
            throw new ReplayFileException(file, entry, "the event must be press, move, release or back");
        return new RecordedEvent(frame, kind, new Vector2(Coordinate(file, entry, words[3]), Coordinate(file, entry, words[4])));
    }

    private static int Whole(string file, string entry, string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new ReplayFileException(file, entry, $"\"{text}\" is not a whole number");

    /// <summary>A point on the 1920 by 1080 canvas, a little beyond its edges at most.</summary>
    private static float Coordinate(string file, string entry, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) && Math.Abs(value) <= 4000f
            ? value
            : throw new ReplayFileException(file, entry, $"\"{text}\" is not a point on the screen");
}
