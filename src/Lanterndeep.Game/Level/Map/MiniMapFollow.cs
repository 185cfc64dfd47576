namespace Lanterndeep.Game.Level;

/// <summary>The point in the world that the minimap is centred on. Its first child turns with the character's heading.</summary>
public sealed class MiniMapFollow : Component
{
    public static MiniMapFollow? instance => Instances.Find<MiniMapFollow>();

    /// <summary>The goal cursor is active.</summary>
    [field: ThreadStatic]
    public static bool CanFollow { get; set; }

    public required float SpeedOfFollow { get; init; }

    /// <summary>A pivot at the character's mark that is turned towards the goal.</summary>
    public required SceneObject CharacterPoint { get; init; }

    public SceneObject? FollowObj { get; private set; }

    public void SetPos(SceneObject where) => Object.Position = Above(where);

    public void SetObjectToFollow(SceneObject goal) => (FollowObj, CanFollow) = (goal, true);

    protected override void OnCreate()
    {
        Instances.Claim(this);
        CanFollow = false;
    }

    protected override void OnFrame()
    {
        var character = CharacterMng.CharacterTransform;
        if (CanFollow && FollowObj.IsAlive)
        {
            CharacterPoint.LookAt(FollowObj.Position);
            UIMng.SetRotation(-CharacterPoint.EulerAngles.Y);
        }

        Object.Children[0].LocalRotation = Angles.Euler(0, 0, -character.EulerAngles.Y);

        var gap = Above(character) - Object.Position;
        var step = SpeedOfFollow * Time.Delta;
        Object.Position += gap.Length() <= step ? gap : gap.Normalized() * step;
    }

    private Vector3 Above(SceneObject where) => where.Position with { Y = Object.Position.Y };
}
