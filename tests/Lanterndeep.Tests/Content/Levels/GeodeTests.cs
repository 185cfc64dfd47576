/*
 * Plays the Geode level in three tests: the flooding gallery, the camera beside a crystal cluster,
 * and the timed rose door. In all three, PlayOn performs the walkthrough's steps while its
 * predicate holds, stops ahead of the first step that fails it, and leaves the player there for
 * the test to act by hand. Where play goes on afterwards, another PlayOn picks the walkthrough up
 * from that point.
 */
namespace Lanterndeep.Tests;

public class GeodeTests
{
    private static WaterZone Water => Scenes.FindAll<WaterZone>().Single();

    [Fact]
    public void The_gallery_floods_as_it_is_entered_and_its_sluice_wheel_drains_it_and_opens_the_way_on() =>
        new Sitting(ThirdPerson: true).PlayLevel(Geode.Number, player =>
        {
            player.PlayOn(before: step => step is not Take { PickUp.Object.Name: "Keeper's flask" });
            var mine = Player.Route.Mine;
            // The way on is taken to be the required door closest to spot '4'. It is looked up
            // once, so the same door is checked shut here and open at the end.
            var exit = Player.Route.RequiredDoors.MinBy(door => Vector3.Distance(door.Face.Position, mine.Spot('4').Position))!;
            Assert.True(exit.IsShut);

            player.WalkTo(mine.Spot('t').Position);
            player.Wait(1);
            // PosY.X is the height at which drained water rests, as the last comparison shows, so
            // anything above it means that the flood is rising.
            Assert.True(Water.Object.LocalPosition.Y > Water.PosY.X);
            Assert.True(UIMng.TimerPanel.Object.IsActive);

            player.PlayOn(before: step => step is not Reach);
            player.Wait(Flood.DrainSeconds + 2);
            Assert.Equal((true, Water.PosY.X, false, false), (Water.Completed, Water.Object.LocalPosition.Y, UIMng.TimerPanel.Object.IsActive, exit.IsShut));
            Assert.Equal(100, ValueManager.Health);
        });

    [Fact]
    public void The_orbit_camera_turned_round_a_miner_who_walked_up_to_a_crystal_cluster_stays_out_of_it() =>
        new Sitting(ThirdPerson: true).PlayLevel(Geode.Number, player =>
        {
            const float Clearance = 0.26f;
            player.PlayOn(before: step => step is not Take { PickUp.Object.Name: "Pocket diamonds" });
            var stops = Scenes.FindAll<BoxCollider>().Where(box => box.Object.Layer == Layers.Camera).ToList();
            // A cluster is recognised by its surroundings: a "Prop" box with at least five
            // camera-layer boxes within a flat distance of 1. Of those whose centre can be walked
            // to, the nearest to the player is used.
            var cluster = Scenes.FindAll<BoxCollider>()
                .Where(box => box.Object.Name == "Prop" && stops.Count(stop => Player.FlatDistance(stop.Object.Position, box.Object.Position) < 1) > 4)
                .Select(box => box.Object.Position with { Y = 0 })
                .Where(centre => Player.CanWalkTo(centre))
                .MinBy(centre => Player.FlatDistance(Player.Position, centre));
            player.WalkTo(cluster);
            player.WalkStraightTo(cluster);
            Assert.InRange(Player.FlatDistance(Player.Position, cluster), 0.3f, 1.2f);

            var centre = Scenes.FindAll<OrbitViewpoint>().Single().Follow!;
            var stoppedShort = 0;
            for (var heading = 0; heading < 360; heading += 30)
            {
                player.LookAt(Player.Position + new Spot(Vector3.Zero, heading).Forward);
                player.Wait(1);
                var (eye, boom) = (MainCamera.Object.Position, MainCamera.Object.Position - centre.Position);
                // The eye is brought into the stop's own space and measured from its centre. It
                // lies inside only if it is nearer than half the size on all three axes.
                Assert.DoesNotContain(stops, stop => Vector3.Abs(stop.Object.ToLocal(eye) - stop.Center) is var away
                    && away.X < stop.Size.X / 2 && away.Y < stop.Size.Y / 2 && away.Z < stop.Size.Z / 2);
                // Measures how far the boom could reach if only the default layer blocked it, with
                // 3 standing for no hit.
                var rock = Physics.SphereCast(new Ray(centre.Position, boom.Normalized()), Clearance, out var hit, 3, Layers.Default) ? hit.Distance : 3;
                // Counts a heading when the boom is over 0.3 shorter than the rock explains. With
                // no rock in the way the limit is 2.5 - 0.3 = 2.2, so a boom of 1.9 counts.
                stoppedShort += boom.Length() < MathF.Min(rock, 2.5f) - 0.3f ? 1 : 0;
            }

            // Of the 12 headings at least one must be shortened by the cluster, or the test would
            // prove nothing, and at least one must be left at full reach.
            Assert.InRange(stoppedShort, 1, 11);
        });

    [Fact]
    public void Whoever_is_too_slow_at_the_rose_door_dies_under_its_spikes_and_continues_before_it() =>
        new Sitting().PlayLevel(Geode.Number, player =>
        {
            player.PlayOn(before: step => step is not Solve { Device: DoorPuzzleControl });
            var door = Scenes.FindAll<DoorPuzzleControl>().Single();
            player.Open(door);
            // The puzzle is opened but not solved, so its time runs out with 3 seconds left over
            // for the death.
            player.Wait(door.TimeToComplete + 3);
            Assert.True(CharacterGlobalPrefs.Dead);

            player.ContinueAfterDeath();
            Assert.Equal(100, ValueManager.Health);
            player.PlayOn();
            Assert.True(Player.HasWon);
        });
}
