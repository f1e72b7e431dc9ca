using System.Numerics;

namespace Plattery.World.Animation;

/// <summary>A part's pose at a moment of a clip: offset from its rest place in reference pixels (y up), turn in degrees (counterclockwise).</summary>
public readonly record struct Keyframe(float Time, Vector2 Offset, float Rotation = 0f);

/// <summary>The keyframes of one part, in time order; between two keys the pose eases smoothly.</summary>
public sealed record BoneTrack(string Bone, IReadOnlyList<Keyframe> Keys)
{
    public (Vector2 Offset, float Rotation) Sample(float time)
    {
        if (Keys.Count == 0) return (Vector2.Zero, 0f);
        if (time <= Keys[0].Time) return (Keys[0].Offset, Keys[0].Rotation);
        for (int i = 1; i < Keys.Count; i++)
        {
            var (a, b) = (Keys[i - 1], Keys[i]);
            if (time > b.Time) continue;
            float span = b.Time - a.Time;
            float t = span <= 0f ? 1f : (time - a.Time) / span;
            t = t * t * (3f - 2f * t);
            return (Vector2.Lerp(a.Offset, b.Offset, t), a.Rotation + (b.Rotation - a.Rotation) * t);
        }
        return (Keys[^1].Offset, Keys[^1].Rotation);
    }
}

/// <summary>A named animation: how long it lasts and how each part moves through it.</summary>
public sealed record AnimationClip(string Name, float Duration, IReadOnlyList<BoneTrack> Bones);
