namespace Lanterndeep.Game.Devices;

/// <summary>One shard of a mirror. Its place is the origin of its parent, whose scale decides how near a drop must be.</summary>
public sealed class MirrorPart(SceneObject part)
{
    public const float Tolerance = 0.003f;
    public const float MoveSeconds = 0.1f;

    public SceneObject Part => part;

    public Vector3 StartPos { get; private set; }

    public bool CheckIsCompleted => part.LocalPosition.Length() <= Tolerance;

    public void SetStartPos() => StartPos = part.LocalPosition;

    public void SetCompleted()
    {
        Tweens.MoveLocal(part, Vector3.Zero, MoveSeconds);
        EDColl(false);
    }

    public void EDColl(bool i) => part.Get<Collider>().Enabled = i;

    public void MoveToStartPos() => Tweens.MoveLocal(part, StartPos, MoveSeconds);
}
