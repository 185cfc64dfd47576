/*
 * Requests a rewarded video and then a notice in a scene of the game services, and captures the
 * result 1.4 seconds later.
 */
namespace Lanterndeep.Workbench;

public sealed class HostShots : IShotTopic
{
    public IEnumerable<Shot> Shots =>
    [
        new("video", shoot =>
        {
            shoot.Sim.Open(GameServices.AddTo);
            RewardedVideo.Show(watched: () => { });
            Notice.Show("host.feedback.done");
            shoot.Sim.Pass(1.4f);
            shoot.Capture();
        }),
    ];
}
