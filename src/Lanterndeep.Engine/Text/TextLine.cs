namespace Lanterndeep.Engine.Text;

/// <summary>One visual line of a wrapped text. Its length and width leave out the spaces or line feed at which it was broken.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
