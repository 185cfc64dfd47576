/*
 * Reads the command line, then claims the data folder, opens the window and runs the game until it
 * ends. Main only declares the options and hands their values to Play; a StartupException from
 * either becomes one line on the error stream and exit code 1.
 */
using System.CommandLine;

namespace Lanterndeep.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "Where saved games, settings and the log are kept.", HelpName = "DIR" };
        var size = WindowSize.CreateOption();
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 switches at any time." };
        var command = new RootCommand("Lanterndeep: a puzzle adventure in a diamond mine.") { dataFolder, size, fullScreen };
        command.SetAction(line => Play(line.GetValue(dataFolder), line.GetValue(size), line.GetValue(fullScreen)));

        try
        {
            var line = command.Parse(arguments);
            if (line.Errors is [var first, ..])
                throw new StartupException($"{first.Message.TrimEnd('.')}: run with --help to see the options.");
            // Play runs inside this call. With the library's own handler off, a StartupException
            // from the folder claim gets through to the catch below.
            return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    private static void Play(string? dataFolder, WindowSize size, bool fullScreen)
    {
        // The icons and fonts of the first screen are read while the window and the driver start, rather than after them.
        _ = Task.Run(() => (Icons.Lantern.Rasterise(GameWindow.IconSize, GameWindow.IconSize), Typefaces.Text));
        Backdrop.MakePropsAhead();
        // Claimed before the window opens, so a second copy is refused without showing one. The
        // three are disposed in reverse order, which holds the claim until the game has quit and
        // saved.
        using var folder = new DataFolderClaim(dataFolder ?? DataFolderClaim.UsualPath);
        using var window = new GameWindow(size) { IsFullScreen = fullScreen };
        using var game = new DesktopGame(window, folder.Path);
        game.Run();
    }
}
