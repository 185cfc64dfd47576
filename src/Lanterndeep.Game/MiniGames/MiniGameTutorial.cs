namespace Lanterndeep.Game.MiniGames;

/// <summary>Shows one step of a mini-game's guidance at a time, until the steps are used up.</summary>
public sealed class MiniGameTutorial : Component
{
    public required IReadOnlyList<SceneObject> Steps { get; init; }

    public int CountStep { get; private set; }

    public bool Completed { get; private set; }

    public void NextStep()
    {
        if (!Completed)
            GoToStep(++CountStep);
    }

    public void GoToStep(int step)
    {
        foreach (var other in Steps)
            other.SetActive(false);
        if (CountStep < Steps.Count)
            Steps[step].SetActive(true);
        else
            Completed = true;
    }

    protected override void OnEnable()
    {
        Completed = false;
        CountStep = 0;
        GoToStep(0);
    }
}
