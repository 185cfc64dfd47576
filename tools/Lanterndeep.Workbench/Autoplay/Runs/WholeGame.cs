namespace Lanterndeep.Workbench;

/// <summary>One game from an empty data folder to the ending, by the screens that a player meets.</summary>
public static class WholeGame
{
    private const float LongestEnding = 180;

    /// <summary>Reports one line for each level won. It fails at the first death.</summary>
    public static void Play(Sitting sitting, Action<string> report) => sitting.Play(player =>
    {
        Scenes.Load(SceneNames.Loading);
        player.PressMainButtonUntil(SceneNames.Level(SceneNames.FirstLevel));
        if (sitting.ThirdPerson)
            ChooseThirdPerson(player);

        for (var level = SceneNames.FirstLevel; level <= SceneNames.LastLevel; level++)
        {
            var began = Time.RealNow;
            player.PlayOn();
            report($"{Scenes.Active.Name}: {LevelTrials.DescribeWin(Time.RealNow - began)}");

            var next = level < SceneNames.LastLevel ? SceneNames.Level(level + 1) : SceneNames.Start;
            if (!GameScenes.All.ContainsKey(next))
                throw new AutoplayException($"There is no scene {next} to go on to");
            player.PressMainButtonUntil(next, LongestEnding);
        }
    });

    private static void ChooseThirdPerson(Player player)
    {
        player.WaitForControl();
        player.Press(Key.Escape);
        foreach (var button in (string[])["pause.leave", "start.view", "view.third", "view.done"])
            player.Sim.Click(button);
        player.PressMainButtonUntil(SceneNames.Level(SceneNames.FirstLevel));
    }
}
