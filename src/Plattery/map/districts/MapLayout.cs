using System.Numerics;
using Plattery.Content;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Map.Districts;

/// <summary>A named piece of open ground in a district, kept for a building or a table set of the idle map; its ground is "lot" or "pond".</summary>
/// <param name="Position">Centre in the world's own units (1 unit = 100 reference pixels, y up), from the map's centre.</param>
/// <param name="Size">Width and height in world units.</param>
public sealed record MapPlace(string Name, string Kind, string Ground, int Restaurant, Vector2 Position, Vector2 Size);

/// <summary>One truck's district: its centre on the main road and its reserved places.</summary>
public sealed record MapDistrict(int Restaurant, float CentreX, IReadOnlyList<MapPlace> Places);

/// <summary>
/// The map's layout data from content/data/map_layout.json: the world's size and the districts with their
/// named places, checked when loaded.
/// </summary>
public sealed class MapLayout
{
    public const string FileName = "map_layout.json";
    public const float DistrictWidth = 18f;
    private static readonly string[] Kinds = { "building", "tables" };
    private static readonly string[] Grounds = { "lot", "pond" };

    private readonly Dictionary<string, MapPlace> byName;

    private MapLayout(Vector2 size, IReadOnlyList<MapDistrict> districts)
    {
        Size = size;
        Districts = districts;
        byName = districts.SelectMany(d => d.Places).ToDictionary(p => p.Name, StringComparer.Ordinal);
    }

    /// <summary>The world's width and height in world units; the camera keeps inside it.</summary>
    public Vector2 Size { get; }

    public IReadOnlyList<MapDistrict> Districts { get; }

    public IEnumerable<MapPlace> Places => Districts.SelectMany(d => d.Places);

    public MapDistrict District(int restaurant) => Districts[restaurant - 1];

    /// <summary>The place of that name; null when the layout has none.</summary>
    public MapPlace? Place(string name) => byName.GetValueOrDefault(name);

    private static MapLayout? loaded;

    /// <summary>The game's layout, read once.</summary>
    public static MapLayout Game => loaded ??= Load();

    public static MapLayout Load() => Build(FileName, DataFile.Load<LayoutFile>(FileName));

    public static MapLayout Parse(string fileName, Stream json) => Build(fileName, DataFile.Parse<LayoutFile>(fileName, json));

    private static MapLayout Build(string file, LayoutFile data)
    {
        if (data.width < DistrictWidth * WorldUnits.PixelsPerUnit * GameConstant.RestaurantsNumber || data.height <= 0)
            throw new DataFileException(file, "world", $"must be at least {DistrictWidth * WorldUnits.PixelsPerUnit * GameConstant.RestaurantsNumber} pixels wide and have a height");
        if (data.districts.Length != GameConstant.RestaurantsNumber)
            throw new DataFileException(file, "districts", $"there must be {GameConstant.RestaurantsNumber} districts, one per restaurant");
        var names = new HashSet<string>(StringComparer.Ordinal);
        var districts = new List<MapDistrict>();
        for (int i = 0; i < data.districts.Length; i++)
        {
            var d = data.districts[i];
            string entry = "district " + (i + 1);
            if (d.restaurant != i + 1) throw new DataFileException(file, entry, "restaurant must be the district's position, from 1");
            if (Math.Abs(d.x) + DistrictWidth * 50 > data.width / 2f) throw new DataFileException(file, entry, "lies outside the world");
            var places = new List<MapPlace>();
            foreach (var p in d.places)
            {
                string placeEntry = $"{entry} place {p.name}";
                if (string.IsNullOrWhiteSpace(p.name)) throw new DataFileException(file, entry, "every place needs a name");
                if (!names.Add(p.name)) throw new DataFileException(file, placeEntry, "the name is already used by another place");
                if (!Kinds.Contains(p.kind)) throw new DataFileException(file, placeEntry, $"kind must be one of {string.Join(", ", Kinds)}");
                if (!Grounds.Contains(p.ground)) throw new DataFileException(file, placeEntry, $"ground must be one of {string.Join(", ", Grounds)}");
                if (p.width <= 0 || p.height <= 0) throw new DataFileException(file, placeEntry, "width and height must be above 0");
                if (Math.Abs(p.x) + p.width / 2 > DistrictWidth * 50 || Math.Abs(p.y) + p.height / 2 > data.height / 2f)
                    throw new DataFileException(file, placeEntry, "lies outside its district");
                places.Add(new MapPlace(p.name, p.kind, p.ground, d.restaurant, new Vector2((d.x + p.x) / WorldUnits.PixelsPerUnit, p.y / WorldUnits.PixelsPerUnit), new Vector2(p.width / WorldUnits.PixelsPerUnit, p.height / WorldUnits.PixelsPerUnit)));
            }
            districts.Add(new MapDistrict(d.restaurant, d.x / WorldUnits.PixelsPerUnit, places));
        }
        return new MapLayout(new Vector2(data.width / WorldUnits.PixelsPerUnit, data.height / WorldUnits.PixelsPerUnit), districts);
    }

    private sealed class LayoutFile
    {
        public float width { get; set; }
        public float height { get; set; }
        public DistrictEntry[] districts { get; set; } = Array.Empty<DistrictEntry>();
    }

    private sealed class DistrictEntry
    {
        public int restaurant { get; set; }
        public float x { get; set; }
        public PlaceEntry[] places { get; set; } = Array.Empty<PlaceEntry>();
    }

    private sealed class PlaceEntry
    {
        public string name { get; set; } = "";
        public string kind { get; set; } = "";
        public string ground { get; set; } = "lot";
        public float x { get; set; }
        public float y { get; set; }
        public float width { get; set; }
        public float height { get; set; }
    }
}
