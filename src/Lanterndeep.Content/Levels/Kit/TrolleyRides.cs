namespace Lanterndeep.Content.Levels;

/// <summary>
/// A trolley at a stop, short of one wheel. Mended, it is boarded from behind and runs along its rails to a set of points, where it waits
/// for a choice of roads on the two choice buttons. The safe road ends at a buffer where the rider steps off; the other runs off a
/// broken trestle, so sign it as lethal. Every run is a curve through a bend, and the rails and their trestles are laid along it.
/// </summary>
public static class TrolleyRides
{
    private const float Speed = 4.5f;
    private const float SetOffSeconds = 0.8f;
    private const float HopSeconds = 0.45f;
    private const float TumbleSeconds = 1.4f;
    private const float TumbleDepth = 12;
    private const float Earshot = 30;

    /// <summary>How far ahead of a point, as a share of the way to the next, its curve's handle reaches.</summary>
    private const float Handle = 0.4f;

    private const float SampleSpacing = 1;
    private const float TrestleSpacing = 2.6f;
    private const float TrestleDepth = 11;

    /// <summary>Where a rider stands to board, behind the tub.</summary>
    private const float BoardingBack = 1.25f;

    /// <summary>The missing wheel, rear left.</summary>
    private static readonly Vector3 MissingHub = Trolleys.Hubs[3];

    /// <summary>A road from the points: through its bend to its end, which it faces along.</summary>
    public readonly record struct Road(Spot Bend, Spot End);

    extension(LevelKit level)
    {
        /// <summary>
        /// Lays the line from <paramref name="stop"/> (facing along the rails) through <paramref name="bend"/> to the points, and on by
        /// either road. The trolley takes the road on the side of <paramref name="safe"/>, 0 for the left, and its rider steps off at
        /// <paramref name="alight"/>; the other road ends in mid-air. Gives the chore that mends the trolley with <paramref name="wheel"/>.
        /// </summary>
        public ObjectEvent TrolleyRide(string name, Spot stop, Spot bend, Spot points, Road left, Road right, int safe, PickUpItem wheel, Spot alight)
        {
            var trolley = level.Add(name, stop);
            trolley.Show(Trolleys.Body());
            foreach (var hub in Trolleys.Hubs.Where(hub => hub != MissingHub))
                AddWheel(trolley, hub, "Wheel");
            var mended = AddWheel(trolley, MissingHub, "Mended wheel");
            mended.SetActive(false);
            var rolling = trolley.AddChild("Rolling", active: false);
            rolling.AddAmbientSound(WorldSounds.TrolleyLoop, range: Earshot);
            var rider = trolley.Add(new Rider { Seat = trolley.AddChild("Seat", Vector3.UnitY * Trolleys.Floor) });

            var axle = stop.Moved(MissingHub.X - 0.9f, 0, MissingHub.Z).Turned(90);
            var socket = level.Socket($"{name} axle", axle, [wheel], "trolley.info.wheel", aimHeight: 0.6f);
            socket.HintDependencesComplete.Fingers.Add(socket.Object.AddFinger(new Vector3(0, 0.7f, 0.7f), size: 0.3f));

            var boarding = level.Add($"{name} boarding", stop.Back(BoardingBack), active: false);
            boarding.AddSensor(new Vector3(1.1f, 2, 0.5f), Vector3.UnitY);
            var board = boarding.Add(new JumpEvent
            {
                EndPoint = rider.Seat,
                What = Interaction.Ride,
                SpeedJump = HopSeconds,
                DelayBetween = 0,
                ControlColliders = true,
            });
            level.Then(socket, () => Mend(mended, boarding), () => Mend(mended, boarding));

            var arrived = false;
            var hop = StepOff(level.Add($"{name} landing", alight), () => arrived = true);
            var runs = new PathMove[3];
            var choice = trolley.Add(new TrollyChoiceControl
            {
                Choices = [new Choice(Icons.ArrowLeft, () => runs[1].Object.SetActive(true)), new Choice(Icons.ArrowRight, () => runs[2].Object.SetActive(true))],
            });
            runs[0] = level.Run($"{name} run", trolley, rolling, stop, bend, points);
            runs[0].CallOnEnd += trolley.AddSound(WorldSounds.TrolleyBrake, Earshot).Play + (Action)choice.SetBttns;
            foreach (var (side, road) in ((Road[])[left, right]).Index())
            {
                var run = runs[side + 1] = level.Run($"{name} road {side + 1}", trolley, rolling, points, road.Bend, road.End);
                run.CallOnEnd += () => rider.IsAboard = false;
                run.CallOnEnd += side == safe
                    ? trolley.AddSound(WorldSounds.TrolleyBrake, Earshot).Play + (Action)(() => hop.SetActive(true))
                    : trolley.AddSound(WorldSounds.PlankBreak, Earshot).Play + (Action)(() => Tumble(trolley));
                if (side == safe)
                    level.Mine.Place(Rails.Buffer(), road.End.Ahead(1.2f));
            }

            board.CallOnStart += trolley.AddSound(BodySounds.Jump).Play;
            board.CallOnEnd += () => rider.IsAboard = true;
            board.CallOnEnd += () => runs[0].Object.SetActive(true);

            level.Route.Steps.Add(new Leap(board));
            level.Route.Steps.Add(new Choose(safe));
            level.Route.Steps.Add(new WaitUntil(() => arrived));
            return socket;
        }

        /// <summary>One run of the trolley, and the rails under it. It sets off when it is switched on, rumbling as it goes.</summary>
        private PathMove Run(string name, SceneObject trolley, SceneObject rolling, Spot from, Spot bend, Spot to)
        {
            var points = Curve(from, bend, to);
            var line = new BezierPath(points);
            var count = (int)MathF.Ceiling(line.Length / SampleSpacing);
            var track = Enumerable.Range(0, count + 1).Select(i => new Spot(line.PointAt(i / (float)count))).ToArray();
            level.Mine.Track(track);
            level.Mine.Draw(m => Trestles(m, line));

            var owner = level.Add(name, from, active: false);
            var run = owner.Add(new PathMove
            {
                AutoStart = true,
                trans = [.. points.Select((point, i) => level.Add($"{name} {i}", new Spot(point)))],
                Character = trolley,
                TimeToMove = line.Length / Speed,
                StartDelay = SetOffSeconds,
            });
            run.CallOnMove += () => rolling.SetActive(true);
            run.CallOnEnd += () => rolling.SetActive(false);
            return run;
        }
    }

    /// <summary>Two segments that meet at the bend, leaving and arriving along the way that each end faces.</summary>
    private static Vector3[] Curve(Spot from, Spot bend, Spot to)
    {
        var (first, second) = (Vector3.Distance(from.Position, bend.Position), Vector3.Distance(bend.Position, to.Position));
        var through = Vector3.Normalize(to.Position - from.Position);
        return
        [
            from.Position, from.Ahead(first * Handle).Position, bend.Position - through * first * Handle,
            bend.Position, bend.Position + through * second * Handle, to.Back(second * Handle).Position, to.Position,
        ];
    }

    private static SceneObject AddWheel(SceneObject trolley, Vector3 hub, string name)
    {
        var wheel = trolley.AddChild(name, hub);
        wheel.LocalEulerAngles = new Vector3(0, hub.X > 0 ? 0 : 180, 0);
        wheel.Show(Trolleys.Wheel());
        return wheel;
    }

    private static void Mend(SceneObject wheel, SceneObject boarding)
    {
        wheel.SetActive(true);
        boarding.SetActive(true);
    }

    /// <summary>Once switched on, hops the rider down onto the landing and gives back control there.</summary>
    private static SceneObject StepOff(SceneObject landing, Action done)
    {
        var hop = landing.AddChild("Hop", active: false);
        hop.Add(new JumpEvent
        {
            EndPoint = landing,
            What = Interaction.Jump,
            SpeedJump = HopSeconds,
            ControlColliders = true,
            ReturnBool = true,
            AutoEnable = true,
            CallOnEnd = done,
        });
        return hop;
    }

    /// <summary>The trolley pitches off the broken end and drops; its rider, let go in mid-air, falls after it.</summary>
    private static void Tumble(SceneObject trolley)
    {
        CharacterMng.CurrentControlChar.EDBool(Interaction.Ride, false, disablecolliders: true);
        Tweens.Move(trolley, trolley.Position + trolley.Forward * 2 - Vector3.UnitY * TumbleDepth, TumbleSeconds).Eased(Ease.InQuad);
        Tweens.Turn(trolley, Vector3.UnitX, 70, TumbleSeconds);
    }

    /// <summary>Timber bents under the sleepers, down into whatever lies below. Those under a floor are hidden by it.</summary>
    private static void Trestles(MeshBuilder m, BezierPath line)
    {
        var count = (int)(line.Length / TrestleSpacing);
        for (var i = 1; i < count; i++)
        {
            var (here, next) = (line.PointAt(i / (float)count), line.PointAt((i + 0.1f) / count));
            var bent = m.At(here).Toward(next - here).Facing;
            bent.At(y: -0.17f).Box(Paints.DarkOak, 1.7f, 0.22f, 0.26f);
            foreach (var side in bent.BothSides())
            {
                side.Beam(Paints.DarkOak.Shaded(0.9f), new(0.7f, -0.25f, 0), new(1.1f, -TrestleDepth, 0), 0.2f);
                side.Beam(Paints.Weathered, new(0.75f, -0.6f, 0), new(-0.95f, -3.2f, 0), 0.1f);
            }
        }
    }

    /// <summary>Carries the rider with the tub, after the tween has moved it and before the camera looks.</summary>
    private sealed class Rider : Component
    {
        public required SceneObject Seat { get; init; }

        public bool IsAboard { get; set; }

        protected override void OnAfterFrame()
        {
            if (!IsAboard)
                return;
            var body = CharacterMng.CharacterTransform;
            (body.Position, body.Rotation) = (Seat.Position, Seat.Rotation);
        }
    }
}
