/*
 * Sets one statue with its sign in the level, together with a hidden fire that Light reveals. The
 * constructor places the unlit statue for good and adds the fire as a separate, inactive object at
 * the same foot; its flames and glowing signs overlay the statue and do not replace it. Models are
 * cached by sign, so they may depend on nothing else that varies.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>One of the statues that stand round the Tree with an empty bowl, on a plinth that bears its sign.</summary>
internal sealed class Watcher
{
    private const float PlinthHeight = 1.3f;
    private const float PlinthWidth = 1.35f;

    /// <summary>
    /// Measured from the foot, with the statue's front towards negative z. Flames and the end of
    /// the Tree's ray both use it, so they meet.
    /// </summary>
    private static readonly Vector3 BowlPlace = new(0, PlinthHeight + 1.85f, -0.5f);

    private readonly SceneObject _fire;

    public Watcher(LevelKit level, Spot foot, Symbol sign)
    {
        Foot = foot;
        level.Mine.Place(Statue(sign), foot);
        _fire = level.Add($"{sign} fire", foot, active: false);
        _fire.Show(Model.Cached(sign, 0, m =>
        {
            m.At(BowlPlace).Flames(0.22f).At(y: 0.2f).Lamp(Lamps.FireLight, range: 5, halo: 1.4f, flickers: true);
            foreach (var face in Faces(m))
            {
                // These layers stand 0.004 and 0.008 before the plinth, in front of the dark disc
                // at 0 and the pale sign at 0.002, and are slightly larger, so the lit sign covers
                // the unlit one.
                face.At(z: -0.004f).Inlay(Paints.Flame.Shaded(0.7f), Outline.Star(16, 0.56f, 0.46f));
                face.At(z: -0.008f).Inscribe(Paints.LampGlass.Colored(0xFFF4D0), sign, 0.66f);
            }
        }));
        _fire.AddAmbientSound(WorldSounds.FireLoop, range: 9);
    }

    public Spot Foot { get; }

    /// <summary>
    /// Carries the bowl's place into the world through the foot's turn and position.
    /// </summary>
    public Vector3 Bowl => Vector3.Transform(BowlPlace, Foot.Matrix);

    /// <summary>Sets the bowl burning and the sign aglow.</summary>
    public void Light() => _fire.SetActive(true);

    /// <summary>
    /// Gives the middle of the plinth's four sides. Statue and fire share it, which keeps the two
    /// sets of signs in line.
    /// </summary>
    private static IEnumerable<MeshBuilder> Faces(MeshBuilder m) => m.At(y: 0.72f).Around(4).Select(side => side.At(z: -PlinthWidth / 2));

    private static Model Statue(Symbol sign) => Model.Cached(sign, 0, m =>
    {
        var stone = Mood.Bone.StonePaint;
        m.Solid(1.5f, 3, 1.5f).Block(stone.Shaded(0.7f), 1.6f, 0.15f, 1.6f).Block(stone.Shaded(0.85f), PlinthWidth, PlinthHeight, PlinthWidth);
        m.At(y: PlinthHeight).Add(Masonry.Statue(Paints.Slate).Mesh);
        m.At(0, 3.2f, -1.8f).Lamp(Color.Hex(0xC8D0FF), range: 5, intensity: 0.55f);
        foreach (var face in Faces(m))
        {
            face.Inlay(Paints.Ink.Colored(0x242448), Outline.Circle(0.45f, 16));
            face.At(z: -0.002f).Inscribe(Paints.Parchment.Glowing(0.2f), sign, 0.62f);
        }
    });
}
