namespace Lanterndeep.Content.Levels;

/// <summary>One step of the tutorial: what it says, and what shows that the player no longer needs it.</summary>
/// <param name="Number">Its place in the tutorial manager's list.</param>
/// <param name="Text">The key of its line.</param>
/// <param name="IsLearnt">Judged from the state of the level, so that it holds after a load and in any order of play.</param>
public sealed record Lesson(int Number, string Text, Func<bool> IsLearnt)
{
    /// <summary>The stem of the keys that say which controls to use, one for each kind of input.</summary>
    public string? Controls { get; init; }

    /// <summary>The line has a ".first" and a ".third" form, one for each view.</summary>
    public bool DependsOnView { get; init; }

    /// <summary>It is about a panel, and so stays up during a pause.</summary>
    public bool ShowsOverPanels { get; init; }

    /// <summary>
    /// It asks for nothing, so what ends it may come before the player has read it: a cut scene that plays as soon as the player
    /// sets off, say. It stays up a while longer then.
    /// </summary>
    public bool OnlyTells { get; init; }

    /// <summary>While this holds the card is hidden, so as not to cover what the player must see.</summary>
    public Func<bool>? StandsAside { get; init; }

    /// <summary>The path guide leads here while the step is up.</summary>
    public SceneObject? Goal { get; init; }

    /// <summary>A button on the card: the key of its label, and what it does.</summary>
    public (string Text, Action Pressed)? Button { get; init; }
}
