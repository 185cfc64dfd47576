/*
 * Holds a window's width and height and builds the --size option, whose parser accepts only sizes
 * between Least and Most; the constructor checks nothing, so sizes made in code can lie outside
 * them.
 */
using System.CommandLine;

namespace Lanterndeep.Desktop.Windowing;

/// <summary>A size that a window may have, written as WxH on the command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Least = new(640, 360);
    public static readonly WindowSize Usual = new(1280, 720);
    public static readonly WindowSize Most = new(7680, 4320);

    public static Option<WindowSize> CreateOption() => new("--size")
    {
        Description = "Width and height in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Usual,
        CustomParser = result =>
        {
            var size = Parse(result.Tokens[0].Value);
            if (size is null)
                result.AddError($"--size takes a width and a height from {Least} to {Most}, such as {Usual}.");
            // After a failed parse Usual only fills the return value; the error added above is
            // what rejects the argument.
            return size ?? Usual;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Needs exactly two whole numbers within the bounds, ends included: 800X600 passes, while
    /// 320x200 and 800x600x2 give null.
    /// </summary>
    private static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, out var width) && width >= Least.Width && width <= Most.Width
        && int.TryParse(down, out var height) && height >= Least.Height && height <= Most.Height
            ? new WindowSize(width, height)
            : null;
}
