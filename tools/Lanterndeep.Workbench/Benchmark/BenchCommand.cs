/*
 * Picks the benchmark shots that match the filter, has a single Bench measure them one after
 * another, and prints the report as JSON or as a table. Measure owns the window and renderer for
 * the whole run, and AsTable only formats what it returns.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Lanterndeep.Workbench;

/// <summary>The <c>bench</c> verb: times the views of every shot that is marked as a benchmark.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Print JSON in place of a table." };
        var only = Shot.CreateFilterOption();
        var command = new Command("bench", "Times ticks, loading, and frames against the cheapest possible one.") { json, only };
        command.SetAction(line =>
        {
            var report = Measure(line.GetValue(only)!);
            Console.WriteLine(line.GetValue(json) ? JsonSerializer.Serialize(report, JsonSerializerOptions.Web) : AsTable(report));
        });
        return command;
    }

    private static BenchReport Measure(string only)
    {
        var shots = Shot.Matching(only).Select(entry => entry.Shot).Where(shot => shot.IsBenchmark).ToList();
        if (shots.Count == 0)
            throw new StartupException($"No benchmark matches \"{only}\".");

        // Disposed in reverse order, so the renderer goes before the window whose device it uses.
        using var window = new GameWindow(WindowSize.Usual);
        using var renderer = new Renderer(window.Device);
        var bench = new Bench(window, renderer);
        // ConvertAll finishes every shot before FloorMs is read below, so the floor is the median
        // over all of them.
        var levels = shots.ConvertAll(bench.Measure);
        using var process = Process.GetCurrentProcess();
        // The shift turns bytes into megabytes of 1,048,576: 536,870,912 becomes 512.
        return new BenchReport(Math.Round(bench.FloorMs, 2), process.PeakWorkingSet64 >> 20, levels);
    }

    /// <summary>
    /// The widths in the heading and in the rows must stay the same, or the columns no longer line
    /// up.
    /// </summary>
    private static string AsTable(BenchReport report) => string.Join(
        Environment.NewLine,
        [
            $"{"scene",-20}{"fine",7}{"cheap",7}{"tick ms",9}{"B/tick",8}{"load ms",9}{"triangles",11}  worst view",
            .. report.Levels.Select(level =>
                $"{level.Scene,-20}{level.FrameOverFloor,7:F1}{level.LowQualityFrameOverFloor,7:F1}{level.TickMs,9:F3}"
                + $"{level.BytesPerTick,8:F0}{level.LoadMs,9:F0}{level.Triangles,11}  {level.WorstView}"),
            $"floor {report.FloorMs} ms, peak memory {report.PeakMemoryMb} MB",
        ]);
}
