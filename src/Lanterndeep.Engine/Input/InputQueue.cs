namespace Lanterndeep.Engine.Input;

/// <summary>Events on their way into the game, oldest first.</summary>
public sealed class InputQueue : Queue<InputEvent>;
