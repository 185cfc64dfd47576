/*
 * Compares two sieves over the same view of a level, one working in a single band and one in its
 * default number of bands. Both get the same parts in the same order, are sifted, and must keep
 * identical triangles.
 */
using Lanterndeep.Desktop.Rendering;

namespace Lanterndeep.Tests;

[Collection(nameof(ThreadPoolWork))]
public sealed class BandedSieveTests
{
    /// <summary>The Sump's halls hide much behind their walls, so any band that forgot its neighbour's rows would keep a different lot.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(215)]
    public void Sifting_in_bands_keeps_what_one_pass_over_the_whole_picture_keeps(float turn) => Simulation.Run(options => options with { Draws = true }, sim =>
    {
        Prefs.SetInt(PrefKeys.FirstTime, 1);
        Prefs.SetInt(PrefKeys.Tutorial, 1);
        Scenes.Load("Level3");
        sim.Pass(1.5f);
        var camera = MainCamera;
        // The eye stands 1.6 above the character's position and is turned by the case's angle, so
        // each case has other walls in front.
        camera.Object.Position = CharacterMng.CharacterTransform.Position + 1.6f * Vector3.UnitY;
        camera.Object.Rotation = Quaternion.CreateFromYawPitchRoll(turn * Angles.ToRadians, 0, 0);
        var view = new View(sim.Runtime, camera, new FrameTarget(0, 1280, 720));
        var (whole, banded) = (new TriangleSieve(looksBehind: true, bands: 1), new TriangleSieve(looksBehind: true));
        var tickets = new List<int>();
        var faced = 0;
        foreach (var source in sim.Runtime.Stage.Meshes)
        {
            if (source.Mesh is not { Indices.Length: > 0 } mesh || !view.Sees(source.Bounds))
                continue;
            foreach (var part in new GrainedMesh(mesh).Parts)
            {
                // The ticket from the first sieve is used to read both, which holds as long as the
                // two are filled in step.
                tickets.Add(whole.Add(view, part, source.Object.Matrix, isSolid: !part.IsSeeThrough));
                banded.Add(view, part, source.Object.Matrix, isSolid: !part.IsSeeThrough);
                faced += part.Clusters.Sum(cluster => cluster.Faces.Count);
            }
        }

        whole.Sift(view);
        banded.Sift(view);

        var kept = tickets.Sum(ticket => whole.Kept(ticket).Length / 3);
        // Three indices make a triangle. At least 200 must be kept and at most half of those
        // facing, or equal lists could come from a sieve that drops or keeps everything.
        Assert.InRange(kept, 200, faced / 2);
        Assert.All(tickets, ticket => Assert.Equal(whole.Kept(ticket).ToArray(), banded.Kept(ticket).ToArray()));
    });
}
