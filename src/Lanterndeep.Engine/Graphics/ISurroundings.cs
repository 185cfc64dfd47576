namespace Lanterndeep.Engine.Graphics;

/// <summary>What a place knows about its own baked light and its sight lines.</summary>
public interface ISurroundings
{
    /// <summary>The light for something unbaked at that point, matching what is baked around it.</summary>
    AmbientCube LightAt(Vector3 point);

    /// <summary>False only when walls surely hide the whole box from that eye.</summary>
    bool CanSee(Vector3 eye, Bounds bounds);
}
