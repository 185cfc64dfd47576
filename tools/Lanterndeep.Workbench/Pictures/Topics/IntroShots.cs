/*
 * Captures the backdrop once after two seconds, and the intro at even intervals along its whole
 * length.
 */
namespace Lanterndeep.Workbench;

/// <summary>The intro, every couple of seconds, and the view behind the first screens.</summary>
public sealed class IntroShots : IShotTopic
{
    private const int Pictures = 15;

    public IEnumerable<Shot> Shots =>
    [
        new("backdrop", shoot =>
        {
            shoot.Sim.Open(Backdrop.AddTo);
            shoot.Sim.Pass(2);
            shoot.Capture();
        }),
        new("flight", shoot =>
        {
            shoot.Sim.Open(IntroScene.Build);
            for (var picture = 1; picture <= Pictures; picture++)
            {
                // Dividing by one more than the number of pictures puts the last at 15/16 of the
                // intro, before it ends.
                shoot.Sim.Pass(IntroScene.Seconds / (Pictures + 1));
                shoot.Capture($"{picture:00}");
            }
        }),
    ];
}
