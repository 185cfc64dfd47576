/*
 * Tests the trolley ride in a small level made for it, with a stop, a gap and a landing. Build
 * lays the level out and AtStop plays a script in it. The two road tests first call
 * RideToThePoints, which brings the rider to the choice, and then choose a road; the remaining
 * test tries to board without the wheel.
 */
namespace Lanterndeep.Tests;

public class TrolleyRideTests
{
    private const int Level = 1;
    /// <summary>
    /// Index of the safe road in the order in which Build passes them: 0 is the left, 1 the right.
    /// The deadly road is therefore 1 - Safe.
    /// </summary>
    private const int Safe = 1;

    /// <summary>The stop 't' over a pit, the points 'p', the left road ending in the air at 'z' and the right one at the landing 'e'.</summary>
    private const string Plan = """
        _______________BBBBBB
        _z____v____r___eBBBBB
        _______________BBBBBB
        _________p___________
        _____________________
        _________j___________
        _____________________
        AAAAAAAAAtAAAAAAAAAAA
        AAAAAAAAAAAAAAAAAAAAA
        AAAAAkAAAsAAAAAAAAAAA
        """;

    private static void AtStop(bool thirdPerson, Action<Player> script) =>
        new Sitting(thirdPerson).WithLevel(Level, Build).PlayLevel(Level, script);

    /// <summary>
    /// Everything is registered with the kit before level.Build() is called at the end. The wheel
    /// is made ahead of the ride because the ride takes it as an argument.
    /// </summary>
    private static void Build(Scene scene)
    {
        var mine = new Mine(scene, Mood.Lamplit, Plan);
        mine.Room('A', "Stop", RoomStyle.Cavern).IsCluttered = false;
        mine.Room('B', "Landing", RoomStyle.Cavern).IsCluttered = false;
        var level = new LevelKit(scene, Level, mine, mine.Spot('s', Compass.North));
        var wheel = level.KeyItem(ItemsCollect.trolly_wheel, mine.Spot('k'));
        level.TrolleyRide("Trolley", mine.Spot('t', Compass.North), mine.Spot('j'), mine.Spot('p', Compass.North),
            new TrolleyRides.Road(mine.Spot('v'), mine.Spot('z', Compass.West)),
            new TrolleyRides.Road(mine.Spot('r'), mine.Spot('e', Compass.East)),
            Safe, wheel, mine.Spot('e', Compass.East).Moved(1.6f, 0, 0));
        level.Build();
    }

    private static SceneObject Trolley => Scenes.FindAll<TrollyChoiceControl>().Single().Object;

    private static bool IsOffered => ChoiceCharacter.CalledSetTwoBttns;

    /// <summary>Plays the walkthrough up to the choice, and checks that the rider went along in the tub.</summary>
    private static void RideToThePoints(Player player)
    {
        // The start is noted before PlayOn, which performs the boarding, so that the distance
        // travelled covers the whole ride.
        var (start, farthest) = (Trolley.Position, 0f);
        player.PlayOn(before: step => step is not Choose);
        player.Until(() =>
        {
            // Keeps the largest gap between the rider and the tub's floor at each check, so a
            // rider left behind for a moment is noticed even if he catches up.
            farthest = MathF.Max(farthest, Vector3.Distance(Player.Position, Trolley.Position + Vector3.UnitY * Trolleys.Floor));
            return IsOffered;
        }, seconds: 20);
        // The tub must really have moved; otherwise the gap below would be small merely because
        // both stood still.
        Assert.True(Vector3.Distance(start, Trolley.Position) > 5);
        Assert.InRange(farthest, 0, 0.1f);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Without_its_wheel_the_trolley_cannot_be_boarded(bool thirdPerson) => AtStop(thirdPerson, player =>
    {
        var board = Player.Route.Steps.OfType<Leap>().Single().Event;
        // Walks straight to the boarding place without having fetched the wheel from 'k'.
        player.WalkTo(board.Object.Position);
        player.Wait(2);
        Assert.True(Player.HasControl);
        Assert.False(board.Object.IsActive);
    });

    [Theory, InlineData(false), InlineData(true)]
    public void The_right_road_brings_the_rider_to_the_landing_unharmed(bool thirdPerson) => AtStop(thirdPerson, player =>
    {
        RideToThePoints(player);
        player.Perform(new Choose(Safe));
        player.Await(() => Player.HasControl, seconds: 20);
        Assert.False(IsOffered);
        Assert.Equal(100, ValueManager.Health);
        // The landing is recognised by its room letter in the plan, looked up from the cell under
        // the player.
        Assert.Equal('B', Player.Route.Mine.Plan.RoomAt(Cell.At(Player.Position)));
    });

    [Theory, InlineData(false), InlineData(true)]
    public void The_left_road_runs_off_its_trestle_and_kills(bool thirdPerson) => AtStop(thirdPerson, player =>
    {
        RideToThePoints(player);
        player.Perform(new Choose(1 - Safe));
        player.Until(() => CharacterGlobalPrefs.Dead, seconds: 20);
    });
}
