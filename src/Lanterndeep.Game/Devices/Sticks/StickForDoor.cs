namespace Lanterndeep.Game.Devices;

/// <summary>One stick of a <see cref="DoorStickControl"/>.</summary>
/// <param name="Stick">Slides along its local x. Its first child is the piece that drops, and that child's first child its marking.</param>
/// <param name="Limits">The upper (x) and the lower (y) end of its travel; at the lower it is out.</param>
/// <param name="ListOfBlock">The sticks that must be out before it can move.</param>
public sealed record StickForDoor(SceneObject Stick, Vector2 Limits, IReadOnlyList<int> ListOfBlock)
{
    private const float FadeDelay = 0.1f;
    private const float FadeSeconds = 0.7f;

    /// <summary>Carries the piece clear of the sticks below it.</summary>
    private const float TipOutSpeed = 0.6f;

    public bool CheckIsCompleted => Stick.LocalPosition.X == Limits.Y;

    /// <summary>Drops the piece, which fades as it falls and leaves nothing to stumble over.</summary>
    public void SetCompleted()
    {
        var piece = Stick.Children[0];
        Stick.Get<Collider>().Enabled = false;
        piece.Get<Collider>().Enabled = true;
        piece.Add(new Body { Velocity = -Stick.Forward * TipOutSpeed });
        piece.Children[0].SetActive(false);
        Tweens.Value(piece, 1, 0, FadeSeconds, alpha => piece.Find<MeshView>()?.OwnMaterial.BaseColor = Color.White with { A = alpha })
            .After(FadeDelay)
            .Then(() => piece.SetActive(false));
    }
}
