/*
 * Lets the autoplayer play each level that has a scene, once in first and once in third person,
 * while a drawing handler takes the pictures.
 */
namespace Lanterndeep.Workbench;

/// <summary>What the autoplayer sees as it wins each level: a picture every few seconds.</summary>
public sealed class RouteShots : IShotTopic
{
    private const float Interval = 4;

    public IEnumerable<Shot> Shots =>
        from level in Enumerable.Range(SceneNames.FirstLevel, SceneNames.LastLevel - SceneNames.FirstLevel + 1)
        where GameScenes.All.ContainsKey(SceneNames.Level(level))
        from sitting in new Sitting[] { new(ThirdPerson: false), new(ThirdPerson: true) }
        select new Shot($"{SceneNames.Level(level)} {sitting.ViewName}", shoot => Follow(shoot, sitting, level));

    private static void Follow(Shoot shoot, Sitting sitting, int level)
    {
        var taken = 0;
        shoot.Sim.Runtime.Drawing += () =>
        {
            // The first picture falls after 2.4 s (0.6 × 4), the next after 6.4 s, then every 4 s.
            if (Time.Now > (taken + 0.6f) * Interval)
                shoot.Capture($"{++taken:000}");
        };

        var player = new Player(shoot.Sim);
        sitting.PrepareFor(level);
        player.Begin(level);
        player.PlayOn();
        // Keeps drawing after the play ends: 40 s on the last level, 8 s on others.
        player.Wait((level == SceneNames.LastLevel ? 10 : 2) * Interval);
    }
}
