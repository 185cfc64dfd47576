namespace Lanterndeep.Desktop;

/// <summary>
/// The C heap, which the graphics driver, Skia and SDL share. Without a graphics card it holds every buffer and texture, and what
/// compiling a shader or binning a first frame took; the C library keeps such room for itself unless it is told to give it back.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Returns free pages to the system, a few milliseconds' work; where the C library cannot, nothing happens.</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than the usual one, which has no such call.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
