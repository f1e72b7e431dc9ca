using System.Numerics;
using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// Everything that decides how a text's picture looks; a different look means painting it again. A picture belongs to
/// one text, whose revision changes with its characters.
/// </summary>
internal readonly record struct TextLook(
    int Revision, float Size, float Width, Color Color, Color OutlineColor, TextAlign Alignment, Vector2 Offset);
