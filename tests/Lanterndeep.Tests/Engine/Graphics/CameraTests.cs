/*
 * Checks that WorldToViewport, ViewProjection and ScreenRay agree on one point, in perspective
 * (null) and orthographic view, with the camera moved and turned about all axes.
 */
namespace Lanterndeep.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(3f)]
    public void What_is_drawn_is_where_the_rules_and_the_pointer_find_it(float? orthographicSize) => Simulation.Run(sim =>
    {
        sim.Open(scene => scene.Add("Eye", new Vector3(1, 2, 3)).Add(new Camera { IsMain = true, OrthographicSize = orthographicSize }));
        MainCamera.Object.Rotation = Angles.Euler(20, 70, 10);
        // In front of the camera, to its right and above, so a mirrored axis would put it below
        // 0.5.
        var point = MainCamera.Object.ToWorld(new Vector3(1, 0.5f, 4));

        var viewport = MainCamera.WorldToViewport(point);
        var clip = Vector4.Transform(point, MainCamera.ViewProjection);
        var ray = MainCamera.ScreenRay(MainCamera.WorldToScreen(point));

        Assert.True(viewport is { X: > 0.5f, Y: > 0.5f });
        // Dividing by w gives -1 to 1, which is brought to the viewport's 0 to 1.
        Assert.InRange(Vector2.Distance(viewport.XY(), (clip.AsVector2() / clip.W + Vector2.One) / 2), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))), 0, 1e-3f);
    });
}
