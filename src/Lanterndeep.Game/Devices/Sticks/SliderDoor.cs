namespace Lanterndeep.Game.Devices;

/// <summary>One slider of a <see cref="DoorStickSliderControl"/>, and the local height at which it must rest.</summary>
public sealed record SliderDoor(SceneObject Part, float GoodPosY)
{
    private const float Tolerance = 0.001f;

    public bool CheckIsCompleted => MathF.Abs(Part.LocalPosition.Y - GoodPosY) <= Tolerance;

    public void EDColl(bool i) => Part.Get<Collider>().Enabled = i;
}
