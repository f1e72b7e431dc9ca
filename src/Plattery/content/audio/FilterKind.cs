/*
 * Chooses whether OnePoleFilter.Next returns the smoothed signal or what smoothing removed.
 */
namespace Plattery.Content.Audio;

public enum FilterKind
{
    LowPass,
    HighPass,
}
