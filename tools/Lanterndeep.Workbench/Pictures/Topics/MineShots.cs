/*
 * Builds the sample mine once and moves the camera through it, with one picture for each place and
 * one of the map at the end. Each view starts from a named spot of the mine, shifted and turned by
 * hand, so a change to the mine's layout can leave a camera in the wrong place.
 */
namespace Lanterndeep.Workbench;

/// <summary>The places of the <see cref="SampleMine"/>, at eye height.</summary>
public sealed class MineShots : IShotTopic
{
    private const float EyeHeight = 1.7f;

    public IEnumerable<Shot> Shots => [new("places", Tour) { IsBenchmark = true }];

    private static void Tour(Shoot shoot)
    {
        Mine mine = null!;
        shoot.Sim.Open(scene => mine = SampleMine.Build(scene).Mine);
        View("gallery", mine.Spot('b', Compass.North).Moved(0.3f, 0, -14.5f));
        View("gallery door", mine.Spot('b', Compass.North).Moved(-0.6f, 0, -3.5f).Turned(8));
        View("workshop", mine.Spot('w').Moved(1, 0, -8).Turned(-8));
        View("cavern", mine.Spot('1', Compass.North).Moved(1.5f, 0, 4.5f).Turned(-15), rise: 0.12f);
        View("cavern wall", mine.Spot('c', Compass.West).Moved(4, 0, -13).Turned(-12));
        View("passage", mine.Spot('2', Compass.East).Back(7));
        View("hall", mine.Spot('h').Moved(-0.6f, 0, -13), rise: 0.14f);
        View("hall side", mine.Spot('3', Compass.West).Moved(0, 0, 3).Turned(-15), rise: 0.1f);
        View("geode", mine.Spot('3', Compass.East).Ahead(1.5f).Turned(-8), rise: 0.12f);
        View("flooded pit", mine.Spot('4', Compass.North).Moved(-3.2f, 0, -13.6f).Turned(28), rise: -0.03f);
        View("yard", mine.Spot('a', Compass.North).Moved(4, 0, -4).Turned(-25), rise: 0.14f);
        View("yard sky", mine.Spot('a', Compass.West).Moved(2, 0, -6).Turned(-15), rise: 0.14f);
        // The map is laid over the scene on a canvas and is not removed, so it has to come after
        // all the views.
        Scenes.Active.Add("Map").AddCanvas(0).AddWidget("Picture", Place.Center(1080, 1080)).Object.Add(new Picture { Sprite = mine.Map.Picture });
        shoot.Sim.Tick();
        shoot.Capture("map");

        void View(string label, Spot from, float rise = 0)
        {
            // The camera looks at a point one unit ahead, so `rise` is the slope of the view: 0.12
            // looks up by about 7 degrees, and -0.03 slightly down.
            shoot.Look(from.Up(EyeHeight).Position, from.Moved(up: EyeHeight + rise, ahead: 1).Position);
            shoot.Sim.Pass(2);
            shoot.Capture(label);
        }
    }
}
