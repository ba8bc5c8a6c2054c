using System.CommandLine;
using System.Globalization;

namespace Cloudstep.Desktop;

/// <summary>A window's size, written as "1280x720".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Usual = new(1280, 720);
    public static readonly WindowSize Smallest = new(320, 240);
    public static readonly WindowSize Largest = new(8192, 8192);

    /// <summary>The "--size" option of a command.</summary>
    public static Option<WindowSize> NewOption() => new("--size")
    {
        Description = "The window's width and height.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Usual,
        CustomParser = result =>
        {
            var size = Parse(result.Tokens[0].Value);
            if (size is null)
            {
                result.AddError($"--size takes a width and a height such as {Usual}, from {Smallest} to {Largest}.");
            }

            return size ?? Usual;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    private static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out var width) && width >= Smallest.Width && width <= Largest.Width
        && int.TryParse(second, CultureInfo.InvariantCulture, out var height) && height >= Smallest.Height && height <= Largest.Height
            ? new(width, height)
            : null;
}
