using Plattery.Engine;

namespace Plattery.PrefsChild;

/// <summary>
/// The value set that save-loop writes for each generation. Every value is derived from the generation,
/// so a reader can tell a complete set from a mix of two saves.
/// </summary>
public static class SaveLoopValues
{
    public const string GenerationKey = "generation";
    public const int BlobCount = 4;
    public const int BlobLength = 400_000;

    public const string RatioKey = "ratio";

    public static string BlobKey(int index) => $"blob{index}";

    public static float Ratio(int generation) => generation / 7f;

    public static string Blob(int generation, int index) =>
        $"{generation}:{index}:\"" + new string((char)('à' + (generation + index) % 20), BlobLength);

    public static void Store(int generation)
    {
        Prefs.SetInt(GenerationKey, generation);
        Prefs.SetFloat(RatioKey, Ratio(generation));
        for (var i = 0; i < BlobCount; i++)
            Prefs.SetString(BlobKey(i), Blob(generation, i));
    }
}
