using System.Globalization;

namespace Lanterndeep.Game.Devices;

/// <summary>Upright sliders, each with slots of its own; solved shortly after a release that leaves each in its right slot.</summary>
public sealed class SlidersClickControl : SlidingPieceDevice
{
    private const float CheckSeconds = 0.15f;

    /// <summary>The slider at index i is named i.</summary>
    public required IReadOnlyList<SliderClick> Sticks { get; init; }

    /// <summary>A slider has dropped into a slot.</summary>
    public Action? CallOnSnap { get; set; }

    /// <summary>The slider that was grabbed last.</summary>
    public int CurrentItem { get; private set; }

    protected override IEnumerable<Collider> PieceColliders => Sticks.Select(stick => stick.Part.Get<Collider>());

    public bool CheckPartIsCompleted(int i) => Sticks[i].CheckIsCompleted;

    public bool CheckAll() => Sticks.All(stick => stick.CheckIsCompleted);

    /// <summary>A piece that is not named by its index gives no grab.</summary>
    protected override bool Takes(SceneObject hit) =>
        base.Takes(hit) && int.TryParse(hit.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var index) && index < Sticks.Count;

    protected override void OnPiecePressed(SceneObject piece)
    {
        CurrentItem = int.Parse(piece.Name, CultureInfo.InvariantCulture);
        base.OnPiecePressed(piece);
    }

    protected override void Slide(SceneObject piece, Vector3 wanted)
    {
        var slider = Sticks[CurrentItem];
        piece.LocalPosition = piece.LocalPosition with { Y = Math.Clamp(wanted.Y, slider.Bottom, slider.Top) };
    }

    protected override void OnPieceReleased(SceneObject piece)
    {
        if (Sticks[CurrentItem].SnapTo())
            CallOnSnap?.Invoke();
        StartRoutine(CheckFinished());
        base.OnPieceReleased(piece);
    }

    protected override void OnExit(bool fromStart)
    {
        base.OnExit(fromStart);
        EDWhatEnable(true);
    }

    private IEnumerable<Wait> CheckFinished()
    {
        yield return Wait.Seconds(CheckSeconds);
        if (CheckAll())
            CallExit(false);
    }
}
