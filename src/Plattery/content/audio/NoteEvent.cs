namespace Plattery.Content.Audio;

/// <summary>One note of a sequence, placed in beats.</summary>
public readonly record struct NoteEvent(double Beat, double Frequency, double Beats);
