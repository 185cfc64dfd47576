/*
 * Checks a freshly opened level in first and third person: walking works at once, the touch
 * controls give up their part of the screen, and walking allocates little. Both tests hold W
 * through queued key events and let simulated time pass.
 */
namespace Lanterndeep.Tests;

public sealed class LevelTemplateTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void A_level_starts_in_free_play_and_its_controls_leave_the_screen_to_a_device(bool thirdPerson) => Simulation.Run(sim =>
    {
        var room = TestRoom.Open(sim, thirdPerson: thirdPerson);
        sim.Input.Enqueue(new KeyChanged(Key.W, true));
        sim.Pass(1);
        sim.Input.Enqueue(new KeyChanged(Key.W, false));
        Assert.InRange(CharacterMng.CharacterTransform.Position.Z - room.Start.Position.Z, 1.5f, 3);

        sim.Pass(7);
        CharacterMng.EDJoyStick(false);
        sim.Tick();
        // Samples a grid over roughly the first 70 percent of the width and half of the height,
        // where a widget left behind would catch a device's touches.
        for (var x = 0.05f; x < 0.9f; x += 0.05f)
        {
            for (var y = 0.05f; y < 0.5f; y += 0.05f)
                Assert.Null(Widgets.WidgetAt(Screen.Size * new Vector2(x * 0.8f, y)));
        }
    });

    [Theory, InlineData(false), InlineData(true)]
    public void Walking_under_the_display_allocates_next_to_nothing(bool thirdPerson) => Simulation.Run(sim =>
    {
        TestRoom.Open(sim, thirdPerson: thirdPerson);
        UIMng.SetObjectToFollow(Scenes.Active.Add("Goal"));
        UIMng.EDHintBttn(true);
        CharacterMng.SetNewFBttn(true, () => { });
        // W stays down, so the ticks measured below are spent walking.
        sim.Input.Enqueue(new KeyChanged(Key.W, true));
        sim.Pass(5);

        Assert.InRange(Allocations.InSteadyPlay(() => sim.Tick(50)) / 100, 0, 32);
    });
}
