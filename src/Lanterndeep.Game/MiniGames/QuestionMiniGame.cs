namespace Lanterndeep.Game.MiniGames;

/// <summary>One tap chooses among pictures: the right one wins and any other loses.</summary>
public sealed class QuestionMiniGame : MiniGameState
{
    private const int RightClip = 0;
    private const int WrongClip = 1;
    private const float AnswerShownSeconds = 0.6f;

    /// <summary>The right picture. Every picture's first child is its mark, shown when it is chosen.</summary>
    public required SceneObject Correct { get; init; }

    /// <summary>Appears with the choice, which its first child shows.</summary>
    public required SceneObject Answer { get; init; }

    protected override void ReadPointer()
    {
        if (!Input.PointerWentDown || PieceUnderPointer() is not { } chosen)
            return;

        chosen.Children[0].SetActive(true);
        Answer.Children[0].Get<SpriteView>().Sprite = chosen.Get<SpriteView>().Sprite;
        Answer.SetActive(true);
        if (chosen == Correct)
        {
            PlaySound(RightClip);
            Win(AnswerShownSeconds, "Correct");
        }
        else
        {
            Log.Warning("Wrong");
            PlaySound(WrongClip);
            Lose();
        }
    }
}
