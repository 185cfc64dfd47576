/*
 * Feeds raw events into a simulation's input queue and reads the result through the static Input
 * after each tick.
 */
namespace Lanterndeep.Tests;

public sealed class InputStateTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void A_click_shorter_than_a_frame_is_a_down_at_its_place_and_then_an_up(bool byFinger) => Simulation.Run(sim =>
    {
        var place = new Vector2(100, 200);
        sim.Input.Enqueue(byFinger ? new TouchChanged(7, TouchPhase.Began, place) : new PointerButton(true, place));
        sim.Input.Enqueue(byFinger ? new TouchChanged(7, TouchPhase.Ended, place) : new PointerButton(false, place));
        sim.Input.Enqueue(new PointerMoved(new Vector2(900, 10)));

        // Down and up are queued before the same frame but must show in two successive ticks. The
        // later move to (900, 10) must not shift the position in either of them.
        Assert.All([(true, false), (false, true)], expected =>
        {
            sim.Tick();
            Assert.Equal((expected, place), ((Input.PointerWentDown, Input.PointerWentUp), Input.PointerPosition));
        });
    });

    [Theory, InlineData(1080, 5), InlineData(540, 10)]
    public void Pointer_axes_are_one_frame_of_travel_scaled_to_the_window(int height, float expected) => Simulation.Run(sim =>
    {
        sim.Input.Enqueue(new Resized(1920, height));
        sim.Input.Enqueue(new PointerMoved(new Vector2(0, 50)));
        sim.Tick();
        // The same 50 of travel counts double in a window of half the height: 50/1080 gives 5,
        // 50/540 gives 10.
        Assert.Equal(expected, Input.Axis("Mouse Y"), 1e-4);
        sim.Tick();
        Assert.Equal(0, Input.Axis("Mouse Y"));
    });
}
