namespace Lanterndeep.Workbench;

/// <summary>Every device that has a solver, in both views: approached, open, with its hint, solved, and afterwards.</summary>
public sealed class DeviceShots : IShotTopic
{
    private const float ApproachMetres = 2;

    public IEnumerable<Shot> Shots =>
        from name in DeviceSolvers.Names
        from view in new[] { "first", "third" }
        let solver = DeviceSolvers.Named(name)
        select new Shot($"{name} {view}", shoot => Photograph(shoot, solver, new Sitting(ThirdPerson: view == "third")))
        {
            Configure = options => options with { Scenes = DeviceRoom.ScenesWith(solver) },
        };

    private static void Photograph(Shoot shoot, IDeviceSolver solver, Sitting sitting)
    {
        var player = new Player(shoot.Sim);
        sitting.PrepareFor(DeviceRoom.Level);
        player.Begin(DeviceRoom.Level);
        player.Wait(6.5f);
        player.PlayUpToDevice();

        var device = DeviceRoom.Device;
        player.WalkTo((device.WhereToMove?.Position ?? device.VolumeMiddle) - device.Object.Forward * ApproachMetres, () => device.IsOpen);
        if (!device.IsOpen)
            player.LookAt(device.Object.Position + Vector3.UnitY * 1.3f);
        player.Wait(0.5f);
        shoot.Capture("1 approach");

        player.Open(device);
        shoot.Capture("2 open");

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
