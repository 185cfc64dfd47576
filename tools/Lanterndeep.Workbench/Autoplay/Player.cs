using System.Runtime.CompilerServices;

namespace Lanterndeep.Workbench;

/// <summary>
/// Plays by keyboard and mouse. It reads the world to decide, and changes it only through input events.
/// This file holds the keys and the waiting.
/// </summary>
public sealed partial class Player(Simulation sim, int seed = 0)
{
    /// <summary>Longer than any cut scene or ride.</summary>
    private const float Patience = 90;

    private readonly HashSet<Key> _held = [];
    private readonly Random _chance = new(seed);

    public Simulation Sim => sim;

    public static Vector3 Position => CharacterMng.CharacterTransform.Position;

    /// <summary>The keys would walk the character and the mouse would turn the view.</summary>
    public static bool HasControl =>
        WorldView.TakesSteering && CharacterGlobalPrefs.CanControl && !CharacterGlobalPrefs.CalledMoveDirect && !CharacterGlobalPrefs.Dead
        && !(FirstPerson && (FPSCharacterMovement.DirectRotateBool || !WorldView.IsOwn || Viewpoints.IsBlending));

    public void Press(Key key) => sim.Press(key);

    /// <summary>Holds exactly these keys, and lets every other go.</summary>
    public void Hold(params Key[] keys)
    {
        foreach (var key in _held.Except(keys).Concat(keys.Except(_held)).ToList())
        {
            var goesDown = _held.Add(key) || !_held.Remove(key);
            sim.Input.Enqueue(new KeyChanged(key, goesDown));
        }
    }

    public void Type(string text)
    {
        sim.Input.Enqueue(new TextTyped(text));
        sim.Tick();
    }

    public void Wait(float seconds) => sim.Pass(seconds);

    /// <summary>Does nothing until the condition holds, and fails if it does not in time.</summary>
    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Repeat(() => sim.Tick(), condition, seconds, what);

    /// <summary>As <see cref="Until"/>, closing whatever comes up in the meantime. It fails if the character dies.</summary>
    public void Await(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition())
            Hold();
        Repeat(Attend, condition, seconds, what);
    }

    /// <summary>Sits out cut scenes and rides, and closes panels, offers and devices, until the character can be steered.</summary>
    public void WaitForControl() => Await(() => HasControl, what: "control of the character");

    /// <summary>Does something that takes a frame or more again and again, and fails if that does not bring about the result in time.</summary>
    public static void Repeat(Action attempt, Func<bool> done, float seconds, string what)
    {
        var deadline = Time.RealNow + seconds;
        while (!done())
        {
            if (Time.RealNow > deadline)
                throw new AutoplayException($"Waited {seconds:0} s in vain for {what}");
            attempt();
        }
    }

    /// <summary>Closes the frontmost panel or device if it can be closed, and otherwise lets a frame pass.</summary>
    public void CloseWhatIsInTheWay()
    {
        var isInTheWay = !WorldView.IsUncovered && UiManager.DefaultState is not (UiManager.State.Won or UiManager.State.GameOver);
        if (isInTheWay && Widgets.ButtonFor(Key.Escape) is { } close && close.Object != UIMng.PauseBttn)
            Press(Key.Escape);
        else if (isInTheWay && Widgets.ButtonFor(Key.Enter) is not null)
            Press(Key.Enter);
        else
            sim.Tick();
    }

    private void Attend()
    {
        if (InstanceManager.instance is null)
            throw new AutoplayException("The level was left");
        if (CharacterGlobalPrefs.Dead)
            throw new AutoplayException("The character died");
        CloseWhatIsInTheWay();
    }
}
