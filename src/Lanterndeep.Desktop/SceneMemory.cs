using System.Diagnostics;

namespace Lanterndeep.Desktop;

/// <summary>
/// Gives back the room that building and uploading a scene took. Building leaves a great deal behind, much of it in arrays too large
/// to be moved as a rule, and a scene built in the background has the one it replaces still alive beside it. So the heap is packed as
/// soon as a new current scene has come to life and the old one is gone, which leaves that room free for the upload of its first
/// frame; and again once any new scene's first frame is up, while it still fades in, when the C heap gives back what the upload and
/// the driver's first frame took. Each pack takes 20 to 50 ms.
/// </summary>
internal sealed class SceneMemory
{
    private readonly Runtime _runtime;
    private bool _isFresh;

    public SceneMemory(Runtime runtime)
    {
        _runtime = runtime;
        runtime.Scenes.Loaded += scene =>
        {
            _isFresh = true;
            if (scene == runtime.Scenes.Active)
                Pack();
        };
    }

    /// <summary>Called once a frame has been presented.</summary>
    public void FrameShown()
    {
        if (!_isFresh)
            return;
        _isFresh = false;
        Pack();
        NativeHeap.GiveBack();
        using var process = Process.GetCurrentProcess();
        _runtime.Log.Debug($"memory: {GC.GetTotalMemory(false) >> 20} MB managed, {process.WorkingSet64 >> 20} MB in all, at most {process.PeakWorkingSet64 >> 20} MB");
    }

    private static void Pack() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
