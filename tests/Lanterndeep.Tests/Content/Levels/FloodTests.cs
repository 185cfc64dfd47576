/*
 * Plays a flooding cistern to both of its ends, drowning and the valve turned in time. Build wires
 * the flood between two doors: walking onto 't' starts it, the valve stops it. StartFlood returns
 * once the water has begun to rise, and the tests count their seconds from there. Both then carry
 * on, after a death or a reload, to see that the water is back at its lowest.
 */
namespace Lanterndeep.Tests;

public sealed class FloodTests
{
    private const float Seconds = 20;

    private const string Plan = """
        ff
        BB
        cc
        22
        FFFFF
        FFFFv
        tttFF
        FFFFF
        FFFFF
        11
        AA
        sA
        """;

    private static WaterZone Water => Scenes.FindAll<WaterZone>().Single();

    /// <summary>
    /// The height of the water's surface object, which rests at PosY.X when there is no flood.
    /// </summary>
    private static float Depth => Water.Object.Position.Y;

    [Theory, InlineData(false, false), InlineData(true, false), InlineData(false, true)]
    public void Whoever_lets_the_countdown_run_out_drowns_and_can_continue(bool thirdPerson, bool inTheBag) => Play(thirdPerson, player =>
    {
        StartFlood(player);
        // One second short of the end the character is still unharmed, though the water is up and
        // the timer shows.
        player.Wait(Seconds - 1);
        Assert.Equal((100, 2, true), (ValueManager.Health, CharacterGlobalPrefs.IsWater, UIMng.TimerPanel.Object.IsActive));
        Assert.True(Player.Route.RequiredDoors[0].IsShut);

        // An open bag must not hold the countdown up.
        if (inTheBag)
            player.Press(Key.I);
        // Brings the total to 20.5 seconds, just past the end.
        player.Wait(1.5f);
        Assert.True(CharacterGlobalPrefs.Dead);

        player.ContinueAfterDeath();
        Assert.Equal((Water.PosY.X, 1), (Depth, CharacterGlobalPrefs.IsWater));
        player.PlayOn();
    });

    [Fact]
    public void A_valve_reached_in_the_last_second_saves_the_character_and_the_water_stays_away_after_a_load() => Play(thirdPerson: true, player =>
    {
        StartFlood(player);
        var end = Time.Now + Seconds;
        var valve = Player.Route.Steps.OfType<Use>().Single().Event;
        player.WalkTo(valve.WhereToMove!.Position);
        // The walk to the valve has used up part of the 20 seconds, so only the remainder is
        // waited out, less half a second.
        player.Wait((float)(end - Time.Now) - 0.5f);
        player.Use(valve);
        // Lasts well beyond the moment the countdown would have ended, so a timer left running
        // would show as lost health.
        player.Wait(Flood.DrainSeconds + 5);
        Assert.Equal((100, 1, false), (ValueManager.Health, CharacterGlobalPrefs.IsWater, UIMng.TimerPanel.Object.IsActive));
        Assert.False(Player.Route.RequiredDoors[0].IsShut);

        // Reaching the checkpoint comes before the level is begun again, so that there is a state
        // with the valve used to load.
        player.Perform(Player.Route.Steps.OfType<Reach>().First());
        player.Begin(DeviceRoom.Level);
        player.WalkTo(Player.Route.Mine.Spot('s').Position);
        // Steps on the trigger again, which must no longer start the flood.
        player.WalkTo(Player.Route.Mine.Spot('t').Position);
        player.Wait(2);
        Assert.Equal((Water.PosY.X, false), (Depth, UIMng.TimerPanel.Object.IsActive));
    });

    private static void StartFlood(Player player) => player.WalkTo(Player.Route.Mine.Spot('t').Position, () => Depth > Water.PosY.X);

    private static void Play(bool thirdPerson, Action<Player> script) =>
        new Sitting(thirdPerson).WithLevel(DeviceRoom.Level, Build).PlayLevel(DeviceRoom.Level, script);

    private static void Build(Scene scene)
    {
        var mine = new Mine(scene, Mood.Drowned, Plan);
        mine.Room('A', "Before", RoomStyle.Timbered);
        var cistern = mine.Room('F', "Cistern", RoomStyle.Masonry);
        cistern.IsCluttered = false;
        mine.Room('B', "Beyond", RoomStyle.Timbered);
        var level = new LevelKit(scene, DeviceRoom.Level, mine, mine.Spot('s', Compass.North));
        var entrance = mine.Door('1', DoorKind.Slab, Compass.North);
        // Opening returns an action, called at once here so that the entrance stands open until
        // the flood seals it.
        level.Opening(entrance)();

        // Added ahead of the valve's chore, so that the walkthrough sets the flood off before it
        // goes to stop it.
        level.Route.Steps.Add(new GoTo(mine.Spot('t').Position));
        var valve = level.Chore("Valve", mine.Wall('v', Compass.East), Interaction.Use, "info.use");
        new Flood(level, "Flood", cistern.Bounds, mine.Area('t'), Seconds).Seals(entrance).StoppedBy(valve);
        // The same kind of action is subscribed here instead of called, so the way out opens only
        // through the valve.
        valve.SetIsUsed += level.Opening(mine.Door('2', DoorKind.Slab, Compass.North), Flood.DrainSeconds);
        level.Checkpoint('c');
        level.Finish('f');
        level.Build();
    }
}
