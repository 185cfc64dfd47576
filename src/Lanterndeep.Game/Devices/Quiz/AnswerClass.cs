namespace Lanterndeep.Game.Devices;

/// <summary>One answer of a quiz: the key of its text, and whether it is right.</summary>
public sealed record AnswerClass(string Answer, bool Good);
