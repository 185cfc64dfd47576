namespace Lanterndeep.Content.Levels;

/// <summary>One take of a cut scene: the camera glides from one point to another while it watches a third.</summary>
public readonly record struct CameraShot(Vector3 From, Vector3 To, Vector3 Watching, float Seconds = 3.5f);
