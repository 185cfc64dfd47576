/*
 * Reduces a surface and its drawing state to a Variant, the key both to the compiled programs and
 * to the record of which ones hold the view's values. BeginPass must come before the first Use for
 * another view, or a program would draw with the last view's values.
 */
using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>The variants of the mesh shader, each compiled when first needed and told of the view once per pass.</summary>
internal sealed class MeshShaders(GL gl)
{
    /// <summary>
    /// Must differ from the grain's unit, 0, and the shadow map's, 2, since one draw may read all
    /// three.
    /// </summary>
    public const int PictureUnit = 1;

    private readonly Dictionary<Variant, ShaderProgram> _programs = [];
    private readonly HashSet<Variant> _knowTheView = [];
    private Variant? _current;

    public void BeginPass()
    {
        _knowTheView.Clear();
        _current = null;
    }

    /// <summary>Which program a surface is drawn with: surfaces that share a finish share one.</summary>
    public static Variant VariantOf(Surface surface, bool hasPicture, bool hasLamps, bool isShaded) =>
        new(Finish.Of(surface).Gloss > 0, surface == Surface.Water, hasPicture, hasLamps, isShaded);

    public ShaderProgram Use(in View view, Surface surface, bool hasPicture, bool hasLamps, bool isShaded)
    {
        var variant = VariantOf(surface, hasPicture, hasLamps, isShaded);
        if (!_programs.TryGetValue(variant, out var program))
            program = _programs[variant] = new ShaderProgram(gl, ShaderProgram.Read("mesh"), variant.Defines);

        // Uniforms stay with their program, so a variant met again in the pass needs only binding,
        // and not even that if it was the last used.
        if (_knowTheView.Add(variant))
        {
            view.Use(program);
            program.Set("uPicture", PictureUnit);
        }
        else if (variant != _current)
        {
            program.Use();
        }

        _current = variant;
        return program;
    }

    internal readonly record struct Variant(bool Glossy, bool Water, bool Picture, bool Lamps, bool Shadows)
    {
        /// <summary>
        /// Glossy with lamps alone gives "#define GLOSSY\n#define LAMPS\n"; with no flag set it is
        /// empty.
        /// </summary>
        public string Defines =>
            Define("GLOSSY", Glossy) + Define("WATER", Water) + Define("PICTURE", Picture) + Define("LAMPS", Lamps) + Define("SHADOWS", Shadows);

        private static string Define(string name, bool isOn) => isOn ? $"#define {name}\n" : "";
    }
}
