namespace Lanterndeep.Game.Devices;

/// <summary>The key of a question's text, and its answers in the order of their buttons.</summary>
public sealed record QuestionClass(string QuestionAsk, IReadOnlyList<AnswerClass> Answers);
