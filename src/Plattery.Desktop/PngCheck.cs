/*
 * Loads an image file through raylib, gathers its distinct RGBA values in a set and turns their
 * count into an exit code, writing the reason for a failure to standard error.
 */
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>Tells a real picture from a blank one: a readable PNG with more than one colour (--check-png).</summary>
internal static class PngCheck
{
    public static unsafe int Run(string file)
    {
        if (!File.Exists(file))
        {
            Console.Error.WriteLine($"{file}: no such file.");
            return ExitCodes.Failure;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Raylib.LoadImage(file);
        if (!Raylib.IsImageValid(image))
        {
            Console.Error.WriteLine($"{file}: not a readable image.");
            return ExitCodes.Failure;
        }
        var colors = Raylib.LoadImageColors(image);
        var distinct = new HashSet<uint>();
        int count = image.Width * image.Height;
        for (int i = 0; i < count; i++)
        {
            var c = colors[i];
            // Packs the channels as 0xRRGGBBAA, opaque red being 0xFF0000FF, so pixels that differ
            // only in alpha count as two colours.
            distinct.Add((uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A));
        }
        Raylib.UnloadImageColors(colors);
        Raylib.UnloadImage(image);
        // The local struct still holds width and height after the unload, which frees the pixel
        // data.
        Console.WriteLine($"{file}: {image.Width}x{image.Height}, {distinct.Count} colours.");
        if (distinct.Count > 1) return ExitCodes.Success;
        Console.Error.WriteLine($"{file}: blank (a single colour).");
        return ExitCodes.Failure;
    }
}
