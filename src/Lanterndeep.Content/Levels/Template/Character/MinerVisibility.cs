namespace Lanterndeep.Content.Levels;

/// <summary>Hides the miner from a camera so near that it would see only the inside of his pack, and his shadow while he is off the ground.</summary>
internal sealed class MinerVisibility : Component
{
    private const float HideWithin = 0.62f;
    private const float ShowBeyond = 0.72f;
    private const float HighestCentre = 1.45f;

    private List<Component> _looks = [];
    private bool _shown = true;

    public required CharacterModel Miner { get; init; }

    public required BlobShadow Shadow { get; init; }

    protected override void OnCreate() => _looks = [.. Miner.Figure.FindAll<MeshView>(), .. Miner.Figure.FindAll<Halo>()];

    protected override void OnAfterFrame()
    {
        Shadow.Enabled = Miner.Machine.State is not (Interaction.Fall or Interaction.Jump or Interaction.Ride);

        var camera = Object.ToLocal(MainCamera.Object.Position);
        var distance = Vector3.Distance(camera, Vector3.UnitY * Math.Clamp(camera.Y, 0, HighestCentre));
        var shown = distance > (_shown ? HideWithin : ShowBeyond);
        if (shown == _shown)
            return;
        _shown = shown;
        foreach (var look in _looks)
            look.Enabled = shown;
    }
}
