/*
 * Finds the solvers by reflection over this assembly, so a new concrete class needs no
 * registration, only a constructor without parameters.
 */
namespace Lanterndeep.Workbench;

/// <summary>Every <see cref="IDeviceSolver"/> of the workbench.</summary>
public static class DeviceSolvers
{
    /// <summary>The solvers' class names, without "Solver".</summary>
    public static IEnumerable<string> Names => Types.Select(NameOf).Order();

    private static IEnumerable<Type> Types =>
        typeof(DeviceSolvers).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IDeviceSolver)));

    /// <summary>
    /// PadlockSolver answers to "Padlock". Single throws if no class, or more than one, has the
    /// name.
    /// </summary>
    public static IDeviceSolver Named(string name) => Create(Types.Single(type => NameOf(type) == name));

    /// <summary>
    /// Types must match exactly: a solver for a base class is not chosen for a derived device.
    /// </summary>
    public static IDeviceSolver For(InteractionControl device) =>
        Types.Select(Create).FirstOrDefault(solver => solver.DeviceType == device.GetType())
        ?? throw new AutoplayException($"There is no DeviceSolver<{device.GetType().Name}>");

    private static string NameOf(Type solver) => solver.Name.Replace("Solver", "");

    private static IDeviceSolver Create(Type solver) => (IDeviceSolver)Activator.CreateInstance(solver)!;
}
