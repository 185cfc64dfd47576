namespace Lanterndeep.Workbench;

// Looking and walking, the same way in both views: the mouse turns the view, and W walks along it.
public sealed partial class Player
{
    private const float DegreesPerTravel = 0.12f;
    private const float TurnRate = 720;
    private const float WalkingCone = 12;
    private const float Arrived = 0.15f;
    private const float RunsBeyond = 2.5f;
    private const float StuckSeconds = 1;
    private const float LeastProgress = 0.15f;
    private const int SidestepsBeforeGivingUp = 8;

    /// <summary>Long enough for any door to open.</summary>
    private const float DoorSeconds = 12;
    private const float DoorLookSeconds = 0.3f;
    private const float LongestWalk = 300;

    /// <summary>A path that ends this near its goal has arrived: the goal may be on a shelf or in a wall.</summary>
    private const float OffTheFloor = 1.3f;

    private static readonly Key[][] KeysClockwise =
        [[Key.W], [Key.W, Key.D], [Key.D], [Key.S, Key.D], [Key.S], [Key.S, Key.A], [Key.A], [Key.W, Key.A]];

    private enum Stretch
    {
        Walked,
        Interrupted,
        Stuck,
    }

    private static Vector3 View => MainCamera.Object.EulerAngles;

    /// <summary>False while a fixed camera shows the character, and the mouse turns nothing that is seen.</summary>
    private static bool MouseTurnsView => FirstPerson || (Viewpoints.Live is OrbitViewpoint && !Viewpoints.IsBlending);

    /// <summary>Whether the navigation path from the character reaches a point as things stand.</summary>
    public static bool CanWalkTo(Vector3 goal, float within = OffTheFloor) => HasPath(Position, goal, within);

    public static bool HasPath(Vector3 from, Vector3 goal, float within = OffTheFloor) =>
        PathTo(goal, from) is [.., var end] && FlatDistance(end, goal) <= within;

    /// <summary>Walks the navigation path to a point, or as near as the floor goes; or only until the condition holds.</summary>
    public void WalkTo(Vector3 goal, Func<bool>? until = null)
    {
        until ??= () => false;
        var (outcome, sidesteps, looks) = (Stretch.Interrupted, 0, 0);
        Repeat(Advance, () => outcome == Stretch.Walked || until(), LongestWalk, $"the walk to {goal:0.0} to end");
        Halt();

        // A device that the monkey left open, or whose volume the way crosses and which opens as the character passes.
        static InteractionControl? Stray() => Scenes.FindAll<InteractionControl>().Find(device => device.IsOpen);

        void Advance()
        {
            Await(() => until() || HasControl || Stray() is not null, what: "control of the character");
            if (until())
                return;
            if (Stray() is { } stray)
            {
                this.GetOutOf(stray);
                return;
            }
            if (CanWalkTo(goal))
                outcome = Follow(PathTo(goal), until);
            else if (JumpRoutes.FirstJumpTo(goal) is { } jump)
                this.Jump(jump);
            else if (++looks * DoorLookSeconds > DoorSeconds)
                throw new AutoplayException($"There is no way to {goal:0.0}");
            else
                Wait(DoorLookSeconds);

            if (outcome == Stretch.Stuck)
                Sidestep(++sidesteps, goal);
        }
    }

    /// <summary>Walks in a straight line whatever the floor, until the point is reached, the way is blocked or control is lost.</summary>
    public void WalkStraightTo(Vector3 goal, Func<bool>? until = null)
    {
        until ??= () => false;
        Await(() => until() || HasControl, what: "control of the character");
        Steer(goal, until, mayRun: false);
        Halt();
    }

    /// <summary>Turns the middle of the view to a point; in third person, only sideways.</summary>
    public void LookAt(Vector3 point)
    {
        const float Exact = 0.5f;
        WaitForControl();
        Repeat(Turn, () => !HasControl || !MouseTurnsView || Error().Length() < Exact, seconds: 5, $"the view to turn to {point:0.0}");

        void Turn()
        {
            TurnBy(Error());
            sim.Tick();
        }

        Vector2 Error()
        {
            var wanted = Angles.Facing(point - (FirstPerson ? MainCamera.Object.Position : Position)).ToEuler();
            return new Vector2(Angles.Delta(View.Y, wanted.Y), FirstPerson ? Angles.Delta(wanted.X, View.X) : 0);
        }
    }

    public static float FlatDistance(Vector3 from, Vector3 to) => (to - from).Flat().Length();

    private static List<Vector3> PathTo(Vector3 goal, Vector3? from = null)
    {
        List<Vector3> corners = [];
        Navigation.FindPath(from ?? Position, goal, corners);
        return corners;
    }

    private Stretch Follow(List<Vector3> corners, Func<bool> until) =>
        corners.Skip(1).Select(corner => Steer(corner, until, mayRun: true)).FirstOrDefault(outcome => outcome != Stretch.Walked);

    private Stretch Steer(Vector3 target, Func<bool> until, bool mayRun)
    {
        var (nearest, since) = (float.MaxValue, Time.Now);
        var stride = 0f;
        while (FlatDistance(Position, target) is var distance && distance > MathF.Max(Arrived, stride))
        {
            if (until() || !HasControl)
                return Stretch.Interrupted;
            if (distance < nearest - LeastProgress)
                (nearest, since) = (distance, Time.Now);
            else if (Time.Now - since > StuckSeconds)
                return Stretch.Stuck;

            var before = Position;
            HeadFor(Angles.Heading(target - Position), runs: mayRun && distance > RunsBeyond);
            stride = FlatDistance(before, Position);
        }

        return Stretch.Walked;
    }

    /// <summary>One frame of turning to a heading, and of walking if the view is near enough to it.</summary>
    private void HeadFor(float heading, bool runs)
    {
        var error = Angles.Delta(View.Y, heading);
        if (MouseTurnsView)
        {
            var left = error - TurnBy(new Vector2(error, FirstPerson ? Angles.Signed(View.X) : 0)).X;
            Hold(MathF.Abs(left) > WalkingCone ? [] : runs ? [Key.W, Key.Shift] : [Key.W]);
        }
        else
        {
            Hold(KeysClockwise[(int)MathF.Round(Angles.Wrap(error) / 45) % KeysClockwise.Length]);
        }

        sim.Tick();
    }

    /// <summary>Moves the mouse to turn the view right (x) and up (y), no faster than a hand would. Returns the degrees asked for.</summary>
    private Vector2 TurnBy(Vector2 degrees)
    {
        if (!sim.Controls.CapturesPointer)
        {
            sim.Input.Enqueue(new KeyChanged(Key.Tab, true));
            sim.Input.Enqueue(new KeyChanged(Key.Tab, false));
            return Vector2.Zero;
        }

        var most = new Vector2(TurnRate / sim.FramesPerSecond);
        var turn = Vector2.Clamp(degrees, -most, most);
        sim.Input.Enqueue(new PointerTravelled(turn / (DegreesPerTravel * CharacterGlobalPrefs.SensitivityCamera)));
        return turn;
    }

    private void Sidestep(int attempt, Vector3 goal)
    {
        if (attempt > SidestepsBeforeGivingUp)
            throw new AutoplayException($"Stuck on the way to {goal:0.0}");
        Hold(Key.S, attempt % 2 == 0 ? Key.A : Key.D);
        Wait(0.15f + 0.05f * attempt);
        Halt();
    }

    private void Halt()
    {
        Hold();
        sim.Tick(2);
    }
}
