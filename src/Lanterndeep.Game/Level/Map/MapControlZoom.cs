/*
 * Turns touches on the big map into zooming or closing it. CanDrag starts and ends a press; while
 * it lasts, OnFrame adds up its time and passes two-finger touches to Pinch, which scales the map
 * and keeps scrolling off. The summed time decides on release whether it was a tap.
 */
namespace Lanterndeep.Game.Level;

/// <summary>The big map's touch area: two fingers zoom, and a short tap closes the map.</summary>
public sealed class MapControlZoom : Component
{
    public const float MinScale = 1.3f;
    public const float MaxScale = 2.5f;

    private const float TapSeconds = 0.12f;

    private bool _dragIt;
    private float _timedown;
    private float _initialDistance;
    private float _initialScale;

    public required ScrollView Scroll { get; init; }

    public required SceneObject CaseScale { get; init; }

    /// <summary>The map was pressed or released.</summary>
    public void CanDrag(bool i)
    {
        _dragIt = i;
        if (!i && _timedown < TapSeconds)
            UIMng.EDMap(false);
        _timedown = 0;
    }

    public void SetScale(float scale) => CaseScale.LocalScale = new Vector3(scale);

    protected override void OnFrame()
    {
        if (!_dragIt)
            return;
        _timedown += Time.Delta;
        if (Input.Touches is [var first, var second])
            Pinch(first, second);
        else
            Scroll.Enabled = true;
    }

    private void Pinch(Touch first, Touch second)
    {
        var distance = Vector2.Distance(first.Position, second.Position);
        if (second.Phase == TouchPhase.Began)
        {
            (_initialDistance, _initialScale) = (distance, CaseScale.LocalScale.X);
            Scroll.Enabled = false;
        }
        else if (first.Phase == TouchPhase.Moved && second.Phase == TouchPhase.Moved && _initialDistance > 0)
        {
            // Scales from the pinch's start, not the last frame, so steps do not compound: from
            // 1.5, fingers going from 200 to 300 apart give 2.25, and 400 would give 3, cut to
            // 2.5.
            SetScale(Math.Clamp(_initialScale * distance / _initialDistance, MinScale, MaxScale));
        }
        else if (first.Phase == TouchPhase.Ended || second.Phase == TouchPhase.Ended)
        {
            Scroll.Enabled = true;
        }
    }
}
