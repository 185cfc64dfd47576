namespace Lanterndeep.Game.Devices;

/// <summary>One slider of a <see cref="SlidersClickControl"/>: the heights at which it can rest, and the one at which it must.</summary>
/// <param name="Part">Slides along its local y, and is named by its index in the device's list.</param>
/// <param name="Slots">Local heights, from the highest to the lowest; the slider travels between the first and the last.</param>
/// <param name="GoodPosY">The index in <paramref name="Slots"/> of the right one.</param>
public sealed record SliderClick(SceneObject Part, IReadOnlyList<float> Slots, int GoodPosY)
{
    /// <summary>Marks a slider that was let go between slots.</summary>
    public const int NoSlot = -1;

    /// <summary>How near a slot, in local units, a slider must be let go to take it.</summary>
    public const float Tolerance = 0.001f;

    private const float SnapSeconds = 0.02f;

    /// <summary>The slot that the slider took when it was last let go. Every slider starts on the first.</summary>
    public int CurrentPosY { get; private set; }

    public bool CheckIsCompleted => GoodPosY == CurrentPosY;

    public float Top => Slots[0];

    public float Bottom => Slots[^1];

    public void EDColl(bool i) => Part.Get<Collider>().Enabled = i;

    /// <summary>Drops the slider into a slot that it was let go on; returns whether there was one.</summary>
    public bool SnapTo()
    {
        // A slider left between slots rests on none of them; were it to keep its last slot, a board that plainly reads
        // wrong could still pass.
        CurrentPosY = NoSlot;
        for (var i = 0; i < Slots.Count; i++)
        {
            if (MathF.Abs(Part.LocalPosition.Y - Slots[i]) >= Tolerance)
                continue;
            Tweens.MoveLocalY(Part, Slots[i], SnapSeconds);
            CurrentPosY = i;
        }

        return CurrentPosY != NoSlot;
    }
}
