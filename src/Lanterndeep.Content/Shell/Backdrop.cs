namespace Lanterndeep.Content.Shell;

/// <summary>The living view behind the first screens: the miner at the end of the line, and the great lantern over an underground lake.</summary>
public static class Backdrop
{
    private const string Plan = """
              CCCCCCC
           CCC_______CCC
          Ca___________bC
         CC_____________CC
         C_______________C
         C________l______C
         C_______________C
         Cc______==_____dC
          CC_____==____CC
           CCC___==__CCC
            CCCCCCCCCCC
             CCCCsCCCC
              CCCCCCC
               CCCCC
        """;

    private const float CavernHeight = 13;
    private const float LanternHeight = 4.7f;
    private const float DriftSeconds = 26;
    private const float DawnSeconds = 1.5f;

    private static readonly (char Mark, float Size)[] DruseSizes = [('a', 4.2f), ('b', 3.4f), ('c', 2.6f), ('d', 3f)];

    /// <summary>Brings the scene's main camera with it.</summary>
    public static void AddTo(Scene scene)
    {
        var mine = new Mine(scene, Mood.Frost with { Seam = Color.Hex(0x565E78), FogDensity = 0.034f }, Plan, seed: 3);
        var cavern = mine.Room('C', "Lake", RoomStyle.Cavern, CavernHeight);
        (cavern.PitWater, cavern.PitDepth, cavern.IsCluttered) = (-0.6f, 2.5f, false);

        var shore = mine.Spot('s', Compass.North);
        var lantern = mine.Spot('l', Compass.North).Up(LanternHeight);
        _ = new GreatLantern(lantern.Put(scene.Add("Great lantern")), ceiling: CavernHeight - LanternHeight + 1);
        mine.Glow(lantern, GreatLantern.Flame, range: 15, intensity: 1.7f);
        foreach (var (mark, crystals) in Druses())
            mine.Place(crystals, mine.Spot(mark));
        mine.Track(shore.Moved(right: -2.4f, ahead: -4), shore.Moved(right: -2.4f, ahead: 1.8f));
        foreach (var (prop, where) in ShoreProps(shore))
            mine.Place(prop, where);
        mine.Build();

        Miner.BuildLit(shore.Moved(right: -0.1f, ahead: 3.3f).Turned(16).Put(scene.Add("Miner")));
        scene.Add("Ambience").AddAmbientSound(Ambiences.Sump);
        AddCamera(scene, shore.Moved(right: -0.4f, up: 1.5f, ahead: -3.9f).Position);
    }

    /// <summary>For the game's first scene, which must not wait for rock and light: the view is made behind it, and dawns when it is ready.</summary>
    public static void AddLaterTo(Scene scene) => scene.Add("Backdrop").Add(new Latecomer());

    private static void Dawn(Scene scene)
    {
        AddTo(scene);
        var dark = scene.Add("Dawn").AddCanvas(CanvasOrder.Controls).AddPicture(null, Place.Fill(), Ink.Night).Widget;
        dark.Playing(new Clip().Value(opacity => dark.Opacity = opacity, (0, 1), (DawnSeconds, 0)));
    }

    /// <summary>
    /// Makes the view's props on another thread while the window opens, so that the first screen does not wait for them when it
    /// builds the view. Props are made once and shared; one still being made when the view asks for it is made again there.
    /// </summary>
    public static void MakePropsAhead() => _ = Task.Run(() => (Druses().Count(), ShoreProps(default).Count()));

    private static IEnumerable<(char Mark, Model Crystals)> Druses() =>
        DruseSizes.Select(druse => (druse.Mark, Rocks.Crystals(druse.Size, seed: druse.Mark)));

    private static IEnumerable<(Model Prop, Spot Where)> ShoreProps(Spot shore) =>
    [
        (Trolleys.Whole(loaded: true), shore.Moved(right: -2.4f, ahead: 0.9f)),
        (Lamps.Standing(), shore.Moved(right: 3.4f, ahead: 1.7f)),
        (Lamps.Lantern(range: 6), shore.Moved(right: 2.3f, ahead: 1.7f)),
        (Stores.Barrel(), shore.Moved(right: 3.9f, ahead: 0.7f)),
        (Stores.Crate(), shore.Moved(right: 3.3f, ahead: -0.1f).Turned(20)),
        (Rocks.Crystals(1.3f, seed: 5), shore.Moved(right: -4.4f, ahead: 1.6f)),
    ];

    private static void AddCamera(Scene scene, Vector3 at)
    {
        var eye = scene.Add("Camera", at);
        eye.Add(new Camera { IsMain = true, FieldOfView = 54 });
        var drift = new Clip(loops: true)
            .Move(eye, (0, at), (DriftSeconds / 2, at + new Vector3(0.8f, 0.15f, 0.3f)), (DriftSeconds, at))
            .Turn(eye, (0, -7, 0, 0), (DriftSeconds / 2, -7, -3.5f, 0), (DriftSeconds, -7, 0, 0));
        eye.Add(new ClipPlayer { PlaysWhenEnabled = true }).Add("Drift", drift);
    }

    private sealed class Latecomer : Component
    {
        protected override void OnStart() => Scenes.LoadOverlayInBackground("Backdrop", Dawn);
    }
}
