/*
 * Builds shots from the list of device solvers, and plays each in a level whose scenes are made
 * for that solver. `Photograph` drives a `Player` up to the device, opens it, and then either
 * makes a wrong attempt or goes on to the hint and the solution. The numbers in the labels follow
 * the order of the captures.
 */
namespace Lanterndeep.Workbench;

/// <summary>Every device that has a solver, in both views: approached, open, with its hint, solved, and afterwards.</summary>
public sealed class DeviceShots : IShotTopic
{
    private const float ApproachMetres = 2;

    /// <summary>Waits after a wrong attempt, and the pictures taken after each: as it begins to tell, at its height, after it and at the end.</summary>
    private static readonly (float Seconds, string Name)[] AfterBlunder = [(0.7f, "3 wrong"), (0.9f, "4 worse"), (1.1f, "5 after"), (1.5f, "6 end")];

    /// <summary>
    /// A solver that shows blunders yields four shots, a right and a wrong one in each view; any
    /// other yields two.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        from name in DeviceSolvers.Names
        from view in new[] { "first", "third" }
        let solver = DeviceSolvers.Named(name)
        from blunder in solver.ShowsBlunder ? [false, true] : new[] { false }
        let sitting = new Sitting(ThirdPerson: view == "third")
        select new Shot($"{name} {view}{(blunder ? " wrong" : "")}", shoot => Photograph(shoot, solver, sitting, blunder))
        {
            Configure = options => options with { Scenes = DeviceRoom.ScenesWith(solver) },
        };

    private static void Photograph(Shoot shoot, IDeviceSolver solver, Sitting sitting, bool blunder)
    {
        var player = new Player(shoot.Sim);
        sitting.PrepareFor(DeviceRoom.Level);
        player.Begin(DeviceRoom.Level);
        player.Wait(6.5f);
        player.PlayUpToDevice();

        var device = DeviceRoom.Device;
        // The target is the device's own standing place if it has one, otherwise the middle of its
        // volume, moved two metres against the device's forward direction.
        player.WalkTo((device.WhereToMove?.Position ?? device.VolumeMiddle) - device.Object.Forward * ApproachMetres, () => device.IsOpen);
        if (!device.IsOpen)
            player.LookAt(device.Object.Position + Vector3.UnitY * 1.3f);
        player.Wait(0.5f);
        shoot.Capture("1 approach");

        player.Open(device);
        shoot.Capture("2 open");
        if (blunder)
        {
            solver.Blunder(player, device);
            foreach (var (seconds, picture) in AfterBlunder)
            {
                // The waits add up, so the pictures come about 0.7, 1.6, 2.7 and 4.2 seconds after
                // the attempt.
                player.Wait(seconds);
                shoot.Capture(picture);
            }

            // A wrong attempt ends the shot here, so hint and solution appear only in the shots
            // without one.
            return;
        }

        if (device.HowmuchHints() > 0)
        {
            player.BuyHint();
            player.Wait(0.8f);
            shoot.Capture("3 hint");
        }

        solver.Solve(player, device);
        player.WaitUntilSolved(device);
        player.Wait(0.5f);
        shoot.Capture("4 solved");
        player.Wait(device.CameraBack + 1.5f);
        shoot.Capture("5 after");
    }
}
