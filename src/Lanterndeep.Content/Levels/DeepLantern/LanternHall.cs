/*
 * Builds the centrepiece of the level and keeps the progress towards opening its bridge. The
 * constructor places lantern, dais, beacons and the barred gate; AddPylon is then called once for
 * each wing. A turned key runs Shine, which lights the beam and the wing's stone on the gate,
 * counts up _beams and brightens the lantern, and the last one opens the bridge. Positions are
 * measured from Island, so its facing decides where bridge and pylons lie. The ending films the
 * same lantern through the public properties.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>The great lantern over its island, the ring of pillars round the abyss, and the four pylons whose beams unbar the bridge.</summary>
internal sealed class LanternHall
{
    public const float Height = 16;

    private const float HeartHeight = 7.4f;
    private const float LanternScale = 1.25f;
    private const float PillarRing = 10.3f;
    private const float BeaconTop = 7.5f;
    private const int Beacons = 8;
    private const float PylonRing = 10.6f;
    private const float LensHeight = 2.9f;
    private const float BridgeFoot = 8.7f;
    private const float GateHeight = 2.6f;

    /// <summary>Each pylon's bearing from the lantern, beside the way into its wing.</summary>
    private static readonly float[] PylonBearings = [135, -135, -45, 45];

    private readonly LevelKit _level;
    private readonly SceneObject _gate;
    /// <summary>
    /// Indexed by wing, since the constructor fills it in the order of Keys.Wings.
    /// </summary>
    private readonly List<SceneObject> _gateStones = [];
    private readonly Action _openBridge;
    /// <summary>
    /// How many pylons are lit. It just counts up, so Shine must run once for each pylon: a second
    /// run would open the bridge early.
    /// </summary>
    private int _beams;

    /// <summary>The bearings from the lantern of the beacons on the ring of pillars, between the ways to the wings.</summary>
    private static IEnumerable<float> BeaconBearings => Enumerable.Range(0, Beacons).Select(beacon => 22.5f + 360f / Beacons * beacon);

    public LanternHall(LevelKit level, Spot island)
    {
        (_level, Island) = (level, island);
        Heart = level.Add("Great lantern", island.Up(HeartHeight));
        var cage = Heart.AddChild("Cage");
        cage.LocalScale = new Vector3(LanternScale);
        // The cage is scaled by 1.25, so the length is divided by it: 10.6 in the hall becomes
        // 8.48 in the cage, and ends 2 above the room's height.
        Lantern = new GreatLantern(cage, (Height + 2 - HeartHeight) / LanternScale);
        Lantern.Kindle(Glimmer);

        level.Mine.Place(Dais(), island);
        level.Mine.Glow(island.Moved(0, 6, -5), Color.Hex(0x9CD8F0), range: 15, intensity: 0.9f);
        level.Mine.Glow(island.Moved(0, -7, 6), Color.Hex(0x40E0D0), range: 14, intensity: 1.6f);
        // The bearings are 22.5, 67.5 and so on in steps of 45, which puts the pylons at 45 and
        // 135 midway between two pillars.
        foreach (var bearing in BeaconBearings)
            level.Mine.Place(Beacon(), island.Turned(bearing).Ahead(PillarRing));

        _gate = level.Add("Bridge gate", island.Back(BridgeFoot));
        _gate.Show(Grille);
        _gate.AddBlocker(new Vector3(4, GateHeight, 0.2f));
        foreach (var (wing, (mark, stone)) in Keys.Wings.Index())
        {
            var lit = _gate.AddChild("Stone", MedallionOf(wing), active: false);
            // Sits at the same medallion as the dull sign in Grille but 0.015 further forward, so
            // the lit sign covers it.
            lit.Show(m => m.At(z: -0.075f).Engrave(stone.Glowing(1), mark, 0.36f));
            lit.AddGlint(stone.Color * 0.6f, 0.6f, new Vector3(0, 0, -0.2f));
            _gateStones.Add(lit);
        }

        // The sound has an object of its own because the gate is switched off once it has sunk,
        // and that would take the rattle with it.
        var rattle = level.Add("Bridge gate sound", island.Back(BridgeFoot)).AddSound(WorldSounds.Gate);
        var look = level.Glimpse(new CameraShot(At(1.5f, 1.8f, -14), At(0.8f, 1.7f, -13.2f), At(0, 2.6f, -BridgeFoot), 3));
        // The first action is the full show, the second just its end state. The delay of 3.8
        // seconds lets the last pylon's glimpse of 3.2 seconds finish first.
        _openBridge = level.Outcome(look + rattle.Play + SinkGate, () => _gate.SetActive(false), delay: 3.8f);
    }

    public Spot Island { get; }

    /// <summary>Where the crystal that crowns each beacon stands.</summary>
    public IEnumerable<Vector3> BeaconCrowns => BeaconBearings.Select(bearing => Island.Turned(bearing).Moved(0, BeaconTop + 1, PillarRing).Position);

    public SceneObject Heart { get; }

    public GreatLantern Lantern { get; }

    /// <summary>
    /// Turns true when the gate has finished sinking, not when the last key is turned, because
    /// SinkGate deactivates it at the end of its movement.
    /// </summary>
    public bool IsBridgeOpen => !_gate.IsActive;

    /// <summary>How far the beams alone kindle the lantern.</summary>
    public float Glimmer => 0.04f + 0.05f * _beams;

    public CameraShot[] OpeningShots =>
    [
        new(At(-8.2f, 1.4f, -4.4f), At(-6, 4, -6.6f), At(0, 6.4f, 0), 5.5f),
        new(At(1.2f, 1.6f, -14), At(0.4f, 1.5f, -12.6f), At(0, 1.6f, -BridgeFoot), 3),
    ];

    /// <summary>A point measured from the middle of the island, the bridge lying towards -z.</summary>
    public Vector3 At(float right, float up, float ahead) => Island.Moved(right, up, ahead).Position;

    /// <summary>The pylon of a wing. Its key, once turned, sends a beam into the lantern.</summary>
    public ObjectEvent AddPylon(int wing, PickUpItem key)
    {
        var (mark, stone) = Keys.Wings[wing];
        // After the half turn the pylon looks at the lantern, so Back leads outwards: the keyhole
        // is on the side where the player comes from the wing.
        var spot = Island.Turned(PylonBearings[wing]).Ahead(PylonRing).Turned(180);
        _level.Mine.Place(Pylon(mark, stone), spot);
        // The key's height of 1.15 is that of the keyhole plate in Pylon; change them together.
        var keyhole = _level.Socket(
            $"Pylon {wing}", spot.Back(0.5f), [key], "lantern.info.pylon", m => m.At(0, 1.15f, 0.1f).Facing.Add(Keys.OfWing(wing)));

        var lens = spot.Up(LensHeight).Position;
        var beam = keyhole.Object.AddBeam(lens, Heart.Position, stone.Color, radius: 0.26f);
        var shine = keyhole.Object.AddGlint(stone.Color, 1.8f, keyhole.Object.ToLocal(lens));
        shine.SetActive(false);
        var chime = keyhole.Object.AddSound(WorldSounds.Discovery);
        var look = _level.Glimpse(new CameraShot(spot.Moved(2, 1.4f, -2.8f).Position, spot.Moved(2.3f, 1.7f, -2.2f).Position, At(0, 6, 0), 3.2f));
        // Shine is given both as part of the show and alone, so beam, stone and count come out the
        // same either way.
        _level.Then(keyhole, look + chime.Play + Shine, Shine);
        return keyhole;

        void Shine()
        {
            beam.SetActive(true);
            shine.SetActive(true);
            _gateStones[wing].SetActive(true);
            // Has to precede the call to Kindle, because Glimmer reads the count: the third beam
            // gives 0.04 + 3 * 0.05 = 0.19.
            _beams++;
            Lantern.Kindle(Glimmer);
            if (_beams == Keys.Wings.Count)
                _openBridge();
        }
    }

    /// <summary>
    /// Spreads the wings to x = -1.2, -0.4, 0.4 and 1.2. The 1.5 centres exactly four of them.
    /// </summary>
    private static Vector3 MedallionOf(int wing) => new((wing - 1.5f) * 0.8f, 1.55f, 0);

    private static void Grille(MeshBuilder m)
    {
        foreach (var (i, bar) in m.Row(13, x: 0.3f).Index())
        {
            // A shallow arch: bar 6 in the middle reaches 2.6, and the outermost bars 0 and 12
            // reach 2.
            var height = GateHeight - 0.6f * MathF.Pow((i - 6) / 6f, 2);
            bar.Cylinder(Paints.OldBrass, 0.03f, height - 0.2f, sides: 6).At(y: height - 0.2f).Cone(Paints.Gold, 0.06f, 0, 0.24f, sides: 4);
        }

        foreach (var rail in m.At(y: 0.95f).Row(2, y: 1.2f))
            rail.Box(Paints.OldBrass, 3.8f, 0.1f, 0.09f);
        foreach (var (wing, (mark, stone)) in Keys.Wings.Index())
        {
            var medallion = m.At(MedallionOf(wing)).Extrude(Paints.Slate.Shaded(0.5f), Outline.Circle(0.28f), 0.12f);
            medallion.Facing.Torus(Paints.Gold, 0.29f, 0.04f, sides: 20);
            medallion.At(z: -0.06f).Inscribe(stone.Shaded(0.6f).Glowing(0.1f), mark, 0.36f);
        }
    }

    private static Model Dais() => Model.Cached(m =>
    {
        m.Cylinder(Paints.Stone, 3, 0.04f, sides: 24).At(y: 0.04f).Ring(Paints.OldBrass, 2.75f, 2.9f, 0.02f, sides: 24);
        m.At(y: 0.042f).Flat.Inlay(Paints.Gold.Glowing(0.25f), Outline.Star(12, 2.6f, 1.1f).Without(Outline.Circle(0.8f)));
        var stand = m.At(z: 1.2f).Lathe(Paints.OldBrass, [(0.4f, 0), (0.3f, 0.15f), (0.13f, 0.3f), (0.11f, 1.1f), (0.2f, 1.3f), (0, 1.4f)]);
        stand.At(0, 1.2f, -0.25f).Handwheel(Paints.Gold, 0.3f, spokes: 6);
        // The stand is 1.2 ahead of the middle, so an end at z = -1.2 brings the chain back to the
        // lantern's axis, at a height of 3.5.
        stand.Chain([new(0, 1.35f, 0), new(0, HeartHeight - 3.9f, -1.2f)]);
    });

    private static Model Beacon() => Model.Cached(m =>
    {
        // The pillar is made smaller by the factor it is then scaled with, so its top comes out at
        // BeaconTop. The crystal on it spans the height of BeaconCrowns, where the ending's rays
        // arrive.
        m.Scale(1.25f).Add(Masonry.Pillar(BeaconTop / 1.25f, paint: Mood.Gilded.StonePaint));
        m.At(y: BeaconTop).Lathe(Paints.OldBrass, [(0, 0), (0.4f, 0.05f), (0.7f, 0.4f), (0, 0.3f)]).At(y: 0.2f).Crystal(Paints.Crystal, 0.28f, 1.5f)
            .At(y: 0.9f).Lamp(Color.Hex(0x70D8E8), range: 8, intensity: 0.7f, halo: 1.3f, clearance: 1);
    });

    /// <summary>
    /// The builder reads mark and stone, so both are in the cache key; otherwise the wings could
    /// get each other's pylon.
    /// </summary>
    private static Model Pylon(Symbol mark, Paint stone) => Model.Cached((mark, stone), 0, m =>
    {
        var masonry = Mood.Gilded.StonePaint;
        m.Solid(0.9f, 2.4f, 0.9f).Block(masonry.Shaded(0.85f), 1.2f, 0.25f, 1.2f).Block(masonry, 0.85f, 2.1f, 0.85f)
            .At(y: 2.1f).Block(masonry, 1.05f, 0.16f, 1.05f);
        var face = m.At(0, 1.15f, -0.425f).Emboss(Paints.Brass, Outline.Circle(0.14f), 0.03f, 0.01f);
        face.At(z: -0.03f).Inlay(Paints.Ink, Outline.Circle(0.035f).With(Outline.Rectangle(0.1f, 0.025f).Moved(0.04f, 0)));
        face.At(y: 0.55f).Emboss(Paints.Slate.Shaded(0.5f), Outline.Circle(0.3f), 0.02f).At(z: -0.02f).Engrave(stone.Glowing(0.7f), mark, 0.42f);
        face.At(0, 0.6f, -0.7f).Lamp(stone.Color, range: 5, intensity: 0.7f);

        // Tilts the lens along its beam: the heart is 4.5 higher and 10.6 away, a slope of about
        // 23 degrees. Recompute it if LensHeight, HeartHeight or PylonRing changes.
        var lens = m.At(y: LensHeight).Turn(x: -23);
        lens.Facing.Torus(Paints.Gold, 0.46f, 0.06f, sides: 20).Scale(1, 0.35f, 1).Sphere(stone, 0.44f, sides: 10);
        foreach (var side in m.BothSides())
            side.Tube(Paints.OldBrass, [new(0.2f, 2.2f, 0), new(0.5f, 2.45f, 0), new(0.52f, LensHeight, 0)], 0.045f);
    });

    /// <summary>
    /// Sinks by the gate's full height after a short wait, then deactivates it, which also removes
    /// the blocker and makes IsBridgeOpen true.
    /// </summary>
    private void SinkGate() => Tweens.MoveLocalY(_gate, -GateHeight, 2.2f).After(0.4f).Eased(Ease.InOutSine).Then(() => _gate.SetActive(false));
}
