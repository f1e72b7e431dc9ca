using Plattery.Engine;

namespace Plattery.World.Visitors;

/// <summary>How a visitor looks: skin, hair (colour and cut), shirt, trousers and, for a VIP, what marks them out.</summary>
public sealed record VisitorLook(string Id, Color Skin, Color Hair, int HairCut, Color Shirt, Color Trousers, VipMark Mark = VipMark.None);

/// <summary>What a VIP wears that no ordinary visitor does.</summary>
public enum VipMark { None, Crown, TopHat, Tiara }

/// <summary>The six everyday visitors and the three VIPs of the villa, each easy to tell apart at map size.</summary>
public static class VisitorLooks
{
    public const int Customers = 6;
    public const int Vips = 3;

    private static readonly Color[] Skins = { Color.FromHex(0xF6CFAE), Color.FromHex(0xD99A6C), Color.FromHex(0x8D5A3B), Color.FromHex(0xFFDDC2), Color.FromHex(0xB87550), Color.FromHex(0xEDB98A) };

    public static readonly IReadOnlyList<VisitorLook> Customer =
    [
        new("c1", Skins[0], Color.FromHex(0x6B3E1F), 0, Color.FromHex(0xE8483A), Color.FromHex(0x35507A)),
        new("c2", Skins[1], Color.FromHex(0x241A16), 1, Color.FromHex(0x3FA9F5), Color.FromHex(0x5A4632)),
        new("c3", Skins[2], Color.FromHex(0x1B1411), 2, Color.FromHex(0x66CF42), Color.FromHex(0x2F2F3A)),
        new("c4", Skins[3], Color.FromHex(0xF2C14E), 1, Color.FromHex(0xFF9A2A), Color.FromHex(0x4A6B3A)),
        new("c5", Skins[4], Color.FromHex(0xB5462C), 0, Color.FromHex(0xF2F0E6), Color.FromHex(0x7A3E8F)),
        new("c6", Skins[5], Color.FromHex(0x8A8A96), 2, Color.FromHex(0xF07AB0), Color.FromHex(0x3A3A4A)),
    ];

    public static readonly IReadOnlyList<VisitorLook> Vip =
    [
        new("v1", Skins[3], Color.FromHex(0x6B3E1F), 0, Color.FromHex(0x7B2FBE), Color.FromHex(0x4B1D73), VipMark.Crown),
        new("v2", Skins[1], Color.FromHex(0x241A16), 1, Color.FromHex(0x24242E), Color.FromHex(0x24242E), VipMark.TopHat),
        new("v3", Skins[0], Color.FromHex(0xF2C14E), 2, Color.FromHex(0xF2F7FF), Color.FromHex(0x3EB8D8), VipMark.Tiara),
    ];
}
