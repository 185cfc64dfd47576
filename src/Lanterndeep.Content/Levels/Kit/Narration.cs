namespace Lanterndeep.Content.Levels;

/// <summary>What tells the story and shows the way: tips, the engineer's notes, cut scenes and glimpses.</summary>
public static class Narration
{
    private const float TipSeconds = 4;
    private const float DeskHeight = 1.05f;

    /// <summary>Lets a tip say nothing more once its advice has been taken.</summary>
    public static void Quiet(this HitsControl tip) => tip.Object.Get<Collider>().Enabled = false;

    extension(LevelKit level)
    {
        /// <summary>The miner's thoughts, shown once on walking into the area.</summary>
        public HitsControl Tip(string name, Bounds area, params string[] keys) =>
            level.Record(level.Zone(name, area), new HitsControl { WhatToSay = keys, TimeExpire = TipSeconds, AutoDisableAfterTimeExpire = true });

        /// <summary>A page on a reading stand, which can be read again and again. Keep it 2.5 m from whatever else offers the action button.</summary>
        public ActionPrompt Note(string key, Spot spot)
        {
            level.Mine.Place(ReadingStand(), spot);
            var note = level.Add($"Note {key}", spot.Back(0.8f));
            note.AddGlint(Lamps.OilLight * 0.35f, position: new Vector3(0, DeskHeight + 0.1f, 0.75f));
            note.AddSensor(new Vector3(1.3f, 2, 1), Vector3.UnitY);
            var (page, rustle) = (Page(key), note.AddSound(WorldSounds.Paper));
            var prompt = note.Add(new ActionPrompt { InfoText = "info.read", Pressed = rustle.Play + (Action)(() => UIMng.CreatePreviewOption(page)) });
            level.Route.Steps.Add(new Act(prompt));
            return prompt;
        }

        /// <summary>The cut scene that opens the level and shows its goal.</summary>
        public CinematicCutScenes OpeningScene(string caption, params CameraShot[] shots) =>
            level.CutScene("Opening", Bounds.Around(level.Start.Position + Vector3.UnitY, new Vector3(2)), caption, shots);

        /// <summary>Plays once, on walking into the area. The shots are joined by cuts, so they may lie rooms apart.</summary>
        public CinematicCutScenes CutScene(string name, Bounds area, string caption, params CameraShot[] shots)
        {
            var camera = level.Add($"{name} camera", shots[0].From, active: false);
            camera.Add(new Viewpoint { BlendSeconds = 0, FieldOfView = 58 });
            camera.Add(new ClipPlayer()).Add("Enter", new Clip().Filming(camera, shots));
            camera.AddLetterbox(caption);
            Film(camera, shots, 0);
            var scene = level.Record(level.Zone(name, area), new CinematicCutScenes { Cam = camera });

            // The bag's button hangs lower than the letterbox's bar reaches, and the bag is no use while the camera is away.
            var bag = level.Parts.Interface.BagButton;
            scene.CallOnStart += () => bag.SetActive(false);
            scene.CallOnEnd += () => bag.SetActive(true);
            return scene;
        }

        /// <summary>A short look at something that happens out of sight.</summary>
        public Action Glimpse(CameraShot shot)
        {
            var camera = level.Add("Glimpse", shot.From, active: false);
            camera.Add(new Viewpoint { BlendSeconds = 0, FieldOfView = 62, Priority = 20 });
            Film(camera, [shot], 0);
            return () =>
            {
                camera.SetActive(true);
                Tweens.Value(camera, 0, shot.Seconds, shot.Seconds, time => Film(camera, [shot], time)).Then(() => camera.SetActive(false));
            };
        }

        /// <summary>A short look at a door from its near side.</summary>
        public Action Glimpse(Door door) =>
            level.Glimpse(new CameraShot(door.Face.Moved(0.4f, 1.6f, -3).Position, door.Face.Moved(0.2f, 1.5f, -2.6f).Position, door.Face.Up(1.25f).Position, 2.2f));

        /// <summary>The outcome that opens a door out of sight, and shows it opening.</summary>
        public Action OpeningShown(Door door, float delay = 0, bool required = true) =>
            level.Outcome(level.Glimpse(door), loaded: null, delay) + level.Opening(door, delay + 0.3f, required);
    }

    /// <summary>A page in the engineer's hand, for the preview panel.</summary>
    public static Template Page(string key) => new("Page", page =>
    {
        var sheet = page.MakeWidget(Place.Center(1000, 680));
        sheet.AddPicture(Frames.Paper, Place.Fill());
        sheet.AddText(key, Place.Fill(90, 70, 90, 120), Lettering.OnPaper);
        sheet.AddText("note.signature", Place.Bottom(60, 50, 90), Lettering.OnPaper);
    });

    /// <summary>Adds a track that takes a camera through the shots.</summary>
    public static Clip Filming(this Clip clip, SceneObject camera, CameraShot[] shots)
    {
        var seconds = shots.Sum(shot => shot.Seconds);
        return clip.Value(time => Film(camera, shots, time), (0, 0), (seconds, seconds, Ease.Linear));
    }

    private static void Film(SceneObject camera, ReadOnlySpan<CameraShot> shots, float time)
    {
        while (shots.Length > 1 && time > shots[0].Seconds)
        {
            time -= shots[0].Seconds;
            shots = shots[1..];
        }

        camera.Position = Maths.Lerp(shots[0].From, shots[0].To, Ease.OutSine.Apply(time / shots[0].Seconds));
        camera.LookAt(shots[0].Watching);
    }

    private static void AddLetterbox(this SceneObject camera, string caption)
    {
        const float BarHeight = 130;
        var letterbox = camera.AddOverlay("Letterbox", CanvasOrder.Letterbox).AddWidget("Bars", Place.Fill());
        var topBar = letterbox.AddPicture(null, Place.Top(0, BarHeight), Color.Black).Widget;
        letterbox.AddPicture(null, Place.Bottom(0, BarHeight), Color.Black);
        letterbox.AddText(caption, Place.Bottom(10, BarHeight - 20, margin: 160));
        letterbox.Object.Add(new GivingWay { Letterbox = letterbox, TopBar = topBar });
    }

    private static Model ReadingStand() => Model.Cached(m =>
    {
        m.Solid(0.5f, DeskHeight, 0.4f).Block(Paints.DarkOak, 0.1f, DeskHeight - 0.05f, 0.1f);
        foreach (var foot in m.Around(2))
            foot.Turn(y: 45).Block(Paints.DarkOak, 0.55f, 0.07f, 0.09f).Turn(y: 90).Block(Paints.DarkOak, 0.5f, 0.069f, 0.09f);
        var slope = m.At(y: DeskHeight).Turn(x: 55);
        slope.Box(Paints.Oak, 0.56f, 0.44f, 0.035f).At(0, -0.21f, -0.03f).Box(Paints.OldBrass, 0.56f, 0.025f, 0.03f);
        slope.At(0.02f, 0.01f, -0.021f).Turn(z: 4).Scale(1.2f).Page();
        m.At(-0.3f, DeskHeight + 0.1f, 0.17f).Cylinder(Paints.OldBrass, 0.05f, 0.015f).Candle(0.11f)
            .At(y: 0.2f).Lamp(Lamps.OilLight, range: 3, intensity: 0.6f, halo: 0.22f, flickers: true);
    });

    /// <summary>
    /// Takes the letterbox away while a panel is up: the bars lie over every panel, so a pause in a cut scene would lose its top
    /// and bottom to them. While they show, the camera is told what they cover, which then is not drawn.
    /// </summary>
    private sealed class GivingWay : Component
    {
        public required Widget Letterbox { get; init; }

        /// <summary>The bar at the top, as high as the one at the bottom.</summary>
        public required Widget TopBar { get; init; }

        protected override void OnFrame()
        {
            Letterbox.Opacity = UiManager.IsPlaying ? 1 : 0;
            var height = Screen.Size.Y;
            var covered = Letterbox.Opacity == 1 && height > 0 ? 1 - (TopBar.ScreenPoint(Vector2.Zero).Y / height) : 0;
            Runtime.Stage.MainCamera?.Covered = Math.Clamp(covered, 0, 0.5f);
        }

        protected override void OnDisable() => Runtime.Stage.MainCamera?.Covered = 0;
    }
}
