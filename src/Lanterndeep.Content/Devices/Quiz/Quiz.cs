namespace Lanterndeep.Content.Devices;

/// <summary>The last of the lamp-keepers, on his throne, who asks one question of whoever comes before him.</summary>
public static class Quiz
{
    /// <summary>As many as the question panel has room for.</summary>
    private const int MostAnswers = 4;

    /// <summary>
    /// The throne stands with its back at <paramref name="spot"/>. A wrong answer kills, so the level must say so first, and show
    /// which of the <paramref name="signs"/> is the <paramref name="answer"/>. Each is named by the text "sign." and its name in lower case.
    /// </summary>
    public static Puzzle AddQuiz(this LevelKit level, string name, Spot spot, string question, Symbol[] signs, Symbol answer)
    {
        if (signs.Length is < 2 or > MostAnswers || !signs.Contains(answer))
            throw new ArgumentException($"A quiz takes from 2 to {MostAnswers} signs, with its answer among them.", nameof(signs));

        var mount = new DeviceMount(level, name, spot, new Framing(1, 0.9f, Above: 1.5f, Out: 0.7f));
        level.Mine.Place(KeeperModel.Throne(), spot);

        // The question panel covers the corner where a hint's paper usually lies.
        var paper = mount.AddHintPaper(new Clue(1, 1, (m, paint) => m.Inscribe(paint, answer, 0.8f)));
        paper.LocalPosition = paper.LocalPosition with { Y = 0 };

        var control = new SceletonControl
        {
            Question = new(question, [.. signs.Select(sign => new AnswerClass($"sign.{sign}".ToLowerInvariant(), sign == answer))]),
            AudioSrc = mount.Root.AddSound(MechanismSounds.Chime),
            HintAllCompleted = { PapperDescription = { paper } },
        };
        var seat = mount.Root.AddVisible("Keeper", KeeperModel.Seat);
        var keeper = seat.Add(new Keeper(seat) { Quiz = control });
        control.CallGood += keeper.Nod;
        control.CallWrong += keeper.Refuse;
        control.CallWrong += mount.Root.AddSound(MechanismSounds.Wrong).Play;
        return mount.Finish(control);
    }
}
