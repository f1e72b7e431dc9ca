/*
 * Holds the table of customer looks that the sprite painter and the template builder share. A
 * position in All identifies a customer in both: CustomerSprites paints a picture for each index
 * and CustomerBuilder loads it through the same SpritePath. Both run to All.Length, so a new row
 * gets its sprites and template without further counting.
 */
using Plattery.Engine;

namespace Plattery.Level;

public enum HairStyle
{
    Short,
    Long,
    Bun,
    /// <summary>
    /// Hair colour still matters here, as the painter leaves hair at the sides of the head.
    /// </summary>
    Bald,
}

public enum HatStyle
{
    None,
    Cap,
    Beanie,
    Bowler,
}

/// <summary>How one kind of customer looks: skin, hair, clothes and hat.</summary>
public sealed record CustomerLook(Color Skin, Color Hair, HairStyle HairStyle, Color Shirt, Color Collar, HatStyle Hat, Color HatColor)
{
    /// <summary>
    /// Reordering rows changes which look each numbered sprite and template gets. Rows with
    /// HatStyle.None pass a clear hat colour, which no hat case draws.
    /// </summary>
    public static readonly CustomerLook[] All =
    {
        new(Color.FromHex(0xFFD2B0), Color.FromHex(0x6B3B1F), HairStyle.Short, Color.FromHex(0x3DA7F5), Color.FromHex(0xFFFFFF), HatStyle.Cap, Color.FromHex(0xF04438)),
        new(Color.FromHex(0x9C6140), Color.FromHex(0x241611), HairStyle.Long, Color.FromHex(0xFF8FB1), Color.FromHex(0xFFE06A), HatStyle.None, Color.Clear),
        new(Color.FromHex(0xF2B78E), Color.FromHex(0xF5C542), HairStyle.Bun, Color.FromHex(0x66CF42), Color.FromHex(0x2E7D32), HatStyle.None, Color.Clear),
        new(Color.FromHex(0x6E432C), Color.FromHex(0x1B1210), HairStyle.Bald, Color.FromHex(0xFF9A2A), Color.FromHex(0x7A3E12), HatStyle.Bowler, Color.FromHex(0x3A2A3A)),
        new(Color.FromHex(0xFFDFC4), Color.FromHex(0xC2451E), HairStyle.Short, Color.FromHex(0xA45BF2), Color.FromHex(0xE4D1FF), HatStyle.Beanie, Color.FromHex(0x1FB5B0)),
        new(Color.FromHex(0xC98B62), Color.FromHex(0x9AA3AE), HairStyle.Long, Color.FromHex(0xFFD23F), Color.FromHex(0xE8402E), HatStyle.None, Color.Clear),
    };

    /// <summary>
    /// Numbers from one: look 0 gives "Level/customer1".
    /// </summary>
    public static string SpritePath(int look) => "Level/customer" + (look + 1);
}
