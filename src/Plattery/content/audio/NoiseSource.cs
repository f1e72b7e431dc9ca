namespace Plattery.Content.Audio;

/// <summary>A tiny seeded random generator (xorshift), so every noise layer renders identically each run.</summary>
public struct NoiseSource(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next value, evenly spread over -1..1.</summary>
    public float Next() => (float)(NextUnit() * 2.0 - 1.0);

    /// <summary>The next value, evenly spread over 0..1.</summary>
    public double NextUnit()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / 4294967296.0;
    }

    /// <summary>The next value, evenly spread between <paramref name="low"/> and <paramref name="high"/>.</summary>
    public double Between(double low, double high) => low + (high - low) * NextUnit();
}
