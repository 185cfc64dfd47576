namespace Lanterndeep.Tests;

/// <summary>What holds for every level in the catalog. The workbench's <c>sweep</c> tries the combinations that these leave out.</summary>
public static class LevelTests
{
    /// <summary>The lowest common rate, which is also the cheapest to simulate.</summary>
    private const int Fps = 30;

    public static TheoryData<int> Levels => [.. LevelTrials.Levels];

    public static IEnumerable<object[]> LevelsInBothViews =>
        from level in LevelTrials.Levels from thirdPerson in (bool[])[false, true] select (object[])[level, thirdPerson];

    // A class to each trial, so that they run side by side.
    public class Winning
    {
        [Theory, MemberData(nameof(LevelsInBothViews), MemberType = typeof(LevelTests))]
        public void It_is_won_without_a_death(int level, bool thirdPerson) => new LevelTrials(level, new Sitting(thirdPerson, Fps)).Win();

        [Theory, MemberData(nameof(Levels), MemberType = typeof(LevelTests))]
        public void No_required_door_can_be_walked_round(int level) => new LevelTrials(level, new Sitting()).KeepDoorsInTheWay();
    }

    public class Restarting
    {
        [Theory, MemberData(nameof(Levels), MemberType = typeof(LevelTests))]
        public void It_is_won_after_quitting_at_each_checkpoint(int level) =>
            new LevelTrials(level, new Sitting(ThirdPerson: level % 2 == 0, Fps)).WinAcrossRestarts();
    }

    public class Dying
    {
        [Theory, MemberData(nameof(Levels), MemberType = typeof(LevelTests))]
        public void It_is_won_after_dying_in_each_hazard(int level) =>
            new LevelTrials(level, new Sitting(ThirdPerson: level % 2 != 0, Fps)).WinAfterDying();
    }

    public class Monkeying
    {
        [Theory, MemberData(nameof(Levels), MemberType = typeof(LevelTests))]
        public void It_is_won_after_random_input(int level) =>
            new LevelTrials(level, new Sitting(ThirdPerson: level % 2 == 0, Fps, Seed: level)).WinAfterMonkeying(minutes: 1);
    }
}
