/*
 * Between a pointer press and its release, while the first touch panel found in the scene is
 * touched, mouse movement turns Char about its vertical axis and tilts FreeActive.
 */
namespace Lanterndeep.Game.Character;

/// <summary>Turns a rig and tilts its pivot while the look panel is dragged.</summary>
public sealed class CameraRot : Component
{
    private const float HighestPitch = -15;
    private const float LowestPitch = 25;

    private UITouchPanel? _panel;
    private bool _clicked;

    public float camSpeed { get; init; } = -0.5f;

    public required SceneObject Char { get; init; }

    public required SceneObject FreeActive { get; init; }

    protected override void OnCreate() => _panel = Object.Scene.Root.FindAll<UITouchPanel>().FirstOrDefault();

    protected override void OnFrame()
    {
        _clicked |= Input.PointerWentDown;
        if (_clicked && _panel is { _isPlayerTouchingPanel: true })
        {
            Char.EulerAngles += new Vector3(0, Input.Axis("Mouse X") * (1 - camSpeed), 0);
            var tilt = FreeActive.EulerAngles;
            // The clamp needs a signed angle: a tilt of 350 counts as -10 and stays, where 350
            // itself would be cut to 25.
            var pitch = Angles.Signed(tilt.X - Input.Axis("Mouse Y") * camSpeed);
            FreeActive.EulerAngles = tilt with { X = Math.Clamp(pitch, HighestPitch, LowestPitch) };
        }

        _clicked &= !Input.PointerWentUp;
    }
}
