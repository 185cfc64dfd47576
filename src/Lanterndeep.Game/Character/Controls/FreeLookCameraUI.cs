namespace Lanterndeep.Game.Character;

/// <summary>Holds the level's on-screen controls.</summary>
public sealed class FreeLookCameraUI : Component
{
    /// <summary>Steers the third-person body.</summary>
    public required UIVirtualJoystick JoystickInput { get; init; }

    /// <summary>Shown in first person, where it only mirrors the steering finger.</summary>
    public required UIVirtualJoystick FPSInput { get; init; }

    /// <summary>Shown only in third person.</summary>
    public required SceneObject JoystickView { get; init; }

    public required UITouchPanel Touch { get; init; }

    public required Button ActionButton { get; init; }

    /// <summary>The choice buttons, children of one container.</summary>
    public required IReadOnlyList<Button> LRBttns { get; init; }

    public UIVirtualJoystick NewJoystick => FirstPerson ? FPSInput : JoystickInput;

    public void CheckState()
    {
        JoystickInput.Object.SetActive(!FirstPerson);
        FPSInput.Object.SetActive(FirstPerson);
    }

    protected override void OnStart() => CheckState();
}
