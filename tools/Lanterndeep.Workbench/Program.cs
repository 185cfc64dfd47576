namespace Lanterndeep.Workbench;

internal static class Program
{
    private static int Main() => 0;
}
