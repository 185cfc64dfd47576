/*
 * Gathers the workbench's commands under one root and runs the one that the arguments name,
 * returning its result as the exit code.
 */
using System.CommandLine;

namespace Lanterndeep.Workbench;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var autoplay = new PlayCommands();
        var workbench = new RootCommand("Tools for working on Lanterndeep.")
        {
            autoplay.CreatePlay(),
            autoplay.CreateMonkey(),
            autoplay.CreateSweep(),
            ShotsCommand.Create(),
            BenchCommand.Create(),
            MemoryCommand.Create(),
            KnocksCommand.Create(),
        };
        try
        {
            // The library's own exception handler is turned off, because it would otherwise
            // swallow a StartupException before the catch below could print its message.
            return workbench.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
