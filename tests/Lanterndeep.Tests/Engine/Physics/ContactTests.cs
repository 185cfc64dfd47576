/*
 * Checks when objects are told of contacts and in what order, mostly for flat and solid colliders
 * alike. Shape places a box of either kind, and recorders write what they hear into one list per
 * test. Expect then ticks, compares the whole list and empties it, so each call covers exactly
 * what happened since the last one. A missing, extra or misplaced message fails the test.
 */
using static Lanterndeep.Tests.PhysicsScenes;

namespace Lanterndeep.Tests;

/// <summary>At 50 frames a second, so that a tick is one step.</summary>
public class ContactTests
{
    private readonly List<string> _heard = [];

    [Theory, InlineData(false), InlineData(true)]
    public void Both_objects_hear_enter_then_stays_then_exit(bool flat) => InScene((sim, scene) =>
    {
        Shape(scene, flat, "slot", 0, isTrigger: true).Object.Add(new ContactRecorder(_heard, withStays: true));
        var piece = Shape(scene, flat, "piece", 3).Object;
        piece.Add(new ContactRecorder(_heard, withStays: true));
        Expect(sim);
        piece.Position = Vector3.Zero;
        // The first stay comes in the same step as the enter, after both objects have heard the
        // enter.
        Expect(sim, "slot enter piece", "piece enter slot", "slot stay piece", "piece stay slot");
        Expect(sim, "slot stay piece", "piece stay slot");
        piece.Position = new(3, 0, 0);
        Expect(sim, "slot exit piece", "piece exit slot");
        Expect(sim);
    });

    [Theory, InlineData(false), InlineData(true)]
    public void Exits_come_before_enters(bool flat) => InScene((sim, scene) =>
    {
        Shape(scene, flat, "left", -2, isTrigger: true);
        Shape(scene, flat, "right", 2, isTrigger: true);
        var piece = Shape(scene, flat, "piece", 2).Object;
        piece.Add(new ContactRecorder(_heard));
        Expect(sim, "piece enter right");
        piece.Position = new(-2, 0, 0);
        // The piece jumps from one trigger to the other within a step, so both messages fall in
        // the same step and their order shows.
        Expect(sim, "piece exit right", "piece enter left");
        piece.Position = new(2, 0, 0);
        Expect(sim, "piece exit left", "piece enter right");
    });

    [Theory, InlineData(false), InlineData(true)]
    public void Switching_off_ends_a_contact_in_silence_and_switching_on_begins_a_new_one(bool flat) => InScene((sim, scene) =>
    {
        var slot = Shape(scene, flat, "slot", 0, isTrigger: true);
        slot.Object.Add(new ContactRecorder(_heard, withStays: true));
        sim.Tick();
        var piece = Shape(scene, flat, "piece", 0);
        Expect(sim, "slot enter piece", "slot stay piece");
        piece.Enabled = false;
        // Neither an exit nor a further stay is heard.
        Expect(sim);
        piece.Enabled = true;
        Expect(sim, "slot enter piece", "slot stay piece");
        // Off and on again between two steps still counts as a new contact, though no step saw the
        // slot switched off.
        slot.Enabled = false;
        slot.Enabled = true;
        Expect(sim, "slot enter piece", "slot stay piece");
        piece.Object.DestroyNow();
        Expect(sim);
    });

    [Fact]
    public void A_volume_that_switches_itself_off_on_entry_hears_nothing_more() => InScene((sim, scene) =>
    {
        var slot = scene.Sensor("slot", Vector3.Zero);
        // The callback runs inside the delivery of the first enter. What was still due, the stay
        // of "first" and the enter of "second", must be dropped.
        slot.Object.Add(new ContactRecorder(_heard, withStays: true) { Entered = () => slot.Enabled = false });
        Shape(scene, flat: false, "first", 0);
        Shape(scene, flat: false, "second", 0);
        Expect(sim, "slot enter first");
    });

    [Theory, InlineData(false), InlineData(true)]
    public void Contacts_can_be_brought_up_to_date_between_steps(bool flat) => InScene((sim, scene) =>
    {
        Action update = flat ? Physics2D.UpdateContacts : Physics.UpdateContacts;
        // The update is also called from within its own delivery, and that nested call must not
        // repeat or lose a message.
        Shape(scene, flat, "slot", 0, isTrigger: true).Object.Add(new ContactRecorder(_heard, withStays: true) { Entered = update });
        var piece = Shape(scene, flat, "piece", 3).Object;
        sim.Tick();
        piece.Position = Vector3.Zero;
        update();
        Assert.Equal(["slot enter piece", "slot stay piece"], _heard);
    });

    [Theory, InlineData(0.0019f, true), InlineData(0.0021f, false)]
    public void A_trigger_of_two_millimetres_under_a_scaled_parent_is_exact(float distance, bool fires) => InScene((sim, scene) =>
    {
        // Far from the origin and turned, so that rounding in world coordinates would show at this
        // size.
        var device = scene.Add("Device", new(60, 2, -45));
        device.Rotation = Angles.Euler(10, 35, 0);
        device.AddChild("slot").Add(new BoxCollider { Size = new(0.2f), IsTrigger = true }).Object.Add(new ContactRecorder(_heard));
        var box = device.AddChild("box", new(500, 0, 0)).Add(new BoxCollider { Size = new(0.2f) }).Object;
        var ball = device.AddChild("ball", new(500, 0, 0)).Add(new SphereCollider { Radius = 0.1f }).Object;
        sim.Tick();
        // The scale of 0.01 makes a box of 0.2 two millimetres wide and a ball of radius 0.1 reach
        // one millimetre.
        device.LocalScale = new(0.01f);
        // Two half widths of 1 mm meet at 2 mm, so 1.9 mm touches and 2.1 mm does not. Multiplying
        // by 100 undoes the parent's scale: 0.19 in local units is 1.9 mm.
        box.LocalPosition = new(distance * 100, 0, 0);
        ball.LocalPosition = new(0, distance * 100, 0);
        Expect(sim, fires ? ["slot enter box", "slot enter ball"] : []);
    });

    [Theory, InlineData(false), InlineData(true)]
    public void A_volume_senses_a_character_but_not_the_scenery(bool isBody) => InScene((sim, scene) =>
    {
        scene.TiledFloor();
        // The lower half of the sensor is sunk in the floor tiles, so scenery would be heard at
        // once if it counted.
        scene.Sensor("door", new(0, 0, 2)).Object.Add(new ContactRecorder(_heard));
        TestWalker.Spawn(scene, isBody).Pace = new(0, 0, 3);
        // At 3 metres a second the walker covers about 6 metres, right through the sensor and out
        // behind it.
        sim.Pass(2);
        Assert.Equal(["door enter Character", "door exit Character"], _heard);
    }, fps: 144);

    /// <summary>
    /// A box of the default size at x on the ground line; flat picks the 2D collider over the 3D
    /// one.
    /// </summary>
    private static ContactShape Shape(Scene scene, bool flat, string name, float x, bool isTrigger = false) =>
        scene.Add(name, new(x, 0, 0))
            .Add<ContactShape>(flat ? new BoxCollider2D { IsTrigger = isTrigger } : new BoxCollider { IsTrigger = isTrigger });

    private void Expect(Simulation sim, params string[] inNextStep)
    {
        sim.Tick();
        Assert.Equal(inNextStep, _heard);
        _heard.Clear();
    }
}
