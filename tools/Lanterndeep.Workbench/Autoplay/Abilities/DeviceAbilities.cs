namespace Lanterndeep.Workbench;

/// <summary>Opening, closing and solving puzzle devices.</summary>
public static class DeviceAbilities
{
    /// <summary>A view that moves a thing at arm's length by less than this, in metres a second, has come to rest.</summary>
    private const float RestingSpeed = 0.004f;
    private const float RestSeconds = 0.25f;

    extension(Player player)
    {
        /// <summary>Walks into a device, or opens it again, and waits until the view rests on it.</summary>
        public void Open(InteractionControl device)
        {
            player.Await(() => device.IsRunning, what: $"{device.Object.Name} to appear");
            player.Attempt(() => device.IsOpen, $"open {device.Object.Name}", () =>
            {
                if (device.CalledClosePuzzle)
                {
                    player.WaitForControl();
                    player.PressAction();
                }
                else
                {
                    player.Enter(device, () => device.CallEnterTrigger);
                }
            });
            Player.Repeat(player.ClosePanelOverDevice, () => HasTheScreen() || device.IsRecorded, seconds: 30, "the device to take the screen");
            player.Wait(device.DelayCamera);
            player.WaitForSteadyView();
        }

        public void Close(InteractionControl device)
        {
            player.Press(Key.Escape);
            player.Until(() => device.CalledClosePuzzle, seconds: 1, $"{device.Object.Name} to close");
        }

        /// <summary>Opens a device and works it with its <see cref="IDeviceSolver"/> until it lets the character go.</summary>
        public void Solve(InteractionControl device)
        {
            if (device.IsRecorded)
                return;
            player.Open(device);
            DeviceSolvers.For(device).Solve(player, device);
            player.WaitUntilSolved(device);
        }

        /// <summary>
        /// Leaves a device that the character walked into on the way elsewhere: by its close button if it has one, and otherwise by
        /// working it, as a player caught in it would have to.
        /// </summary>
        public void GetOutOf(InteractionControl device)
        {
            player.Open(device);
            if (UIMng.ClosePuzzleBttn.Object.IsActive)
            {
                player.Close(device);
                return;
            }

            DeviceSolvers.For(device).Solve(player, device);
            player.WaitUntilSolved(device);
        }

        /// <summary>A device that keeps no record shows that it is solved only by letting go.</summary>
        public void WaitUntilSolved(InteractionControl device) =>
            player.Until(() => device.IsRecorded || !InteractionControl.InteractionEnabled, what: $"{device.Object.Name} to be solved");

        public void BuyHint()
        {
            player.Until(() => Widgets.ButtonFor(Key.H) is not null, seconds: 15, "the hint button");
            player.Press(Key.H);
        }

        public void WaitForSteadyView()
        {
            var (ahead, since) = (Vector3.Zero, Time.RealNow);
            player.Until(
                () =>
                {
                    var now = MainCamera.Object.ToWorld(Vector3.UnitZ);
                    if (Vector3.Distance(now, ahead) > RestingSpeed * Time.RealDelta)
                        since = Time.RealNow;
                    ahead = now;
                    return Time.RealNow - since > RestSeconds;
                },
                seconds: 10,
                "the view to come to rest");
        }

        private void ClosePanelOverDevice()
        {
            if (Widgets.ButtonFor(Key.Escape) is { } close && close != UIMng.ClosePuzzleBttn && close.Object != UIMng.PauseBttn)
                player.Press(Key.Escape);
            else
                player.Sim.Tick();
        }
    }

    private static bool HasTheScreen() =>
        UiManager.DefaultState == UiManager.State.Interactions && !DontDestroyElements.InShop && !RewardedVideo.IsPlaying;
}
