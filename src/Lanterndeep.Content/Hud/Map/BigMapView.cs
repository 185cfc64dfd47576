/*
 * Places the character's and the goal's marks on the sheet in each frame, from their positions in
 * the level.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>Keeps the marks of the big map in place, and opens it on the whole level.</summary>
internal sealed class BigMapView : WidgetPart
{
    public required MineMap Map { get; init; }

    public required MapControlZoom Zoom { get; init; }

    public required Widget Character { get; init; }

    public required Widget Goal { get; init; }

    protected override void OnEnable()
    {
        Zoom.SetScale(MapControlZoom.MinScale);
        Widget.Offset = default;
    }

    protected override void OnFrame()
    {
        var character = CharacterMng.CharacterTransform;
        Character.Offset = OnSheet(character);
        Character.Object.LocalRotation = Angles.Euler(0, 0, -character.EulerAngles.Y);

        // With no live goal to follow, the mark is hidden and its offset left alone.
        var goal = MiniMapFollow.CanFollow ? MiniMapFollow.instance?.FollowObj : null;
        Goal.Object.SetActive(goal.IsAlive);
        if (goal.IsAlive)
            Goal.Offset = OnSheet(goal);
    }

    /// <summary>
    /// Locate gives a point as shares of the map's side, which the sheet's rectangle turns into an
    /// offset.
    /// </summary>
    private Vector2 OnSheet(SceneObject thing) => Widget.Rect.At(Map.Locate(thing.Position));
}
