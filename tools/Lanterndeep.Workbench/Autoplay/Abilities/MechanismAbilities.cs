namespace Lanterndeep.Workbench;

/// <summary>Volumes, switches, crates, jumps, choices and checkpoints.</summary>
public static class MechanismAbilities
{
    private const int Attempts = 4;
    private const float RunUp = 0.6f;
    private const float CrateTolerance = 0.1f;

    extension(Component component)
    {
        /// <summary>The middle of the collider on the component's object, even one that is switched off.</summary>
        public Vector3 VolumeMiddle => component.Object.ToWorld(component.Object.Find<Collider>()?.Center ?? default);
    }

    extension(Player player)
    {
        /// <summary>Walks into a component's volume until it has answered.</summary>
        public void Enter(Component volume, Func<bool> answered)
        {
            if (answered())
                return;
            var (name, middle) = (volume.Object.Name, volume.VolumeMiddle);
            player.WalkTo(middle, answered);
            if (!answered())
                player.WalkStraightTo(middle, answered);
            player.Until(answered, seconds: 3, $"{name} to notice the character");
        }

        /// <summary>Holds the action key for long enough that a physics step sees it.</summary>
        public void PressAction()
        {
            player.Wait(0.15f);
            player.Hold(Key.F);
            player.Wait(0.15f);
            player.Hold();
            player.Wait(0.05f);
        }

        public void Attempt(Func<bool> done, string what, Action attempt)
        {
            for (var tries = 0; !done(); tries++)
            {
                if (tries == Attempts)
                    throw new AutoplayException($"Could not {what}");
                attempt();
            }
        }

        public void Act(ActionPrompt prompt)
        {
            player.WalkTo(prompt.VolumeMiddle);
            player.Await(() => Widgets.ButtonFor(Key.F) is not null, seconds: 10, $"{prompt.Object.Name} to offer the action button");
            player.PressAction();
        }

        public void Throw(OpenObject lever) => player.Attempt(() => lever.IsClicked, $"throw {lever.Object.Name}", () =>
        {
            player.WalkTo(lever.VolumeMiddle, () => lever.IsClicked);
            if (!lever.IsClicked)
                player.PressAction();
        });

        /// <summary>Pushes a crate to each of the points in turn, along its own axes, the longer way first.</summary>
        public void Push(SceneObject crate, params IEnumerable<Vector3> stops)
        {
            foreach (var stop in stops)
            {
                foreach (var axis in new[] { crate.Right, crate.Forward }.OrderByDescending(axis => MathF.Abs(Vector3.Dot(stop - crate.Position, axis))))
                    player.PushAlong(crate, axis * MathF.Sign(Vector3.Dot(stop - crate.Position, axis)), stop);
            }
        }

        public void Jump(JumpEvent jump)
        {
            var volume = jump.Object.Get<Collider>();
            player.Enter(jump, () => !volume.Enabled);
            if (jump.EndPoint is { } landing)
                player.Await(() => Player.FlatDistance(Player.Position, landing.Position) < 0.05f, seconds: 10, "the landing");
        }

        /// <summary>Waits for the two choice buttons, and presses the left one for 0 or the right one for 1.</summary>
        public void Choose(int side)
        {
            var key = side == 0 ? Key.Q : Key.E;
            player.Await(() => ChoiceCharacter.CalledSetTwoBttns && Widgets.ButtonFor(key) is not null, what: "the choice buttons");
            player.Press(key);
        }

        /// <summary>Walks into a checkpoint or, for the one that ends the level, until it is won.</summary>
        public void Reach(CheckPointScript checkpoint)
        {
            player.Enter(checkpoint, () => checkpoint.IsRecorded);
            if (checkpoint.FinishedLevel)
                player.Await(() => Player.HasWon, what: "the level to be won");
        }

        private void PushAlong(SceneObject crate, Vector3 direction, Vector3 stop)
        {
            bool IsThere() => Vector3.Dot(stop - crate.Position, direction) < CrateTolerance;
            var behind = crate.Get<Collider>().Bounds.Size.X / 2 + RunUp;
            player.Attempt(IsThere, $"push {crate.Name} to {stop:0.0}", () =>
            {
                player.WalkTo(crate.Position - direction * behind);
                player.WalkStraightTo(crate.Position + direction * Player.FlatDistance(crate.Position, stop), IsThere);
            });
        }
    }
}
