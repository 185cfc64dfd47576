namespace Lanterndeep.Content.Devices;

/// <summary>
/// What every device's template starts from: the volume, stand point, camera and light. The template builds its mechanism under
/// <see cref="Panel"/> and hands its rule to <see cref="Finish"/>.
/// </summary>
public sealed class DeviceMount
{
    private const float FieldOfView = 42;
    private const float NarrowestAspect = 4 / 3f;

    /// <summary>The share of the view that the device may fill; the rest is the interface's.</summary>
    private static readonly Vector2 Fill = new(0.92f, 0.78f);

    private readonly LevelKit _level;
    private readonly Site _site;
    private readonly SceneObject _stand;
    private readonly List<MeshView> _lamps = [];

    public DeviceMount(LevelKit level, string name, Site site, Framing framing)
    {
        (_level, _site) = (level, site);
        Root = level.Add(name, site.Foot);
        Panel = Root.AddChild("Panel", new Vector3(0, framing.Above, -framing.Out));
        Panel.Add(new CloseUpShadows());

        var reach = 2 * framing.Out + 1.4f;
        _stand = Root.AddChild("Stand", new Vector3(0, 0, 0.25f - reach));

        var height = MathF.Max(framing.Height / Fill.Y, framing.Width / Fill.X / NarrowestAspect);
        var distance = height / 2 / MathF.Tan(FieldOfView / 2 * Angles.ToRadians);
        var tilt = Angles.Euler(framing.Pitch, 0, 0);
        Camera = Root.AddChild("Camera", Panel.LocalPosition + tilt.Rotate(new Vector3(0, 0.02f * height, -distance)), active: false);
        Camera.LocalRotation = tilt;
        Camera.Add(new Viewpoint { FieldOfView = FieldOfView });
        Camera.Add(new DeviceView());
        var shade = Camera.AddOverlay("Shade", CanvasOrder.Controls).AddPicture(Frames.Vignette, Place.Fill(), Ink.Night);
        shade.Stretches = true;
        shade.Playing(new Clip().Fade(shade.Widget, (0, 0), (0.7f, 0.85f)));
        Camera.AddChild("Key light", new Vector3(-0.3f, 0.35f, 0.2f) * distance)
            .Add(new Light { Color = Color.Hex(0xFFE6C4), Intensity = 0.5f, Range = 3.5f * distance });

        Root.AddSensor(new Vector3(MathF.Max(framing.Width, 1.4f), 2, reach), new Vector3(0, 1, -reach / 2));
        level.Mine.KeepClear(site.Foot.Back(reach), 2);
    }

    /// <summary>At the foot of the wall; carries the rule and the volume.</summary>
    public SceneObject Root { get; }

    /// <summary>The middle of the framing: x right, y up, and the player towards -z.</summary>
    public SceneObject Panel { get; }

    public SceneObject Camera { get; }

    /// <summary>A piece that the pointer can take, within a box of that size.</summary>
    public static SceneObject AddPiece(SceneObject parent, string name, Vector3 position, Vector3 size)
    {
        var piece = parent.AddChild(name, position);
        piece.Tag = Tags.Interactions;
        piece.Add(new BoxCollider { Size = size, IsTrigger = true });
        return piece;
    }

    /// <summary>A jewel on the panel that turns from red to green when the device is solved.</summary>
    public void AddLamp(Vector3 position, float radius = 0.028f)
    {
        var lamp = Panel.AddChild("Lamp", position);
        lamp.Show(m => m.Facing.Ring(Paints.Brass, radius * 0.9f, radius * 1.4f, radius));
        _lamps.Add(lamp.AddJewel(Vector3.Zero, radius));
    }

    /// <summary>A hidden slip of paper with the answer on it, held in a corner of the view when the hint is bought.</summary>
    public SceneObject AddHintPaper(Clue answer)
    {
        var scale = MathF.Min(0.13f / answer.Width, 0.085f / answer.Height);
        var size = new Vector2(answer.Width, answer.Height) * scale + new Vector2(0.016f);
        var paper = Camera.AddChild("Hint paper", new Vector3(size.X / 2 - 0.2f, size.Y / 2 - 0.148f, 0.4f), active: false);
        paper.LocalEulerAngles = new Vector3(0, 0, 2);
        paper.Show(m =>
        {
            m.Emboss(Paints.Parchment.Shaded(0.7f).Glowing(0.4f), Outline.Rectangle(size.X, size.Y, 0.004f), 0.001f);
            answer.Draw(m.At(z: -0.0015f).Scale(scale), Paints.Ink);
        });
        return paper.PopsUp();
    }

    /// <summary>Wires the rule to the mount, the level and the door that it is on.</summary>
    public Puzzle Finish(InteractionControl control, Clue? clue = null)
    {
        control.Camera = Camera;
        control.CameraBack = Puzzle.AdmireSeconds;
        control.WhereToMove ??= _stand;
        control.TimeToMoveChar = 0.5f;
        control.AllowClosePuzzle = true;
        control.CompletedColor.Add(new ObjectColor { Assets = _lamps, ListOfColors = Jewels.Colors });
        control.CallOnEnd += _level.Outcome(Root.AddSound(MechanismSounds.Solved).Play, loaded: null);
        if (_site.Door is { } door)
            control.CallOnEnd += (Action)(() => Panel.SetParent(door.Leaf)) + _level.Opening(door, Puzzle.AdmireSeconds + 0.3f);

        _level.Route.Steps.Add(new Solve(_level.Record(Root, control)));
        return new Puzzle(_level, control, clue);
    }
}
