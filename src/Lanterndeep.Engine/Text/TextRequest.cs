namespace Lanterndeep.Engine.Text;

/// <summary>Everything that decides how a text is laid out; a layout stays good for as long as its request is equal.</summary>
internal readonly record struct TextRequest(string Text, Font Font, float Size, float SmallestSize, Vector2 Box, bool Wraps, TextAlign Align);
