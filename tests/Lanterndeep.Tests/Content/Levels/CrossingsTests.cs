/*
 * Builds a level with two pits, a jump over the narrow one and rotten panels over the wide one,
 * and crosses, lingers and jumps there. AtPits plays it under the number of a real level, with
 * Build laying out the plan. A walk to a spot follows the route, while a straight walk stops the
 * character at a chosen distance out on the panels.
 */
namespace Lanterndeep.Tests;

public class CrossingsTests
{
    private const int Level = 1;
    private const float Span = 3 * Cell.Size;

    /// <summary>A jump from 'j' over the narrow pit, and a rotten walk from 'r' over the wide one.</summary>
    private const string Plan = """
        AAnAA
        AAAAA
        _____
        _____
        _____
        AArAA
        AAsAA
        AAjAA
        _____
        _____
        AAAAA
        AAoAA
        """;

    private static Spot At(char mark) => Player.Route.Mine.Spot(mark, Compass.North);

    private static void AtPits(bool thirdPerson, Action<Player> script) =>
        new Sitting(thirdPerson).WithLevel(Level, Build).PlayLevel(Level, script);

    private static void Build(Scene scene)
    {
        var mine = new Mine(scene, Mood.Lamplit, Plan);
        mine.Room('A', "Pits", RoomStyle.Cavern).IsCluttered = false;
        var level = new LevelKit(scene, Level, mine, mine.Spot('s', Compass.North));
        // Half a cell ahead of the middle of 'j' is its edge, so the jump starts at the brink.
        level.Jump("Jump", mine.Spot('j', Compass.South).Ahead(Cell.Size / 2));
        level.RottenWalk("Walk", mine.Spot('r', Compass.North).Ahead(Cell.Size / 2), Span);
        level.Build();
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Both_can_be_crossed_back_and_forth_unharmed(bool thirdPerson) => AtPits(thirdPerson, player =>
    {
        // From the start between the pits, 'o' lies over the narrow one and 'n' beyond both, so
        // each pit is crossed in both directions.
        foreach (var mark in "onon")
        {
            player.WalkTo(At(mark).Position);
            Assert.Equal(0, Vector3.Distance(Player.Position, At(mark).Position), 0.5f);
        }

        Assert.Equal(100, ValueManager.Health);
    });

    [Theory]
    [InlineData(false, 0.2f, false), InlineData(true, 0.2f, false)]
    [InlineData(false, 0.75f, true), InlineData(true, 0.75f, true)]
    [InlineData(false, 1.5f, true), InlineData(true, 1.5f, true)]
    [InlineData(false, 2.25f, true), InlineData(true, 2.25f, true)]
    public void Lingering_kills_even_on_a_seam_but_not_beside_the_bank(bool thirdPerson, float metresOut, bool dies) => AtPits(thirdPerson, player =>
    {
        // Half a cell reaches the bank, and the rest is the distance out over the pit.
        player.WalkStraightTo(At('r').Ahead(Cell.Size / 2 + metresOut).Position);
        player.Wait(4);
        Assert.Equal((dies, !dies), (CharacterGlobalPrefs.Dead, Player.HasControl));
    });

    [Theory, InlineData(false), InlineData(true)]
    public void Jumping_off_a_rotten_panel_counts_as_leaving_it(bool thirdPerson) => AtPits(thirdPerson, player =>
    {
        player.WalkStraightTo(At('r').Ahead(Cell.Size / 2 + Span / 2).Position);
        // Called directly, so that the character leaves the panel by the jump and not by walking
        // off it.
        Scenes.FindAll<JumpEvent>()[0].MoveToStartPos();
        player.Wait(4);
        Assert.True(Player.HasControl);
        Assert.DoesNotContain(Scenes.FindAll<BridgeFallTime>(), panel => panel.Falled);
    });

    [Fact]
    public void A_rotten_panel_switched_off_and_on_under_the_feet_counts_the_stay_afresh() => AtPits(thirdPerson: false, player =>
    {
        player.WalkStraightTo(At('r').Ahead(Cell.Size / 2 + 0.75f).Position);
        var panel = Scenes.FindAll<BridgeFallTime>().Single(panel => panel.Triggered);
        player.Wait(1.2f);
        panel.Object.SetActive(false);
        // A frame has to pass while the panel is off, or nothing would run between the two
        // switches.
        player.Sim.Tick();
        panel.Object.SetActive(true);
        // The stays add up to 2.4 seconds, but only the last 1.2 may count towards the fall.
        player.Wait(1.2f);
        Assert.False(panel.Falled);
    });
}
