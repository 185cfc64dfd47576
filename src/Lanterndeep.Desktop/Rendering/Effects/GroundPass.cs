/*
 * Lays shadows and guide lines on the floor as quads, slid a little towards the eye so that the
 * ground does not swallow them. Shadows are flushed as paint to darken the floor, and lines as
 * light to brighten it; each draw method empties the shared batch before it returns.
 */
namespace Lanterndeep.Desktop.Rendering;

/// <summary>Draws what lies flat on the ground: shadows and guide lines.</summary>
internal sealed class GroundPass(QuadBatch quads)
{
    /// <summary>Enough to clear the bumps of a rough floor.</summary>
    private const float Lead = 0.22f;
    private const float ShadowOpacity = 0.55f;
    private const float ArrowSpacing = 0.6f;
    private const float ArrowSpeed = 0.8f;

    public void DrawShadows(in View view)
    {
        foreach (var shadow in view.Stage.Shadows)
        {
            if (!view.Shows(shadow))
                continue;
            var (across, along) = (Vector3.UnitX * shadow.Radius, Vector3.UnitZ * shadow.Radius);
            quads.Add(view, ShapeSheet.Shadow, shadow.Object.Position, across, along, Color.Black.WithAlpha(ShadowOpacity), Lead);
        }

        quads.FlushAsPaint(view);
    }

    public void DrawLines(in View view)
    {
        foreach (var line in view.Stage.Lines)
        {
            if (view.Shows(line))
                AddLine(view, line);
        }

        quads.FlushAsLight(view);
    }

    private void AddLine(in View view, GroundLine line)
    {
        // The first arrow's distance from the start grows from 0 to 0.6 and wraps every 0.75
        // seconds, just as the arrow behind takes its place, so the row seems to flow on without a
        // jump.
        var nextArrow = view.Seconds * ArrowSpeed % ArrowSpacing;
        for (var i = 1; i < line.Points.Count; i++)
        {
            var start = line.Points[i - 1];
            var leg = line.Points[i] - start;
            var forward = leg.Normalized();
            var across = Vector3.Cross(Vector3.UnitY, forward).Normalized() * (line.Width / 2);
            if (!line.ShowsArrows)
            {
                quads.Add(view, ShapeSheet.Band, start + leg / 2, across, leg / 2, line.Color, Lead);
                continue;
            }

            for (; nextArrow < leg.Length(); nextArrow += ArrowSpacing)
                quads.Add(view, ShapeSheet.Arrow, start + forward * nextArrow, across, forward * (line.Width / 2), line.Color, Lead);
            // Carries the spacing round the corner: on a leg of 1.0 with arrows at 0.2 and 0.8,
            // the next is due at 1.4, which is 0.4 into the following leg.
            nextArrow -= leg.Length();
        }
    }
}
