namespace Lanterndeep.Game.Devices;

/// <summary>A question with several answers. The right one solves the device; any other kills.</summary>
public sealed class SceletonControl : InteractionControl
{
    /// <summary>A blow of this size is never made good from energy.</summary>
    private const int FatalBlow = 100;

    public required QuestionClass Question { get; init; }

    public Action? CallGood { get; set; }

    public Action? CallWrong { get; set; }

    public void CreateQuestions() => UIMng.CreateQuestions(
        Question.QuestionAsk,
        [.. Question.Answers.Select(answer => answer.Good ? (Action)AnswerRightly : AnswerWrongly)],
        [.. Question.Answers.Select(answer => answer.Answer)]);

    protected override void Arm() => CreateQuestions();

    protected override void OnClosed() => UIMng.CloseQuestions();

    private void AnswerRightly()
    {
        UIMng.CloseQuestions();
        CallExit(false);
        CallGood?.Invoke();
        AudioSrc?.Play();
    }

    private void AnswerWrongly()
    {
        UIMng.CloseQuestions();

        // Closing the device now would hand control to a dead character.
        UIMng.EDCloseBttnPuzzle(false);
        ValueMng.AdHealth(-FatalBlow);
        CallWrong?.Invoke();
        AudioSrc?.Play();
        Ads.PlayerFlurry3(JsonManager.LevelLabel, Object.Name, "Dead");
    }
}
