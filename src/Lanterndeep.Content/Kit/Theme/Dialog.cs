namespace Lanterndeep.Content.Kit;

/// <summary>A panel over a dimmed screen.</summary>
/// <param name="Root">What is shown and hidden; it has the states "Enter" and "Exit", and starts hidden.</param>
/// <param name="Body">The plate, to which the contents are added.</param>
public sealed record Dialog(SceneObject Root, Widget Body);
