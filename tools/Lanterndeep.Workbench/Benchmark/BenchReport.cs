namespace Lanterndeep.Workbench;

/// <summary>What <c>bench</c> found.</summary>
internal sealed record BenchReport(double FloorMs, double PeakMemoryMb, IReadOnlyList<BenchReport.Level> Levels)
{
    /// <summary>One scene, each figure from the view in which it is worst.</summary>
    internal sealed record Level(
        string Scene,
        string WorstView,
        int Triangles,
        double FrameOverFloor,
        double LowQualityFrameOverFloor,
        double TickMs,
        double BytesPerTick,
        double LoadMs);
}
