namespace Lanterndeep.Content.Devices;

/// <summary>A loose shard lies small and askew, to fit its tray; in the hand and in the frame it is upright and of its true size.</summary>
internal sealed class ShardPose(TableMirrorControl mirror, MirrorPart shard, float restTurn) : Component
{
    private const float Rate = 18;
    private const float LiftMetres = 0.03f;

    private Vector3 _restScale;
    private float _upright;
    private float _lifted;

    protected override void OnCreate() => _restScale = Object.LocalScale;

    protected override void OnFrame()
    {
        var isHeld = mirror.Clicked && mirror.HitPoint == shard.Part;
        var share = Maths.Damping(Rate, Time.Delta);
        _upright = float.Lerp(_upright, isHeld || shard.CheckIsCompleted ? 1 : 0, share);
        _lifted = float.Lerp(_lifted, isHeld ? 1 : 0, share);

        var metre = 1 / shard.Part.Scale.X;
        Object.LocalScale = Vector3.Lerp(_restScale, new Vector3(metre), _upright);
        Object.LocalEulerAngles = new Vector3(0, 0, restTurn * (1 - _upright));
        Object.LocalPosition = new Vector3(0, 0, -LiftMetres * metre * _lifted);
    }
}
