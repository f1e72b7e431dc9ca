namespace Plattery.Content.Audio;

/// <summary>An instrument: makes a note of the given pitch held for the given time.</summary>
public delegate Sound Voice(double frequency, double seconds);
