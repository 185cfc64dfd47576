using System.Diagnostics;
using System.Runtime;

namespace Lanterndeep.Desktop;

/// <summary>
/// Gives back the room that building and uploading a scene took, and what only the scene before it needed. Building leaves a great
/// deal behind, much of it in arrays too large to be moved as a rule, and a scene built in the background has the one it replaces
/// still alive beside it. So as soon as a new current scene has come to life and the old one is gone, the props and long sounds that
/// only the old one used are forgotten and the heap is packed, which leaves that room free for the upload; and once any new scene's
/// meshes are uploaded and first shown, while it still fades in, the heap is packed again and the C heap gives back what the upload
/// and the driver's first frames took. Each pack takes 20 to 50 ms.
/// </summary>
internal sealed class SceneMemory
{
    /// <summary>Music and each mine's ambience, 4 MB and more apiece; what is shorter is heard all over the game.</summary>
    private const float LongClipSeconds = 10;

    private readonly Runtime _runtime;
    private HashSet<SoundClip> _longClips = [];
    private bool _isFresh;
    private int _currentScenes;

    public SceneMemory(Runtime runtime)
    {
        _runtime = runtime;
        runtime.Scenes.Loaded += scene =>
        {
            _isFresh = true;
            if (scene != runtime.Scenes.Active)
                return;
            ForgetLongClipsOfTheLastScene();
            Model.ForgetUnasked();

            // The game's first scene replaces none, and packing would only hold back the first picture.
            if (_currentScenes++ > 0)
                Pack();
        };
    }

    /// <summary>Called once a frame has been presented.</summary>
    /// <param name="isBringingMeshesIn">Whether the frame left new meshes out while they were made ready for drawing.</param>
    public void FrameShown(bool isBringingMeshesIn)
    {
        // While a scene is built the collector stops everything else when it works, and so packs as it goes, which keeps the peak
        // some 20 MB lower than working beside the game; in play it works beside the game again, so that it never costs a frame.
        var latency = _runtime.Scenes.IsLoadingAny ? GCLatencyMode.Batch : GCLatencyMode.Interactive;
        if (GCSettings.LatencyMode != latency)
            GCSettings.LatencyMode = latency;
        if (!_isFresh || isBringingMeshesIn)
            return;
        _isFresh = false;
        Pack();
        NativeHeap.GiveBack();
        using var process = Process.GetCurrentProcess();
        _runtime.Log.Debug($"memory: {GC.GetTotalMemory(false) >> 20} MB managed, {process.WorkingSet64 >> 20} MB in all, at most {process.PeakWorkingSet64 >> 20} MB");
    }

    /// <summary>Each level has an ambience of its own, and a run through them all would otherwise keep every one.</summary>
    private void ForgetLongClipsOfTheLastScene()
    {
        var held = _runtime.Scenes.FindAll<SoundSource>().Select(source => source.Clip).OfType<SoundClip>();
        var now = held.Where(clip => clip.Seconds >= LongClipSeconds).ToHashSet();
        foreach (var clip in _longClips.Except(now))
            clip.Forget();
        _longClips = now;
    }

    private static void Pack() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
