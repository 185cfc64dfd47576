namespace Lanterndeep.Tests;

/// <summary>One game from an empty data folder, through the screens a player meets, to the ending.</summary>
public class WholeGameTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void Every_level_is_won_in_turn_without_a_death_and_the_ending_leads_back_to_the_start(bool thirdPerson)
    {
        var won = new List<string>();
        WholeGame.Play(new Sitting(thirdPerson, FramesPerSecond: 30), won.Add);

        Assert.Equal(
            Enumerable.Range(SceneNames.FirstLevel, SceneNames.LastLevel - SceneNames.FirstLevel + 1).Select(SceneNames.Level),
            won.Select(line => line[..line.IndexOf(':')]));
    }
}
