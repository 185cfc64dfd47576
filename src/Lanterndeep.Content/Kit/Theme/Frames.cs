using System.Collections.Concurrent;
using SkiaSharp;

namespace Lanterndeep.Content.Kit;

/// <summary>The slate, brass and paper backings of the interface. All but the round ones stretch to any size.</summary>
public static class Frames
{
    private static readonly uint[] BrassEdge = [0xFFF2D791, 0xFFB98C3E, 0xFF7A5622];
    private static readonly uint[] DullEdge = [0xFF8C7346, 0xFF5A4829];
    private static readonly uint[] BrassFace = [0xFFFBE19A, 0xFFE4B04E, 0xFFC48A2C];
    private static readonly uint[] SlateFace = [0xFF3A485C, 0xFF273140, 0xFF1D2531];
    private static readonly uint[] DarkGlass = [0xE61A212C, 0xE60C1016];
    private static readonly ConcurrentDictionary<float, Sprite> Pills = new();
    private static readonly ConcurrentDictionary<float, Sprite> PillRims = new();
    private static readonly ConcurrentDictionary<float, Sprite> Capsules = new();

    /// <summary>A dialog's riveted plate.</summary>
    public static Sprite Panel { get; } = new(256, 256, canvas =>
    {
        var plate = Plate.Chamfered(canvas, 256, 256, 26).Shadow(20, 12, 0xB0).Fill(0xFF263040, 0xFF19202B, 0xFF12171F).Edge(4, BrassEdge);
        plate.Inset(12).Edge(1.5f, 0x55D9B062, 0x33D9B062);
        plate.Rivets(31, 4.5f);
    })
    { Border = 48, Bleed = 60 };

    /// <summary>A raised tile inside a panel.</summary>
    public static Sprite Card { get; } = Frame(160, canvas =>
        Plate.Chamfered(canvas, 160, 160, 14).Shadow(6, 5, 0x80).Fill(0xFF303C4E, 0xFF1F2835).Edge(2, DullEdge));

    /// <summary>A see-through plate for what lies over the world: tips, notices, captions.</summary>
    public static Sprite Glass { get; } = Frame(96, canvas =>
        Plate.Chamfered(canvas, 96, 96, 14).Shadow(6, 3, 0x50).Fill(DarkGlass).Edge(2, BrassEdge));

    /// <summary>A sunken place: a slot, a list, a text field.</summary>
    public static Sprite Well { get; } = Frame(96, canvas =>
        Plate.Rounded(canvas, 96, 96, 12).Fill(0xFF090C11, 0xFF10151D).Edge(2, 0xFF05070A, 0xFF3A4658));

    /// <summary>A white glowing outline, to be tinted and laid over whatever is chosen or pointed at.</summary>
    public static Sprite Highlight { get; } = Frame(96, canvas => Plate.Rounded(canvas, 96, 96, 14).Halo(6).Edge(4, 0xFFFFFFFF));

    /// <summary>A sheet for notes and maps, to be written on in <see cref="Ink.Sepia"/>.</summary>
    public static Sprite Paper { get; } = new(256, 256, canvas =>
    {
        var sheet = Plate.Rounded(canvas, 256, 256, 8).Shadow(14, 8, 0xA0).Fill(0xFFF3E6C4, 0xFFE6D2A4).Scorch(14, 0x908A5A22);
        sheet.Edge(2, 0xFF8A6634).Inset(16).Edge(1.5f, 0x606B4A22);
    })
    { Border = 56, Bleed = 44 };

    public static Sprite BrassButton { get; } = Frame(88, canvas =>
        Plate.Chamfered(canvas, 88, 88, 16).Shadow(5, 5, 0x90).Fill(BrassFace).Edge(2, 0xFF6B4A16, 0xFF3F2A0A)
            .Inset(2).Edge(3, 0xFFFFF6D0, 0xFFE0A842, 0xFF94621A));

    public static Sprite SlateButton { get; } = Frame(88, canvas =>
        Plate.Chamfered(canvas, 88, 88, 16).Shadow(5, 5, 0x90).Fill(SlateFace).Edge(2.5f, BrassEdge)
            .Inset(2.5f).Edge(1.5f, 0x40FFFFFF, 0x00FFFFFF, 0x50000000));

    public static Sprite KeyCap { get; } = new(40, 40, canvas =>
    {
        Plate.Rounded(canvas, 40, 40, 8).Shadow(2, 2, 0x90).Fill(0xFFA8966C).Edge(1.5f, 0xFF1A1409);
        Plate.Rounded(canvas, 40, 37, 8).Inset(1.5f).Fill(0xFFFBF2DA, 0xFFE6D7B0);
    })
    { Border = 12, Bleed = 8 };

    /// <summary>A dark disc with a brass rim.</summary>
    public static Sprite Disc { get; } = new(96, 96, canvas =>
        Plate.Rounded(canvas, 96, 96, 48).Shadow(4, 3, 0x80).Fill(0xFF2E394A, 0xFF111620).Edge(3, BrassEdge))
    { Bleed = 14 };

    public static Sprite BrassDisc { get; } = new(96, 96, canvas =>
        Plate.Rounded(canvas, 96, 96, 48).Shadow(4, 4, 0x90).Fill(BrassFace).Edge(3, 0xFF5A3D10)
            .Inset(3).Edge(5, 0xFFFFF6D0, 0xFFE0A842, 0xFF94621A))
    { Bleed = 14 };

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Dot { get; } = new(96, 96, canvas => Plate.Rounded(canvas, 96, 96, 48).Fill(0xFFFFFFFF)) { Bleed = 2 };

    /// <summary>A white ring, to be tinted.</summary>
    public static Sprite Ring { get; } = new(96, 96, canvas => Plate.Rounded(canvas, 96, 96, 48).Edge(7, 0xFFFFFFFF)) { Bleed = 2 };

    /// <summary>A soft white light, to be tinted.</summary>
    public static Sprite Glow { get; } = Radial(0xFFFFFFFF, 0x90FFFFFF, 0x38FFFFFF, 0x0EFFFFFF, 0x00FFFFFF);

    /// <summary>Clear in the middle and white at the edges, to be tinted and stretched over the screen.</summary>
    public static Sprite Vignette { get; } = Radial(0x00FFFFFF, 0x00FFFFFF, 0x14FFFFFF, 0x60FFFFFF, 0xC8FFFFFF);

    /// <summary>A brass line with a lozenge in its middle, for under a title.</summary>
    public static Sprite Rule { get; } = new(480, 16, canvas =>
    {
        using var fade = SKShader.CreateLinearGradient(
            default, new SKPoint(480, 0), [0x00D9B062, 0xFFD9B062, 0x00D9B062], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawRect(0, 7, 224, 2, paint);
        canvas.DrawRect(256, 7, 224, 2, paint);
        canvas.Translate(232, 0);
        Plate.Chamfered(canvas, 16, 16, 8).Fill(BrassFace);
    });

    /// <summary>A dark, brass-rimmed backing with round ends, for a widget of this height.</summary>
    public static Sprite Pill(float height) =>
        Pills.GetOrAdd(height, _ => RoundEnded(height, plate => plate.Shadow(4, 3, 0x70).Fill(DarkGlass).Edge(2.5f, BrassEdge)));

    /// <summary>The rim of a pill alone.</summary>
    public static Sprite PillRim(float height) =>
        PillRims.GetOrAdd(height, _ => RoundEnded(height, plate => plate.Shadow(4, 3, 0x70).Edge(6, 0xFF080B10).Edge(2.5f, BrassEdge)));

    /// <summary>A softly shaded white bar with round ends, to be tinted, for a widget of this height.</summary>
    public static Sprite Capsule(float height) =>
        Capsules.GetOrAdd(height, _ => RoundEnded(height, plate => plate.Fill(0xFFFFFFFF, 0xFFF0F0F0, 0xFFB4B4B4)));

    private static Sprite Frame(float side, Action<SKCanvas> draw) => new(side, side, draw) { Border = 24, Bleed = 22 };

    private static Sprite RoundEnded(float height, Action<Plate> finish)
    {
        const float Middle = 6;
        var side = height + Middle;
        return new Sprite(side, side, canvas => finish(Plate.Rounded(canvas, side, side, height / 2))) { Border = height / 2, Bleed = 14 };
    }

    private static Sprite Radial(params SKColor[] outwards) => new(128, 128, canvas =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 64, outwards, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
    });
}
