/*
 * Hangs a path guide under a body: AddTo puts the agent and two ground lines on one child object,
 * then hands them, with the goal marker's template, to the component that uses them.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>The look of the path guide: arrowheads travelling along a soft band, and a marker that hovers over the goal.</summary>
internal static class PathGuide
{
    private static readonly Template Marker = new("PathEnd", goal =>
    {
        var pointer = goal.AddChild("Pointer");
        pointer.Show(Model.Cached(m => m
            .Lathe(Paints.Amber.Glowing(1), [(0, 0), (0.1f, 0.22f), (0, 0.3f)], sides: 4, faceted: true)
            .At(y: 0.18f).Lamp(Ink.Gold, range: 0, halo: 0.5f)));
        // One loop lifts the pointer from 0.6 to 0.75 and back in 1.6 seconds while it makes half
        // a turn; being four-sided, it looks the same at both ends, so the loop shows no jump.
        var hover = new Clip(loops: true)
            .Move(pointer, (0, 0, 0.6f, 0), (0.8f, 0, 0.75f, 0), (1.6f, 0, 0.6f, 0))
            .Turn(pointer, (0, 0, 0, 0), (1.6f, 0, 180, 0));
        goal.Add(new ClipPlayer { PlaysWhenEnabled = true }).Add("Hover", hover);
    });

    public static void AddTo(SceneObject body)
    {
        var guide = body.AddChild("PathGuide");
        guide.Add(new CharacterPathMove
        {
            agent = guide.Add(new PathAgent { Enabled = false }),
            lineRenderer = guide.Add(new GroundLine { Color = Ink.Lamplight.WithAlpha(0.4f) }),
            lineRenderer2 = guide.Add(new GroundLine { Color = Ink.Gold, ShowsArrows = true }),
            YAsix = guide.AddChild("AboveSleepers", Vector3.UnitY * 0.07f),
            Size = 0.55f,
            PrefabEnd = Marker,
        });
    }
}
