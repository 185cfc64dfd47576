namespace Lanterndeep.Content.Hud;

/// <summary>The marks that both maps use, edged so that they show on parchment and on slate.</summary>
internal static class MapMarks
{
    private static readonly (Color, Vector2) Edge = (Ink.Night, new Vector2(1.5f));

    public static Picture AddArrow(Widget parent, Place place, Color color) => Add(parent, Icons.Heading, place, color);

    public static SceneObject AddCharacter(Widget parent, float side) => AddArrow(parent, Place.Center(side, side), Ink.Crystal).Object;

    public static Picture AddGoal(Widget parent, Place place) => Add(parent, Icons.Star, place, Ink.Gold);

    private static Picture Add(Widget parent, Sprite icon, Place place, Color color)
    {
        var mark = parent.AddPicture(icon, place, color, "Mark");
        mark.Outline = Edge;
        return mark;
    }
}
