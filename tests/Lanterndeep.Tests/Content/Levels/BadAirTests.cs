/*
 * Builds a small level with a gas gallery and a dark room and plays it in first and third person.
 * Build lays the plan out and wires it through LevelKit, and Play puts it in the place of the
 * device room's level. One test walks by hand to measure the harm, the other follows the level's
 * own route to the end.
 */
namespace Lanterndeep.Tests;

/// <summary>A gallery of gas, then a dark room, as the level kit wires them.</summary>
public sealed class BadAirTests
{
    /// <summary>
    /// North is at the top, so the character starts at 's' and goes up through the gas and then the
    /// dark.
    /// </summary>
    private const string Plan = """
        ffff
        DDDD
        DDDD
        DDDD
        DDDD
        cccc
        AAAA
        GGGG
        GGgG
        GGGG
        GGGG
        AAAA
        wwww
        AAAA
        AsAA
        """;

    private static DeadZone Gas => Scenes.FindAll<DeadZone>().Single(zone => zone.Object.Name == "Gas");

    private static CharacterItems Held(CharacaterItemsCollect key) => InventoryMng.CharacterItems.Single(item => item.Key == key);

    [Theory, InlineData(false), InlineData(true)]
    public void Gas_takes_health_from_whoever_breathes_it_without_a_mask(bool thirdPerson) => Play(thirdPerson, player =>
    {
        player.WalkTo(Player.Route.Mine.Spot('g').Position, () => Gas.InTrigger);
        player.Wait(2.5f);
        // At least 20 health must be gone, yet the character must live to walk out again.
        Assert.InRange(ValueManager.Health, 1, 80);
        player.WalkTo(Player.Route.Mine.Spot('s').Position);
        // Read only after the walk back, since the gas may go on taking health until the character
        // is out of it.
        var left = ValueManager.Health;
        player.Wait(2);
        Assert.Equal(left, ValueManager.Health);
    });

    [Theory, InlineData(false), InlineData(true)]
    public void The_walkthrough_masks_the_character_for_the_gas_and_lights_the_torch_for_the_dark(bool thirdPerson) => Play(thirdPerson, player =>
    {
        player.PlayOn();
        // Full health at the end shows that the mask was on before the gas could do harm.
        Assert.Equal(100, ValueManager.Health);
        Assert.True(Held(CharacaterItemsCollect.mask).InUse);
        Assert.True(Held(CharacaterItemsCollect.torchlight).InUse);
        Assert.False(Player.Route.Mine.Rooms.Single(room => room.Name == "Dark").IsLit);
    });

    private static void Play(bool thirdPerson, Action<Player> script) =>
        new Sitting(thirdPerson).WithLevel(DeviceRoom.Level, Build).PlayLevel(DeviceRoom.Level, script);

    private static void Build(Scene scene)
    {
        var mine = new Mine(scene, Mood.Sulphur, Plan);
        mine.Room('A', "Before", RoomStyle.Timbered).IsCluttered = false;
        var gallery = mine.Room('G', "Gallery", RoomStyle.Cavern);
        gallery.IsCluttered = false;
        var dark = mine.Room('D', "Dark", RoomStyle.Cavern);
        dark.IsCluttered = false;
        var level = new LevelKit(scene, DeviceRoom.Level, mine, mine.Spot('s', Compass.North));
        level.Gas("Gas", gallery, mine.Area('w'), "blackdamp.tip.gas");
        level.Darkness(dark, mine.Area('c'), "blackdamp.tip.dark");
        level.Checkpoint('c');
        level.Finish('f');
        level.Build();
    }
}
