namespace Lanterndeep.Workbench;

/// <summary>Deriving from this is all that it takes for a device to be played in levels, tested and photographed.</summary>
public abstract class DeviceSolver<TDevice> : IDeviceSolver where TDevice : InteractionControl
{
    public Type DeviceType => typeof(TDevice);

    public virtual string Plan => DeviceRoom.Plan;

    public virtual bool CanBeFailed => true;

    public virtual bool ShowsBlunder => false;

    public abstract void Place(LevelKit level, Door door);

    void IDeviceSolver.Solve(Player player, InteractionControl device) => Solve(player, (TDevice)device);

    void IDeviceSolver.Blunder(Player player, InteractionControl device) => Blunder(player, (TDevice)device);

    /// <inheritdoc cref="IDeviceSolver.Solve"/>
    protected abstract void Solve(Player player, TDevice device);

    /// <inheritdoc cref="IDeviceSolver.Blunder"/>
    protected abstract void Blunder(Player player, TDevice device);
}
