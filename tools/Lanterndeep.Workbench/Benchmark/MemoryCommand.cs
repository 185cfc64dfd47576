using System.CommandLine;
using System.Diagnostics;

namespace Lanterndeep.Workbench;

/// <summary>
/// The <c>memory</c> verb: goes from level to level behind the loading bar, as the game does after a win, drawing every frame with
/// the real renderer, hearing every sound and giving back memory as the game does, and reports what the whole process holds once each has settled.
/// </summary>
internal static class MemoryCommand
{
    /// <summary>Enough to build, fade in and hear a level; fewer frames than the game draws, for the same work per scene.</summary>
    private const int FramesPerSecond = 15;
    private const float SettleSeconds = 4;
    private const float MostLoadSeconds = 120;
    private const int Levels = SceneNames.LastLevel - SceneNames.FirstLevel + 1;

    /// <summary>What the last round of levels may hold above the second, as a share, before the verb calls it growth.</summary>
    private const double Growth = 0.03;

    public static Command Create()
    {
        var loads = new Option<int>("--loads") { Description = "How many levels to load one after another; at least two rounds of them all.", DefaultValueFactory = _ => 50 };
        var command = new Command("memory", "Loads level after level with the real renderer, and reports the memory that the process holds.")
        {
            loads,
        };
        command.SetAction(line => Measure(Math.Max(line.GetValue(loads), 2 * Levels)));
        return command;
    }

    private static int Measure(int loads)
    {
        var figures = new List<Figures>();
        using (var window = new GameWindow(WindowSize.Usual))
        using (var renderer = new Renderer(window.Device))
        {
            Simulation.Run(
                window,
                options => options with { Draws = true, Width = window.Target.Width, Height = window.Target.Height },
                sim => Load(sim, window, renderer, loads, figures));
        }

        // Every level's props are built once and kept, so growth is judged from the second round on.
        var second = figures.Skip(Levels).Take(Levels).Max(load => load.Megabytes);
        var last = figures.TakeLast(Levels).Max(load => load.Megabytes);
        var grows = last > second * (1 + Growth);
        Console.WriteLine(
            $"highest after a load: {figures.Max(load => load.Megabytes)} MB; in the second round {second} MB, in the last {last} MB; "
            + $"peak {figures[^1].PeakMegabytes} MB. {(grows ? "It grows." : "It levels off.")}");
        return grows ? 1 : 0;
    }

    private static void Load(Simulation sim, GameWindow window, Renderer renderer, int loads, List<Figures> figures)
    {
        var memory = new SceneMemory(sim.Runtime);
        sim.FramesPerSecond = FramesPerSecond;

        // The sounds are heard, and so made, as speakers would hear them.
        var mixdown = new Mixdown();
        var heard = new Vector2[SoundClip.SampleRate / FramesPerSecond];
        sim.Runtime.Drawing += () =>
        {
            renderer.Draw(sim.Runtime, window.Target);
            window.Present();
            memory.FrameShown(renderer.IsBringingMeshesIn);
            mixdown.Follow(sim.Runtime);
            mixdown.Read(heard);
        };

        Console.WriteLine($"{"load",5}  {"level",-9}{"in all MB",10}{"at most MB",11}{"managed MB",11}");
        for (var load = 0; load < loads; load++)
        {
            var level = SceneNames.Level(SceneNames.FirstLevel + load % Levels);
            if (load == 0)
                sim.Runtime.Scenes.Load(level);
            else
                LoadingBar.GoTo(level);
            sim.Until(() => sim.Runtime.Scenes.Active.Name == level, MostLoadSeconds, what: $"{level} to load");
            sim.Pass(SettleSeconds);

            using var process = Process.GetCurrentProcess();
            var taken = new Figures(process.WorkingSet64 >> 20, process.PeakWorkingSet64 >> 20, GC.GetTotalMemory(false) >> 20);
            figures.Add(taken);
            Console.WriteLine($"{load + 1,5}  {level,-9}{taken.Megabytes,10}{taken.PeakMegabytes,11}{taken.ManagedMegabytes,11}");
        }
    }

    private readonly record struct Figures(long Megabytes, long PeakMegabytes, long ManagedMegabytes);
}
