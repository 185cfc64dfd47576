namespace Lanterndeep.Desktop.Windowing;

/// <summary>
/// Asks Mesa's OpenGL drivers, before the first context is made, to take the game's calls on a thread of their own. Without a
/// graphics card the driver's handling of each triangle is most of a frame, and the game's thread then goes on with the rest of
/// the frame, the widgets above all, while the driver works. Other drivers never read it, and a player's own setting stands.
/// </summary>
internal static partial class DriverThread
{
    private const string Setting = "mesa_glthread";

    public static void Ask()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return;
        try
        {
            // The runtime keeps its own copy of the environment; the driver reads the C library's.
            _ = SetEnvironment(Setting, "true", overwrite: 0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than the usual one: the driver keeps its own default.
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
