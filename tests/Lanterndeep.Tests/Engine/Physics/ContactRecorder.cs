/*
 * Turns contact callbacks into lines of text that tests compare as a whole. The flat and the solid
 * callbacks meet in the same private methods, and recorders given the same list keep the order in
 * which their objects heard.
 */
namespace Lanterndeep.Tests;

/// <summary>Writes each contact that its object hears of into a list, as "listener phase other".</summary>
internal sealed class ContactRecorder(List<string> heard, bool withStays = false) : Component
{
    public Action? Entered { get; init; }

    protected override void OnContactEnter(Collider other) => Enter(other);

    protected override void OnContactStay(Collider other) => Stay(other);

    protected override void OnContactExit(Collider other) => Note("exit", other);

    protected override void OnContactEnter(Collider2D other) => Enter(other);

    protected override void OnContactStay(Collider2D other) => Stay(other);

    protected override void OnContactExit(Collider2D other) => Note("exit", other);

    private void Enter(Component other)
    {
        // Noted before the callback runs, so the enter stands in the list ahead of anything the
        // callback sets off.
        Note("enter", other);
        Entered?.Invoke();
    }

    private void Stay(Component other)
    {
        if (withStays)
            Note("stay", other);
    }

    private void Note(string phase, Component other) => heard.Add($"{Object.Name} {phase} {other.Object.Name}");
}
