using System.Buffers.Binary;
using Plattery.Engine;

namespace Plattery.Core;

/// <summary>
/// The text form of an int array in the stored settings: a type byte 1, then each int as four
/// little-endian bytes, all in padded standard Base64. Seven ints give 29 bytes and 40 characters.
/// </summary>
public static class IntArrayEncoding
{
    private const byte Int32ArrayType = 1;

    public static string Encode(IReadOnlyList<int> values)
    {
        var bytes = new byte[1 + 4 * values.Count];
        bytes[0] = Int32ArrayType;
        for (int i = 0; i < values.Count; i++)
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + 4 * i, 4), values[i]);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>The array stored under a key; an empty array, with a diagnostic line naming the key, for text that is not one.</summary>
    public static int[] Decode(string key, string text)
    {
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            bytes = Array.Empty<byte>();
        }
        if (bytes.Length == 0 || (bytes.Length - 1) % 4 != 0)
        {
            Log.Warning("Corrupt preference file for " + key);
            return Array.Empty<int>();
        }
        if (bytes[0] != Int32ArrayType)
        {
            Log.Warning(key + " is not a " + nameof(Int32) + " array");
            return Array.Empty<int>();
        }
        var values = new int[(bytes.Length - 1) / 4];
        for (int i = 0; i < values.Length; i++)
            values[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1 + 4 * i, 4));
        return values;
    }
}

/// <summary>Int arrays under keys of the stored settings.</summary>
public static class IntArrayPrefs
{
    public static void SetIntArray(string key, IReadOnlyList<int> values) => Prefs.SetString(key, IntArrayEncoding.Encode(values));

    /// <summary>The stored array; empty when the key is missing or its text is not an int array.</summary>
    public static int[] GetIntArray(string key) =>
        Prefs.HasKey(key) ? IntArrayEncoding.Decode(key, Prefs.GetString(key)) : Array.Empty<int>();
}
