/*
 * Joins a rig in the level, which follows the character, to a dial on the HUD that paints the map
 * around that rig.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>The round map in the corner, north up. Pressing it opens the big one.</summary>
internal sealed class Minimap
{
    private const float Side = 236;
    private const float FollowSpeed = 30;

    public Minimap(Widget hud, SceneObject rig, MineMap map)
    {
        // Must stay the first child: MinimapView reads the turn of the character's mark from
        // Rig.Children[0]. Adding Bearing before it would make the mark follow Bearing instead.
        rig.AddChild("Heading");
        var follow = rig.Add(new MiniMapFollow { SpeedOfFollow = FollowSpeed, CharacterPoint = rig.AddChild("Bearing") });

        var dial = hud.AddFace("Minimap", Frames.Disc, Place.At(Anchor.TopRight, -132, -16, Side, Side), () => UIMng.EDMap(true));
        Root = dial.Object;
        var window = dial.AddWidget("Window", Place.Fill(9));
        window.Object.Add(new MinimapView { Map = map, Rig = follow.Object, Mark = MapMarks.AddCharacter(window, 34) });

        var cursor = dial.AddWidget("GoalCursor", Place.Fill()).Hidden();
        MapMarks.AddArrow(cursor, Place.At(Anchor.Top, 0, 12, 40, 40), Ink.Gold).Pulsing(1.2f);
        GoalCursor = cursor.Object;
        dial.WithShortcut(Key.M, Anchor.Bottom, 0, -18);
    }

    public SceneObject Root { get; }

    public SceneObject GoalCursor { get; }
}
