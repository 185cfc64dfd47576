namespace Lanterndeep.Content.Kit;

/// <summary>A floor plan cannot be built as drawn, or was asked for something that it does not show.</summary>
public sealed class FloorPlanException(string message) : Exception(message);
