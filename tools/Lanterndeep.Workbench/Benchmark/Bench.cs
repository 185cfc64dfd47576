/*
 * Measures what a shot costs in frame time, tick time, allocation and loading. Measure takes the
 * shot once with the window, where TimeView stands in for each picture, and once without, where
 * TimeTicks does. Frame costs are given as multiples of a FloorFrame drawn in the same loop. The
 * floor times of every shot gather in one list, so FloorMs must be read after at least one view
 * has been timed: the median of an empty list throws.
 */
using System.Diagnostics;

namespace Lanterndeep.Workbench;

/// <summary>Runs a shot twice, with the window and without, and times frames wherever it would take a picture.</summary>
internal sealed class Bench(GameWindow window, Renderer renderer)
{
    private const int WarmUpFrames = 4;
    /// <summary>
    /// Odd, so that the median is a true middle: index 15, with 15 values on either side.
    /// </summary>
    private const int TimedFrames = 31;
    private const int WarmUpTicks = 60;
    private const int TimedTicks = 120;
    private const int CheapestQuality = 2;

    private readonly FloorFrame _floor = new(window.Device);
    private readonly List<double> _floors = [];

    public double FloorMs => Median(_floors);

    public BenchReport.Level Measure(Shot shot)
    {
        var views = new List<ViewCost>();
        var loadMs = 0.0;
        shot.Take(window, WindowSize.Usual, "en", sim =>
        {
            var watch = Stopwatch.StartNew();
            // The watch restarts at each Drawing event, so here it holds the time since the last
            // one, or since the shot began. The longest such load is kept.
            sim.Runtime.Scenes.Loaded += _ =>
            {
                // Uploading a scene is part of loading it.
                renderer.Stock(sim.Runtime);
                loadMs = Math.Max(loadMs, watch.Elapsed.TotalMilliseconds);
            };
            sim.Runtime.Drawing += watch.Restart;
            return label => views.Add(TimeView(sim, label));
        });

        var ticks = new List<(double Ms, double Bytes)>();
        shot.Take(null, WindowSize.Usual, "en", sim => _ => ticks.Add(TimeTicks(sim)));

        // Checked before MaxBy and Max, which would throw on an empty list without naming the
        // shot.
        if (views.Count == 0)
            throw new StartupException($"The benchmark {shot.Name} took no picture to time.");
        // The label and triangles belong to the view with the dearest fine frame; the cheap, tick
        // and byte figures are each the highest found, perhaps at another view.
        var worst = views.MaxBy(view => view.Fine);
        return new BenchReport.Level(
            shot.Name,
            worst.Label,
            worst.Triangles,
            Math.Round(worst.Fine, 2),
            Math.Round(views.Max(view => view.Cheap), 2),
            Math.Round(ticks.Max(tick => tick.Ms), 3),
            Math.Round(ticks.Max(tick => tick.Bytes)),
            Math.Round(loadMs));
    }

    private static (double Ms, double Bytes) TimeTicks(Simulation sim)
    {
        sim.Tick(WarmUpTicks);
        // Counts this thread's allocations alone; those of other threads are left out.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        sim.Tick(TimedTicks);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / TimedTicks, (double)bytes / TimedTicks);
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>The floor and the two qualities take turns, so that whatever else the machine does weighs on all three alike.</summary>
    private ViewCost TimeView(Simulation sim, string label)
    {
        var camera = MainCamera;
        // Kept because a tick may move the camera; Play puts it back after each tick, so every
        // frame is of the same view.
        var pose = (camera.Object.Position, camera.Object.Rotation, camera.FieldOfView);
        List<double> floor = [], fine = [], cheap = [];
        for (var frame = 0; frame < WarmUpFrames + TimedFrames; frame++)
        {
            // Drops the four warm-up frames by starting new lists, which leaves 31 of the 35.
            if (frame == WarmUpFrames)
                (floor, fine, cheap) = ([], [], []);
            floor.Add(TimeFrame(() => _floor.Draw(window.Target)));
            cheap.Add(TimeFrame(() => Play(CheapestQuality)));
            fine.Add(TimeFrame(() => Play(0)));
        }

        _floors.AddRange(floor);
        // A fine median of 6 ms over a floor of 2 ms gives 3. The triangles are read after a loop
        // that ends on a fine frame, so keep that draw last.
        return new ViewCost(label, renderer.Triangles, Median(fine) / Median(floor), Median(cheap) / Median(floor));

        void Play(int quality)
        {
            sim.Tick();
            (camera.Object.Position, camera.Object.Rotation, camera.FieldOfView) = pose;
            Screen.QualityLevel = quality;
            renderer.Draw(sim.Runtime, window.Target);
        }
    }

    /// <summary>
    /// Finish waits until the graphics card has done the work; without it the clock could stop with
    /// commands still queued.
    /// </summary>
    private double TimeFrame(Action draw)
    {
        var start = Stopwatch.GetTimestamp();
        draw();
        window.Present();
        window.Device.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private readonly record struct ViewCost(string Label, int Triangles, double Fine, double Cheap);
}
