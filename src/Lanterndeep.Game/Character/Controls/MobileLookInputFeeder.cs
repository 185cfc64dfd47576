namespace Lanterndeep.Game.Character;

/// <summary>Gives the orbit camera its axis input, but only while the look panel is touched.</summary>
public sealed class MobileLookInputFeeder : Component
{
    public const string PanelName = "LookTouchPanel";

    private UITouchPanel? _touchInput;

    public bool ClickedDrag() => _touchInput.IsAlive && _touchInput._isPlayerTouchingPanel;

    /// <summary>Follows the finger on the panel, which is not the pointer if the other thumb went down first.</summary>
    public float GetInputAxis(string axisName) => ClickedDrag() ? Input.Axis(axisName, _touchInput!._touchID) : 0;

    protected override void OnStart()
    {
        _touchInput = Object.Scene.Root.FindNamed(PanelName)?.Find<UITouchPanel>();
        Viewpoints.AxisInput = GetInputAxis;
    }

    protected override void OnDestroy() => Viewpoints.AxisInput = null;
}
