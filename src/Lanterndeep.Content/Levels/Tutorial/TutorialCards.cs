/*
 * Builds the tutorial's widgets and hands them to the two components that run them. AddTutorial
 * lays out one hidden step widget for each step number, and AddCard fills those that have a
 * lesson, treating the level's lessons and the built-in first moves alike. The manager gets the
 * steps in the order of their numbers, while the coach gets only the level's lessons.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>The tutorial's cards and its opening fade.</summary>
public static class TutorialCards
{
    /// <summary>
    /// A lesson's Number is an index into this many steps, so it must lie from 0 to
    /// CloseSensitivityStep; any other throws while the cards are built.
    /// </summary>
    private const int StepCount = TutorialManager.CloseSensitivityStep + 1;
    private const float Width = 500;
    private const float Margin = 28;
    private const float LineHeight = 150;
    private const float FooterHeight = 96;

    /// <summary>
    /// IsLearnt is a mere filler here: the coach does not get these lessons, and ends their steps
    /// by checks of its own.
    /// </summary>
    private static readonly Lesson[] FirstMoves =
    [
        new(TutorialManager.HandMovementStep, "tutorial.look", () => false) { Controls = "controls.look" },
        new(TutorialManager.FirstStep, "tutorial.walk", () => false) { Controls = "controls.walk" },
        new(TutorialManager.SensitivityStep, "tutorial.sensitivity", () => false) { Controls = "controls.pause" },
        new(TutorialManager.CloseSensitivityStep, "tutorial.slider", () => false),
    ];

    /// <summary>Gives the level its tutorial: the first moves if the game has only just begun, then the lessons from number 0 on.</summary>
    public static TutorialManager AddTutorial(this LevelKit level, params Lesson[] lessons)
    {
        var root = level.Scene.Add("Tutorial");
        var canvas = root.AddChild("Canvas").AddCanvas(CanvasOrder.Tutorial);
        var cards = canvas.AddWidget("Cards", Place.Fill());
        var steps = Enumerable.Range(0, StepCount).Select(number => cards.AddWidget($"Step {number}", Place.Fill()).Hidden()).ToList();
        var paths = root.AddChild("Paths");
        foreach (var lesson in lessons.Concat(FirstMoves))
            AddCard(steps[lesson.Number], lesson);

        var fade = canvas.AddPicture(null, Place.Fill(), Color.Black, "Fade").Hidden();
        // The black holds for 0.3 seconds and has cleared at 2.
        fade.Object.Play(new Clip().Value(alpha => fade.Color = Color.Black.WithAlpha(alpha), (0, 1), (0.3f, 1), (2, 0)));

        var manager = root.Add(new TutorialManager { ListOfTutSteps = [.. steps.Select(step => step.Object)], FadeBlack = fade.Object, Paths = paths });
        root.Add(new TutorialCoach { Manager = manager, Lessons = lessons, Cards = cards });
        return manager;
    }

    private static string Ending(InputKind kind) => kind switch
    {
        InputKind.Touch => "touch",
        InputKind.Gamepad => "pad",
        _ => "keys",
    };

    private static void AddCard(Widget step, Lesson lesson)
    {
        var hasFooter = lesson.Controls is not null || lesson.Button is not null;
        // The height is 206 without a footer and 302 with one: two margins of 28, 150 of text and
        // 96 of footer.
        var card = step.AddWidget("Card", Place.At(Anchor.Left, 28, -50, Width, 2 * Margin + LineHeight + (hasFooter ? FooterHeight : 0)));
        card.AddPicture(Frames.Card, Place.Fill());
        step.Animated(popping: card);
        step.Object.AddAmbientSound(InterfaceSounds.Tip);
        step.Object.Add(new TutorialPath { EndPos = lesson.Goal });

        var line = Place.Top(Margin, LineHeight, Margin);
        var lettering = Lettering.Body with { Size = 32 };
        if (lesson.DependsOnView)
        {
            card.Object.Add(new TutorialCheckOutLeftSide
            {
                FPS = card.AddText($"{lesson.Text}.first", line, lettering).Object,
                Third = card.AddText($"{lesson.Text}.third", line, lettering).Object,
            });
        }
        else
        {
            card.AddText(lesson.Text, line, lettering);
        }

        // Of the footer's 96, 12 is the gap beneath the text.
        var footer = Place.Bottom(Margin, FooterHeight - 12, Margin);
        // A lesson with both controls and a button shows the controls alone. The var pattern below
        // does not match a null Button, so a lesson with neither gets no footer.
        if (lesson.Controls is { } stem)
        {
            var controls = card.AddPicture(Frames.Well, footer).AddLabel("", Place.Fill(10), Lettering.Small with { Color = Ink.Gold });
            // The key is the stem with the ending for the kind of input: controls.walk becomes
            // controls.walk.pad for a gamepad.
            controls.FollowingInput(kind => controls.SetText(TextManager.GetText($"{stem}.{Ending(kind)}")));
        }
        else if (lesson.Button is var (text, pressed))
        {
            card.AddButton(text, footer, pressed, null, Key.Enter, main: true);
        }
    }
}
