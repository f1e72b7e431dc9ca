using System.Numerics;
using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>Everything that decides how a text's picture looks; a different look means painting it again.</summary>
internal readonly record struct TextLook(
    string Value, float Size, float Width, Color Color, Color OutlineColor, TextAlign Alignment, Vector2 Offset);
