namespace Lanterndeep.Tests;

internal static class LogLines
{
    /// <summary>A list that receives every line of that level from now on.</summary>
    public static List<string> Lines(this GameLog log, LogLevel wanted)
    {
        var lines = new List<string>();
        log.Written += (level, line) =>
        {
            if (level == wanted)
                lines.Add(line);
        };
        return lines;
    }
}
