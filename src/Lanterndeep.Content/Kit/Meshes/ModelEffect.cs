namespace Lanterndeep.Content.Kit;

/// <summary>Something that moves by itself at a point of a model; <paramref name="Size"/> is about its width in metres.</summary>
public readonly record struct ModelEffect(ModelEffectKind Kind, Vector3 Position, float Size)
{
    public ModelEffect Placed(Matrix4x4 frame) =>
        new(Kind, Vector3.Transform(Position, frame), Size * Vector3.TransformNormal(Vector3.UnitY, frame).Length());
}
