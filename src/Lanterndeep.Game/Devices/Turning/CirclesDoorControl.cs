namespace Lanterndeep.Game.Devices;

/// <summary>The circles of a door, which turn clockwise.</summary>
public sealed class CirclesDoorControl : ScrambledTurnDevice
{
    protected override bool Takes(SceneObject hit)
    {
        var isPiece = base.Takes(hit);
        if (!isPiece && Input.PointerWentDown)
            Log.Debug(hit.Name);
        return isPiece;
    }
}
