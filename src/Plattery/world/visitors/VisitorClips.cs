/*
 * Holds the visitors' movements as fixed keyframe tables, one track per body part, built once and
 * shared. Track turns the compact tuples into keyframes, and All indexes the clips by name for
 * lookup. Every track starts at 0, ends at its clip's full length and repeats its first pose
 * there, so a looped clip has no jump; keep this when changing a length.
 */
using System.Numerics;
using Plattery.World.Animation;

namespace Plattery.World.Visitors;

/// <summary>The visitors' animations: a walk with swinging arms, eating (a hand to the mouth), idling and a VIP's wave.</summary>
public static class VisitorClips
{
    /// <summary>
    /// The arms swing in opposition, 24 against -24 degrees, while body and head shift twice per
    /// cycle, at 0.15 and 0.45, once for each step.
    /// </summary>
    public static readonly AnimationClip Walk = new(VisitorNames.Walk, 0.6f,
    [
        Track(VisitorNames.Legs, (0f, 0, 0, 0), (0.15f, 0, 2, 5), (0.3f, 0, 0, 0), (0.45f, 0, 2, -5), (0.6f, 0, 0, 0)),
        Track(VisitorNames.Body, (0f, 0, 0, 0), (0.15f, 0, 3, 0), (0.3f, 0, 0, 0), (0.45f, 0, 3, 0), (0.6f, 0, 0, 0)),
        Track(VisitorNames.Head, (0f, 0, 0, -3), (0.15f, 0, 4, 0), (0.3f, 0, 0, 3), (0.45f, 0, 4, 0), (0.6f, 0, 0, -3)),
        Track(VisitorNames.ArmLeft, (0f, 0, 0, 24), (0.3f, 0, 2, -24), (0.6f, 0, 0, 24)),
        Track(VisitorNames.ArmRight, (0f, 0, 0, -24), (0.3f, 0, 2, 24), (0.6f, 0, 0, -24)),
    ]);

    /// <summary>
    /// The right arm is back at rest by 1.0, leaving a 0.6 second pause before the next bite when
    /// looped.
    /// </summary>
    public static readonly AnimationClip Eat = new(VisitorNames.Eat, 1.6f,
    [
        Track(VisitorNames.ArmRight, (0f, 0, 0, 0), (0.4f, -4, 10, -125), (0.7f, -4, 10, -115), (1.0f, 0, 0, 0), (1.6f, 0, 0, 0)),
        Track(VisitorNames.ArmLeft, (0f, 0, 0, 0), (0.8f, 0, 2, -12), (1.6f, 0, 0, 0)),
        Track(VisitorNames.Head, (0f, 0, 0, 0), (0.5f, 0, -3, 4), (0.8f, 0, 0, -2), (1.1f, 0, -3, 3), (1.6f, 0, 0, 0)),
        Track(VisitorNames.Body, (0f, 0, 0, 0), (0.8f, 0, 1.5f, 0), (1.6f, 0, 0, 0)),
    ]);

    public static readonly AnimationClip Idle = new(VisitorNames.Idle, 2.2f,
    [
        Track(VisitorNames.Body, (0f, 0, 0, 0), (1.1f, 0, 2, 0), (2.2f, 0, 0, 0)),
        Track(VisitorNames.Head, (0f, 0, 0, 0), (0.6f, 0, 2, 4), (1.1f, 0, 3, 0), (1.7f, 0, 2, -4), (2.2f, 0, 0, 0)),
        Track(VisitorNames.ArmLeft, (0f, 0, 0, 0), (1.1f, 0, 1, 6), (2.2f, 0, 0, 0)),
        Track(VisitorNames.ArmRight, (0f, 0, 0, 0), (1.1f, 0, 1, -6), (2.2f, 0, 0, 0)),
    ]);

    /// <summary>
    /// The arm swings between 160 and 125 degrees, reaching 160 three times, while the head holds
    /// its tilt from 0.4 to 1.0.
    /// </summary>
    public static readonly AnimationClip Wave = new(VisitorNames.Wave, 1.4f,
    [
        Track(VisitorNames.ArmRight, (0f, 0, 0, 0), (0.3f, 0, 8, 160), (0.5f, 0, 8, 125), (0.7f, 0, 8, 160), (0.9f, 0, 8, 125), (1.1f, 0, 8, 160), (1.4f, 0, 0, 0)),
        Track(VisitorNames.Head, (0f, 0, 0, 0), (0.4f, 0, 3, -8), (1.0f, 0, 3, -8), (1.4f, 0, 0, 0)),
        Track(VisitorNames.Body, (0f, 0, 0, 0), (0.3f, 0, 4, 0), (1.1f, 0, 4, 0), (1.4f, 0, 0, 0)),
    ]);

    /// <summary>
    /// Each call builds a new dictionary around the same clip objects. Two clips with the same name
    /// would make ToDictionary throw.
    /// </summary>
    public static Dictionary<string, AnimationClip> All() => new[] { Walk, Eat, Idle, Wave }.ToDictionary(c => c.Name, StringComparer.Ordinal);

    private static BoneTrack Track(string bone, params (float Time, float X, float Y, float Rotation)[] keys) =>
        new(bone, keys.Select(k => new Keyframe(k.Time, new Vector2(k.X, k.Y), k.Rotation)).ToArray());
}
