using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>The signature colours of one food truck.</summary>
/// <param name="Primary">The truck's main body and awning colour.</param>
/// <param name="Secondary">Stripes, trims and signs.</param>
/// <param name="Accent">Small details that should pop.</param>
/// <param name="Light">Counters, menus and pale backgrounds.</param>
/// <param name="Dark">Wheels, frames and deep shading.</param>
public sealed record RestaurantPalette(string Name, Color Primary, Color Secondary, Color Accent, Color Light, Color Dark);
