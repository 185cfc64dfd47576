/*
 * Makes one studio portrait per entry of the prop catalogue; a prop's model is built only when its
 * shot is taken.
 */
namespace Lanterndeep.Workbench;

/// <summary>Every prop by itself.</summary>
public sealed class PropShots : IShotTopic
{
    public IEnumerable<Shot> Shots => PropCatalogue.All.Select(prop => Portrait(prop.Name, prop.Make));

    internal static Shot Portrait(string name, Func<Model> make, float yaw = 25) => new(name, shoot =>
    {
        shoot.InStudio(subject => subject.Show(make()), yaw);
        shoot.Capture();
    });
}
