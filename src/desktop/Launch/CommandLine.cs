/*
 * Turns the command line into a DesktopOptions record, which Launcher.Run uses to show the help or
 * version or to start the game. Parse takes the arguments from a queue, left to right; an option
 * that needs a value takes the next one through ValueOf, and sizes and seeds are then checked as
 * numbers. The first mistake ends the parsing with a LaunchException, whose sentence Launcher
 * prints before returning 1.
 */
using System.Globalization;

namespace Facetra.Desktop;

/// <summary>Reads the program's options.</summary>
public static class CommandLine
{
    public const string Help = """
        Facetra: twirl the sphere until the picture comes together.

        Options:
          --data-dir DIR       keep progress, settings, photo puzzles and the log in DIR
          --pictures-dir DIR   save pictures in DIR/Facetra
          --size WxH           open the window at this size, such as 540x960
          --seed N             shuffle the same way every time
          --wipe-data          forget all progress, settings and photo puzzles first
          --cheats             turn the cheats on
          --version            show the version
          --help               show this text
        """;

    const int SmallestSide = 100;
    const int LargestSide = 8192;

    /// <summary>
    /// A repeated option keeps its last value, as each one replaces the record. A mistake is
    /// refused even after --help, since all arguments are read first.
    /// </summary>
    public static DesktopOptions Parse(IEnumerable<string> arguments)
    {
        var options = new DesktopOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataFolder = ValueOf(option, rest) },
                "--pictures-dir" => options with { PicturesFolder = ValueOf(option, rest) },
                "--size" => options with { Size = ParseSize(ValueOf(option, rest)) },
                "--seed" => options with { Seed = ParseSeed(ValueOf(option, rest)) },
                "--wipe-data" => options with { WipeData = true },
                "--cheats" => options with { Cheats = true },
                "--version" => options with { ShowVersion = true },
                "--help" or "-h" => options with { ShowHelp = true },
                _ => throw new LaunchException($"There is no option '{option}'; --help lists those that there are."),
            };
        }
        return options;
    }

    /// <summary>
    /// Removes the value from the queue, so that the loop in Parse doesn't read it as an option.
    /// With "--data-dir --cheats" the value is refused rather than used as a folder, while a single
    /// dash passes, as in "--seed -5".
    /// </summary>
    static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value is not ("" or ['-', '-', ..])
            ? value
            : throw new LaunchException($"The option {option} needs a value.");

    /// <summary>
    /// Exactly two parts must come out: "540X960" gives (540, 960), but "540" and "540x960x2" are
    /// refused.
    /// </summary>
    static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var across, var down]
            && TryParseSide(across, out var width) && TryParseSide(down, out var height)
            ? (width, height)
            : throw new LaunchException($"A size looks like 540x960, sides from {SmallestSide} to {LargestSide}, not '{text}'.");

    /// <summary>
    /// Both limits are allowed: 100 passes and 99 doesn't.
    /// </summary>
    static bool TryParseSide(string text, out int side) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out side) && side is >= SmallestSide and <= LargestSide;

    static int ParseSeed(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var seed)
        ? seed
        : throw new LaunchException($"A seed is a whole number from {int.MinValue} to {int.MaxValue}, not '{text}'.");
}
