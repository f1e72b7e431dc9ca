namespace Plattery.Platform;

/// <summary>
/// A character made of parts that named animations move: set an animation on a track, looping or not, and
/// hear when one that does not loop has played to its end.
/// </summary>
public interface ISkeletalAnimation
{
    /// <summary>Plays the named animation on a track from its start; an unknown name leaves the track as it is.</summary>
    void SetAnimation(int track, string name, bool loop);

    /// <summary>The animation playing on a track, or null when the track is empty.</summary>
    string? Current(int track);

    /// <summary>Raised with the track and the animation's name when a non-looping animation reaches its end.</summary>
    event Action<int, string>? Complete;
}
