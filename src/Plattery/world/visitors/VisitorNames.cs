/*
 * Builds the strings by which visitor templates, body parts, clips and sprites are found.
 * VisitorClips addresses its tracks with the part names, and VisitorSprites registers pictures
 * under the sprite names, so both sides must take them from here to meet.
 */
namespace Plattery.World.Visitors;

/// <summary>The visitor templates, their parts and their animations, written once for builder, tables and tests.</summary>
public static class VisitorNames
{
    public const string Legs = "Legs";
    public const string Body = "Body";
    public const string ArmLeft = "ArmL";
    public const string ArmRight = "ArmR";
    public const string Head = "Head";
    public const string Glow = "Glow";

    public const string Walk = "walk";
    public const string Eat = "eat";
    public const string Idle = "idle";
    public const string Wave = "wave";

    /// <summary>
    /// The number is appended without a range check: 3 gives "Game/MapCustomer3", and the back view
    /// adds a suffix, "Game/MapCustomer3back".
    /// </summary>
    public static string CustomerTemplate(int k) => "Game/MapCustomer" + k;
    public static string CustomerBackTemplate(int k) => "Game/MapCustomer" + k + "back";
    public static string VipTemplate(int v) => "Game/MapVip" + v;

    /// <summary>
    /// The id is a look's Id, so "c1" gives "Visitors/head_c1" and, from behind,
    /// "Visitors/head_back_c1".
    /// </summary>
    public static string HeadSprite(string id) => "Visitors/head_" + id;
    public static string HeadBackSprite(string id) => "Visitors/head_back_" + id;
    public static string BodySprite(string id) => "Visitors/body_" + id;
    public static string BodyBackSprite(string id) => "Visitors/body_back_" + id;
    public static string ArmSprite(string id) => "Visitors/arm_" + id;
    public static string LegsSprite(string id) => "Visitors/legs_" + id;
    public const string ShadowSprite = "Visitors/shadow";
    public const string VipGlowSprite = "Visitors/vip_glow";
}
