using System.Numerics;
using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.World.Animation;

/// <summary>
/// Our small skeletal animation: the character's parts are its child objects, and each track plays a clip
/// that poses them by keyframes every frame. A part turns about its pivot (given in reference pixels from its
/// centre, e.g. an arm's shoulder), not about its middle.
/// </summary>
public sealed class SkeletonAnimation : Component, ISkeletalAnimation
{
    private sealed class TrackState
    {
        public required AnimationClip Clip;
        public bool Loop;
        public float Time;
        public bool Done;
    }

    // Made on first use: a copied character must not share its template's run-time state. Tracks are few and
    // small numbers, so a list indexed by track keeps the per-frame walk free of allocations.
    private List<TrackState?>? trackStates;
    private Dictionary<string, GameObject?>? partCache;

    private List<TrackState?> tracks => trackStates ??= new();
    private Dictionary<string, GameObject?> parts => partCache ??= new(StringComparer.Ordinal);

    public Dictionary<string, AnimationClip> Clips = new(StringComparer.Ordinal);

    /// <summary>Each part's turning point, in reference pixels from the part's centre.</summary>
    public Dictionary<string, Vector2> Pivots = new(StringComparer.Ordinal);

    public event Action<int, string>? Complete;

    public void SetAnimation(int track, string name, bool loop)
    {
        if (track < 0 || !Clips.TryGetValue(name, out var clip)) return;
        while (tracks.Count <= track) tracks.Add(null);
        tracks[track] = new TrackState { Clip = clip, Loop = loop };
        Pose();
    }

    public string? Current(int track) => track >= 0 && track < tracks.Count ? tracks[track]?.Clip.Name : null;

    protected override void Update()
    {
        if (tracks.Count == 0) return;
        float dt = Engine.Time.DeltaTime;
        List<(int, string)>? finished = null;
        for (int track = 0; track < tracks.Count; track++)
        {
            if (tracks[track] is not { Done: false } state) continue;
            state.Time += dt;
            if (state.Time < state.Clip.Duration) continue;
            if (state.Loop && state.Clip.Duration > 0f) state.Time %= state.Clip.Duration;
            else
            {
                state.Time = state.Clip.Duration;
                state.Done = true;
                (finished ??= new()).Add((track, state.Clip.Name));
            }
        }
        Pose();
        if (finished is null) return;
        foreach (var (track, name) in finished) Complete?.Invoke(track, name);
    }

    private void Pose()
    {
        foreach (var state in tracks)
        {
            if (state is null) continue;
            var bones = state.Clip.Bones;
            for (int b = 0; b < bones.Count; b++)
            {
                var bone = bones[b];
                if (Part(bone.Bone) is not { } part) continue;
                var (offset, rotation) = bone.Sample(state.Time);
                var pivot = Pivots.GetValueOrDefault(bone.Bone);
                // Turning about the pivot moves the centre around it; the renderer turns about the centre.
                float radians = rotation * MathF.PI / 180f;
                var centre = -pivot;
                var turned = new Vector2(centre.X * MathF.Cos(radians) - centre.Y * MathF.Sin(radians), centre.X * MathF.Sin(radians) + centre.Y * MathF.Cos(radians));
                var shift = (offset + turned - centre) / WorldUnits.PixelsPerUnit;
                part.AnimOffset = new Vector3(shift * GameObject.WorldScale.X, 0f);
                part.AnimRotation = rotation;
            }
        }
    }

    private GameObject? Part(string name)
    {
        if (!parts.TryGetValue(name, out var part) || part is null || part.IsDestroyed) parts[name] = part = GameObject.Find(name);
        return part;
    }
}
