using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>
/// A coarse depth picture of the solid triangles met so far. Something counts as hidden only when every sample on it
/// and all round it is well in front of it, so what is wrongly lost is at most what shows through a slit between two samples
/// of a wall: outlines of anything else cover only the samples that they hold whole.
/// Points are given as column and row in x and y, and metres ahead in w. Work confined to a band of rows leaves the others alone,
/// so that several bands may be worked on at once.
/// </summary>
internal sealed class Blockers
{
    public const int Rows = 144;
    private const int Columns = 256;
    private const int Lanes = 8;

    /// <summary>Rows are padded, so that a run of lanes may start at any column.</summary>
    private const int Stride = Columns + Lanes;
    private const float Nearest = 0.02f;

    /// <summary>Joints and grooves are never hidden by the faces on either side of them.</summary>
    private const float Clearance = 0.12f;

    /// <summary>From clip space to columns and rows, still to be divided by w.</summary>
    public static readonly Matrix4x4 FromClip = Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale((Columns - 1) / 2f, (Rows - 1) / 2f, 1);

    private readonly float[] _depths = new float[Stride * Rows];

    /// <summary>What a column and a row are in pixels of a picture of the given size, with y up.</summary>
    public static Vector2 ToPixels(Vector2 pixels) => pixels / new Vector2(Columns - 1, Rows - 1);

    /// <summary>A point through a matrix that ends in <see cref="FromClip"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Project(Vector3 point, in Matrix4x4 matrix)
    {
        var clip = Vector4.Transform(point, matrix);
        return (clip / clip.W) with { W = clip.W };
    }

    public void Clear() => _depths.AsSpan().Fill(float.MaxValue);

    /// <summary>Whether a box of projected points reaches so near the eye that nothing can be said to hide it.</summary>
    public static bool IsNear(Vector4 least) => least.W < Nearest;

    /// <summary>Whether a box of projected points lies wholly to the side of the screen, or above or below the given rows.</summary>
    public static bool IsOffScreen(Vector4 least, Vector4 most, float bottomRow, float topRow) =>
        most.X < 0 || most.Y < bottomRow || least.X > Columns - 1 || least.Y > topRow;

    /// <summary>Whether a box of projected points lies wholly within the view: on the screen, ahead and short of the far plane.</summary>
    public static bool IsInView(Vector4 least, Vector4 most) =>
        least.W > 0 && least.X >= 0 && least.Y >= 0 && least.Z >= 0 && most.X <= Columns - 1 && most.Y <= Rows - 1 && most.Z <= 1;

    /// <summary>Whether a box of projected points covers samples in the rows from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public static bool Crosses(Vector4 least, Vector4 most, int bottom, int top) =>
        Math.Clamp(MathF.Floor(least.Y), 0, Rows - 1) <= top && Math.Clamp(MathF.Ceiling(most.Y), 0, Rows - 1) >= bottom;

    /// <summary>Whether a box of projected points, near enough and on the screen, is hidden within the given rows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Hides(Vector4 least, Vector4 most, int bottomRow, int topRow)
    {
        var (left, bottom) = Sample(Vector128.Floor(least.AsVector128()));
        var (right, top) = Sample(Vector128.Ceiling(most.AsVector128()));
        (bottom, top) = (Math.Max(bottom, bottomRow), Math.Min(top, topRow));
        var depth = Vector256.Create(least.W - Clearance);
        for (var column = left; column <= right; column += Lanes)
        {
            var lanesInBox = (2u << Math.Min(right - column, Lanes)) - 1;
            for (var row = bottom; row <= top; row++)
            {
                var open = Vector256.GreaterThanOrEqual(Vector256.LoadUnsafe(ref _depths[row * Stride + column]), depth);
                if ((open.ExtractMostSignificantBits() & lanesInBox) != 0)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Enters a triangle with the box around it, all of it at the distance of its farthest corner, within the given rows. It covers
    /// the samples that it reaches, but where an edge is an outline (bits in the order AB, BC, CA), only those whose whole square
    /// lies on its side of that edge: the gaps between timbers, bars and planks may be narrower than the samples, and must not
    /// be taken for wood.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(Vector4 a, Vector4 b, Vector4 c, Vector4 least, Vector4 most, int bottomRow, int topRow, int outlines)
    {
        var (left, bottom) = Sample(Vector128.Ceiling(least.AsVector128()));
        var (right, top) = Sample(Vector128.Floor(most.AsVector128()));
        (bottom, top) = (Math.Max(bottom, bottomRow), Math.Min(top, topRow));
        // What comes nearer than the near plane is cut away where it does, and must hide nothing there.
        if (least.W < Nearest || least.Z < 0 || left > right || bottom > top)
            return;

        // Inside the triangle all three edge functions have the winding's sign, so turned by it they are all positive. To hold a
        // sample's whole square, an edge's function must clear that square's farthest corner, which lies as far beyond the sample
        // as the edge's run and rise together, over two.
        var doubledArea = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
        if (doubledArea == 0)
            return;
        var winding = doubledArea > 0 ? 1f : -1f;
        var (clearAb, clearBc, clearCa) = (Clearing(a, b, (outlines & 1) != 0), Clearing(b, c, (outlines & 2) != 0), Clearing(c, a, (outlines & 4) != 0));
        var (upAb, upBc, upCa) = (Vector256.Create((b.X - a.X) * winding), Vector256.Create((c.X - b.X) * winding), Vector256.Create((a.X - c.X) * winding));
        var depth = Vector256.Create(most.W);
        for (var column = left; column <= right; column += Lanes)
        {
            var x = Vector256.Create((float)column) + Vector256<float>.Indices;
            var (ab, bc, ca) = (Edge(a, b, x, bottom) * winding - clearAb, Edge(b, c, x, bottom) * winding - clearBc, Edge(c, a, x, bottom) * winding - clearCa);
            for (var row = bottom; row <= top; row++)
            {
                ref var first = ref _depths[row * Stride + column];
                var old = Vector256.LoadUnsafe(ref first);
                var outside = Vector256.IsNegative(ab | bc | ca);
                Vector256.ConditionalSelect(outside, old, Vector256.MinNative(old, depth)).StoreUnsafe(ref first);
                (ab, bc, ca) = (ab + upAb, bc + upBc, ca + upCa);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Clearing(Vector4 from, Vector4 to, bool isOutline) =>
        Vector256.Create(isOutline ? (MathF.Abs(to.X - from.X) + MathF.Abs(to.Y - from.Y)) / 2 : 0);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Edge(Vector4 from, Vector4 to, Vector256<float> x, float y) =>
        Vector256.Create((to.X - from.X) * (y - from.Y)) - (x - Vector256.Create(from.X)) * (to.Y - from.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Column, int Row) Sample(Vector128<float> whole)
    {
        var sample = Vector128.ClampNative(whole, Vector128<float>.Zero, Vector128.Create(Columns - 1f, Rows - 1f, 0, 0));
        var index = Vector128.ConvertToInt32Native(sample);
        return (index[0], index[1]);
    }
}
