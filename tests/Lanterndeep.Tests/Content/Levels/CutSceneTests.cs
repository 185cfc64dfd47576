namespace Lanterndeep.Tests;

public sealed class CutSceneTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void Nothing_of_the_display_shows_below_the_letterbox_and_the_bag_comes_back_after(bool thirdPerson) =>
        new Sitting(thirdPerson).PlayLevel(HaulageWay.Number, player =>
        {
            var bag = Scenes.Active.Root.FindNamed("Bag")!;
            var opening = Scenes.FindAll<CinematicCutScenes>().Single(scene => scene.Object.Name == "Opening");
            var (filmed, bagInFilm) = (0, 0);
            player.Sim.Runtime.Drawing += () =>
            {
                if (!opening.Cam.IsSwitchedOn)
                    return;
                filmed++;
                bagInFilm += bag.IsSwitchedOn ? 1 : 0;
            };

            player.Until(() => opening.Cam.IsSwitchedOn);
            player.WaitForControl();
            player.Wait(1);

            Assert.True(filmed > 60);
            Assert.Equal(0, bagInFilm);
            Assert.True(bag.IsSwitchedOn);
        });
}
