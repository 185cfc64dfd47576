namespace Lanterndeep.Workbench;

// The free pointer, on buttons and on the pieces of a device.
public sealed partial class Player
{
    private const float HandSpeed = 1.2f;
    private const float ShortestMove = 0.1f;
    private const int SamplesAcross = 15;
    private const int Corrections = 4;

    private (SceneObject Piece, Vector2 FromPiece)? _grip;

    /// <summary>How many pixels every press and every drop may miss its mark by.</summary>
    public float AimError { get; set; }

    /// <summary>Waits until a button, or any other widget, can be pressed, and clicks it.</summary>
    public void Click(Component target) => sim.Click(target);

    /// <summary>Clicks in the middle of what can be seen of a piece. It fails if the piece is hidden or too small to hit.</summary>
    public void Tap(SceneObject piece)
    {
        Grab(piece);
        Release();
    }

    public void Tap(Vector3 point)
    {
        Grab(point);
        Release();
    }

    /// <summary>Carries a piece so that its own position passes through each of the points, and drops it at the last.</summary>
    public void Drag(SceneObject piece, params IEnumerable<Vector3> way)
    {
        Grab(piece);
        foreach (var point in way)
            MoveTo(point);
        Release();
    }

    /// <summary>Presses at one point of the world, passes the pointer over each of the others, and lets go at the last.</summary>
    public void Drag(Vector3 from, params IEnumerable<Vector3> way)
    {
        Grab(from);
        foreach (var point in way)
            MoveTo(point);
        Release();
    }

    public void Grab(SceneObject piece)
    {
        var pixel = Missed(MiddleOfVisible(piece));
        if (!Hits(piece, pixel))
            throw new AutoplayException($"{piece.Path} is too small to hit within {AimError} pixels");
        _grip = (piece, pixel - OnScreen(piece.Position));
        PressAt(pixel);
    }

    public void Grab(Vector3 point)
    {
        var pixel = Missed(OnScreen(point));
        if (!IsInView(pixel))
            throw new AutoplayException($"The point {point:0.00} is off the screen or behind the interface");
        _grip = null;
        PressAt(pixel);
    }

    /// <summary>Brings the piece that was grabbed to a point or, if only a point was grabbed, the pointer itself.</summary>
    public void MoveTo(Vector3 point)
    {
        var mark = Missed(OnScreen(point));
        MovePointer(mark + (_grip?.FromPiece ?? Vector2.Zero));

        // Seen at a slant, a piece on a track does not stay under the pointer; the eye corrects for that.
        for (var i = 0; i < Corrections && _grip is { Piece: { IsAlive: true } piece }; i++)
        {
            var seen = OnScreen(piece.Position);
            if (Vector2.Distance(seen, mark) <= AimError + 1)
                break;
            var pointer = Input.PointerPosition;
            MovePointer(pointer + mark - seen);
            if (piece.IsAlive && Vector2.Distance(OnScreen(piece.Position), seen) < 1)
            {
                MovePointer(pointer);
                break;
            }
        }
    }

    /// <summary>Moves the pointer by so many pixels of a window 1080 high, ten of which are one unit of "Mouse X" and "Mouse Y".</summary>
    public void MoveBy(Vector2 pixels) => MovePointer(Input.PointerPosition + pixels * Screen.Height / Canvas.ReferenceSize.Y);

    /// <summary>Moves the pointer in a straight line, at the pace of a hand.</summary>
    public void MovePointer(Vector2 pixel)
    {
        var from = Input.PointerPosition;
        var seconds = MathF.Max(ShortestMove, Vector2.Distance(from, pixel) / Screen.Height / HandSpeed);
        var frames = (int)MathF.Ceiling(seconds * sim.FramesPerSecond);
        for (var frame = 1; frame <= frames; frame++)
        {
            sim.Input.Enqueue(new PointerMoved(Vector2.Lerp(from, pixel, (float)frame / frames)));
            sim.Tick();
        }

        // Contacts follow a moved piece only at the next physics step.
        Wait(2 * GameTime.StepSeconds);
    }

    public void Release()
    {
        _grip = null;
        sim.Input.Enqueue(new PointerButton(false, Input.PointerPosition));
        sim.Tick(2);
    }

    public static Vector2 OnScreen(Vector3 point) => MainCamera.WorldToScreen(point);

    private static bool IsInView(Vector2 pixel) => new Area(Vector2.Zero, Screen.Size).Contains(pixel) && WorldView.ShowsAt(pixel);

    private static bool Hits(SceneObject piece, Vector2 pixel) =>
        Physics.Raycast(MainCamera.ScreenRay(pixel), out var hit) && IsWithin(hit.Object, piece) && IsInView(pixel);

    private static bool IsWithin(SceneObject? part, SceneObject whole) => part is not null && (part == whole || IsWithin(part.Parent, whole));

    /// <summary>Of a grid of pixels over the piece, the one that lies deepest among those that hit it.</summary>
    private static Vector2 MiddleOfVisible(SceneObject piece)
    {
        var colliders = piece.FindAll<Collider>().Where(collider => collider.IsRunning).ToList();
        if (colliders.Count == 0)
            throw new AutoplayException($"{piece.Path} has no collider that is switched on");

        var seen = colliders.Aggregate(Bounds.Empty, (all, collider) => all.Including(collider.Bounds));
        var middle = OnScreen(seen.Centre);
        var radius = Vector2.Distance(middle, OnScreen(seen.Centre + MainCamera.Object.Right * seen.Size.Length() / 2));
        var pixels = (
            from row in Enumerable.Range(0, SamplesAcross)
            from column in Enumerable.Range(0, SamplesAcross)
            select middle + (new Vector2(column, row) * 2 / (SamplesAcross - 1) - Vector2.One) * radius).ToLookup(pixel => Hits(piece, pixel));
        if (pixels[true].Any())
            return pixels[true].MaxBy(hit => pixels[false].Select(miss => Vector2.Distance(hit, miss)).DefaultIfEmpty().Min());

        var inFront = Physics.Raycast(MainCamera.ScreenRay(middle), out var first) ? first.Object.Path : "nothing";
        throw new AutoplayException($"{piece.Path} cannot be pointed at: at {middle:0} the ray meets {inFront}, under {Widgets.WidgetAt(middle)}");
    }

    private Vector2 Missed(Vector2 pixel)
    {
        var (sine, cosine) = MathF.SinCos(_chance.NextSingle() * MathF.Tau);
        return pixel + new Vector2(cosine, sine) * AimError * _chance.NextSingle();
    }

    private void PressAt(Vector2 pixel)
    {
        sim.FreePointer();
        sim.Input.Enqueue(new PointerMoved(pixel));
        sim.Tick();
        sim.Input.Enqueue(new PointerButton(true, pixel));
        sim.Tick();
    }
}
