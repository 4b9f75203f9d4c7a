/*
 * Loads an image, compares its size with the canvas and counts distinct colours until there are
 * enough, then reports on the console and returns Ok or Failed. Pixels and image are native
 * memory, released before the verdict is worked out.
 */
using Raylib_cs;

namespace Rounds.Desktop.Hosting;

/// <summary>
/// Tells a real screenshot from a blank one: full canvas size and more than a handful of colours.
/// Decoding runs on the CPU, so it needs no window.
/// </summary>
public static class PngCheck
{
    public const int CanvasWidth = 1080;
    public const int CanvasHeight = 1920;
    /// <summary>
    /// The count must exceed this: 16 colours still read as blank, 17 pass.
    /// </summary>
    public const int MinimumColours = 16;

    public static unsafe int Run(string path)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Raylib.LoadImage(path);
        // LoadImage does not throw on a bad file; it returns an image with zero size.
        if (image.Width == 0 || image.Height == 0)
        {
            Console.Error.WriteLine($"{path}: not a readable image");
            return ExitCodes.Failed;
        }
        var colours = new HashSet<int>();
        var pixels = Raylib.LoadImageColors(image);
        try
        {
            var count = image.Width * image.Height;
            // Stops at the 17th colour, since more would not change the verdict; a blank image is
            // scanned to its end.
            for (var i = 0; i < count && colours.Count <= MinimumColours; i++)
            {
                var c = pixels[i];
                // Packs red, green and blue into one integer, leaving alpha out, so pixels
                // differing only in transparency count as one colour.
                colours.Add(c.R << 16 | c.G << 8 | c.B);
            }
        }
        finally
        {
            Raylib.UnloadImageColors(pixels);
            Raylib.UnloadImage(image);
        }
        var sizeOk = image.Width == CanvasWidth && image.Height == CanvasHeight;
        var coloursOk = colours.Count > MinimumColours;
        Console.WriteLine($"{path}: {image.Width}x{image.Height}, {(coloursOk ? $"more than {MinimumColours}" : colours.Count.ToString())} distinct colours");
        if (sizeOk && coloursOk) return ExitCodes.Ok;
        Console.Error.WriteLine(sizeOk ? $"{path} looks blank." : $"{path} is not {CanvasWidth}x{CanvasHeight}.");
        return ExitCodes.Failed;
    }
}
