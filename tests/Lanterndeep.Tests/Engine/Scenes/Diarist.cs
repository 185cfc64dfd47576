/*
 * Lets a test compare the engine's calls as ordered entries such as "create lamp". The frame hook
 * adds none and only runs its callback.
 */
namespace Lanterndeep.Tests;

/// <summary>Writes each life-cycle call that it gets into a shared diary.</summary>
internal sealed class Diarist(List<string> diary) : Component
{
    public Action? WhenCreated { get; init; }

    public Action? EachFrame { get; init; }

    protected override void OnCreate()
    {
        // Noted before the callback runs, so whatever that sets off comes later in the diary.
        Note("create");
        WhenCreated?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => diary.Add($"{call} {Object.Name}");
}
