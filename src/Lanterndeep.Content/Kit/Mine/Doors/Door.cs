namespace Lanterndeep.Content.Kit;

/// <summary>A door in a bulkhead. It blocks bodies and paths wherever its leaf is, so anything that moves the leaf opens it.</summary>
public sealed class Door
{
    private const float SwingDegrees = -96;
    private const float Depth = 0.16f;
    private const float Earshot = 30;

    private readonly DoorKind _kind;
    private readonly Vector3 _shutPosition;
    private readonly SoundSource _sound;
    private Tween? _motion;
    private float _openness;

    internal Door(SceneObject frame, Bulkhead bulkhead, DoorKind kind)
    {
        _kind = kind;
        Bulkhead = bulkhead;
        var size = new Vector3(bulkhead.DoorWidth, Bulkhead.DoorHeight, Depth);
        _shutPosition = new Vector3(Swings ? -size.X / 2 + 0.02f : 0, 0, 0);
        Leaf = bulkhead.Middle.Put(frame).AddChild("Leaf", _shutPosition);
        var centre = new Vector3(-_shutPosition.X, size.Y / 2, 0);
        Leaf.Add(new BoxCollider { Center = centre, Size = size });
        Leaf.Add(new PathObstacle { Center = centre, Size = size });
        _sound = frame.AddSound(SoundOf(kind), Earshot);
        var view = Leaf.AddChild("Look", centre.Flat()).Add(new MeshView());
        frame.Scene.PrepareLooks(() => view.Mesh = DoorLeaves.Of(kind, size.X, size.Y, bulkhead.Stone).Mesh);
    }

    /// <summary>The part that moves. Whatever is made its child moves with it.</summary>
    public SceneObject Leaf { get; }

    /// <summary>The foot of the shut leaf's near face, looking through the door.</summary>
    public Spot Face => Bulkhead.Middle.Back(Depth / 2);

    /// <summary>The width of the doorway: 1.8 m, or 1.4 m where it stands next to the rock. It is 2.5 m high.</summary>
    public float Width => Bulkhead.DoorWidth;

    /// <summary>Whether the leaf stands exactly where it was hung.</summary>
    public bool IsShut => Leaf.IsAlive && Leaf.IsActive && Leaf.LocalPosition == _shutPosition && Leaf.LocalRotation.IsIdentity;

    /// <summary>How far a portcullis or slab slides to open; zero for doors that swing.</summary>
    public Vector3 Travel => _kind switch
    {
        DoorKind.Portcullis => Vector3.UnitY * (Bulkhead.DoorHeight - 0.2f),
        DoorKind.Slab => Vector3.UnitY * -(Bulkhead.DoorHeight + 0.02f),
        _ => Vector3.Zero,
    };

    internal Bulkhead Bulkhead { get; }

    internal bool HidesWhatIsBehind => _kind is DoorKind.Planks or DoorKind.Slab && IsShut;

    private bool Swings => _kind is DoorKind.Planks or DoorKind.IronGate;

    public void Open() => MoveTo(1);

    public void Close() => MoveTo(0);

    /// <summary>Opens with no motion and no sound, as when a saved game is put back.</summary>
    public void OpenAtOnce()
    {
        _motion?.Cancel();
        Pose(1);
    }

    private static SoundClip SoundOf(DoorKind kind) => kind switch
    {
        DoorKind.Planks => WorldSounds.WoodDoor,
        DoorKind.IronGate => WorldSounds.IronDoor,
        DoorKind.Portcullis => WorldSounds.Gate,
        _ => WorldSounds.StoneDoor,
    };

    private void MoveTo(float openness)
    {
        _motion?.Cancel();
        if (openness == _openness)
            return;

        _sound.Play();
        var seconds = (Swings ? 1.3f : 2) * MathF.Abs(openness - _openness);
        _motion = Tweens.Value(Leaf, _openness, openness, seconds, Pose).Eased(Ease.InOutSine);
    }

    private void Pose(float openness)
    {
        _openness = openness;
        Leaf.LocalPosition = _shutPosition + Travel * openness;
        Leaf.LocalRotation = Angles.Yaw(Swings ? SwingDegrees * openness : 0);
    }
}
