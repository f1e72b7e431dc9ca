namespace Plattery.Map;

/// <summary>Finds every <see cref="IMapFeature"/> of the game, in a fixed order (by full type name).</summary>
public static class MapFeatures
{
    private static IReadOnlyList<Type>? types;

    public static void AddAll(MapScene map)
    {
        types ??= typeof(MapFeatures).Assembly.GetTypes()
            .Where(t => typeof(IMapFeature).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .ToArray();
        foreach (var type in types) ((IMapFeature)Activator.CreateInstance(type)!).AddTo(map);
    }
}
