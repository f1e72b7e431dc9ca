/*
 * Assembles the layered picture tree for a visitor, then adds its animation and its walking
 * behaviour. The public factories turn a one-based look number into a name, a look record and two
 * flags, and Build does the rest for front, back and VIP variants. Children are added from back to
 * front, so the order of the Picture calls is the layering.
 */
using System.Numerics;
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.World.Animation;

namespace Plattery.World.Visitors;

/// <summary>
/// Builds a visitor: a shadow, legs, body, two arms and a head (and a golden glow behind a VIP), with the
/// visitor's animations. The root's name carries the look's number, as the tables expect.
/// </summary>
public static class VisitorTemplates
{
    public const float Height = 110;

    /// <summary>
    /// Looks are numbered from 1 while the array starts at 0: k = 1 reads entry 0, and k = 0
    /// throws.
    /// </summary>
    public static GameObject Customer(int k) => Build("MapCustomer" + k, VisitorLooks.Customer[k - 1], front: true, vip: false);

    public static GameObject CustomerBack(int k) => Build("MapCustomer" + k + "back", VisitorLooks.Customer[k - 1], front: false, vip: false);

    public static GameObject Vip(int v) => Build("MapVip" + v, VisitorLooks.Vip[v - 1], front: true, vip: true);

    private static GameObject Build(string name, VisitorLook look, bool front, bool vip)
    {
        var root = UiKit.Node(null, name, 0, 0, 70, Height);
        if (vip) UiKit.Picture(root, VisitorNames.Glow, VisitorNames.VipGlowSprite, 0, 4, 96, 112);
        UiKit.Picture(root, "Shadow", VisitorNames.ShadowSprite, 0, -54, 56, 16);
        UiKit.Picture(root, VisitorNames.Legs, VisitorNames.LegsSprite(look.Id), 0, -38, 36, 30);
        // Seen from behind, the arms go in before the body so that it covers them; the front view
        // adds them after it.
        if (!front) Arms(root, look);
        UiKit.Picture(root, VisitorNames.Body, front ? VisitorNames.BodySprite(look.Id) : VisitorNames.BodyBackSprite(look.Id), 0, -8, 46, 46);
        if (front) Arms(root, look);
        UiKit.Picture(root, VisitorNames.Head, front ? VisitorNames.HeadSprite(look.Id) : VisitorNames.HeadBackSprite(look.Id), 0, 28, 52, 58);
        var skeleton = root.AddComponent<SkeletonAnimation>();
        skeleton.Clips = VisitorClips.All();
        // The keys must equal the child names used above, since they tie each pivot to its part.
        skeleton.Pivots = new Dictionary<string, Vector2>(StringComparer.Ordinal)
        {
            [VisitorNames.ArmLeft] = new(0, 12),
            [VisitorNames.ArmRight] = new(0, 12),
            [VisitorNames.Head] = new(0, -18),
            [VisitorNames.Legs] = new(0, 12),
        };
        var walker = root.AddComponent<CustomersController>();
        walker.isVIP = vip;
        walker.moveSpeed = 1.4f;
        root.SetActive(false);
        return root;
    }

    private static void Arms(GameObject root, VisitorLook look)
    {
        UiKit.Picture(root, VisitorNames.ArmLeft, VisitorNames.ArmSprite(look.Id), -24, -8, 14, 32);
        UiKit.Picture(root, VisitorNames.ArmRight, VisitorNames.ArmSprite(look.Id), 24, -8, 14, 32);
    }
}
