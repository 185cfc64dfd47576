namespace Lanterndeep.Content.MiniGames;

/// <summary>
/// Lays a game out on the workbench that every mini-game is played on. The middle of the bench is the origin of the flat world,
/// and its top reaches 8 units to either side and 3.9 up and down.
/// </summary>
internal static class Tabletop
{
    /// <summary>The drawing order of what is let into the bench, of what is fixed on it, and of what lies over the pieces.</summary>
    public const int Inlaid = 0, Fixed = 2, Above = 5;

    /// <summary>The part of the overlay that is the same in every window shape, in which the heading stands over the bench.</summary>
    public static readonly Place Frame = Place.Center(1920, 1080);

    private const int GuideOrder = 9;
    private const float FingerSize = 1.1f;

    /// <summary>From the tip of the pointing finger to the middle of its picture.</summary>
    private static readonly Vector2 FromFingertip = new(0.1f, -0.48f);

    public static Sprite Art(string name, float width, float height) =>
        Sprite.FromSvg(() => Assets.ReadText($"MiniGames/{name}.svg"), width, height);

    /// <summary>A sprite from SVG elements whose origin is its middle, with y down.</summary>
    public static Sprite Sketch(float width, float height, Func<string> elements, string name = "") => Sprite.FromSvg(
        () => $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">
              <g transform="translate({width / 2} {height / 2})">{elements()}</g>
            </svg>
            """,
        width, height, name);

    /// <summary>World points as the <c>points</c> of an SVG polygon.</summary>
    public static string Points(IEnumerable<Vector2> points) =>
        string.Join(' ', points.Select(point => $"{point.X * SpriteView.SpriteUnits:0.#},{-point.Y * SpriteView.SpriteUnits:0.#}"));

    /// <summary>A sunken tray for loose pieces, of a size in world units.</summary>
    public static Sprite Tray(float width, float height) => Sketch(width * 100 + 8, height * 100 + 8, () => $"""
        <rect x="{-width * 50}" y="{-height * 50 + 3}" width="{width * 100}" height="{height * 100}" rx="18" fill="#8a6238" opacity=".5"/>
        <rect x="{-width * 50}" y="{-height * 50}" width="{width * 100}" height="{height * 100}" rx="18" fill="#171a20"
              stroke="#0b0806" stroke-width="4"/>
        """);

    extension(SceneObject parent)
    {
        public SpriteView AddSprite(string name, Sprite? sprite, Vector2 at = default, int order = Fixed) =>
            parent.AddChild(name, new Vector3(at, 0)).Add(new SpriteView { Sprite = sprite, Order = order });

        /// <summary>A sprite that the pointer can take, anywhere within its shape.</summary>
        public SceneObject AddPiece(string name, Sprite sprite, Collider2D shape, Vector2 at = default)
        {
            var piece = parent.AddSprite(name, sprite, at, DragMiniGame.RestingOrder).Object;
            piece.Tag = MiniGameState.PieceTag;
            piece.Add(shape);
            return piece;
        }

        /// <summary>A round trigger that knows, without showing it, the picture that belongs in it.</summary>
        public SceneObject AddSlot(string name, Sprite? belongs, Vector2 at, float radius)
        {
            var slot = parent.AddSprite(name, belongs, at);
            slot.Color = Color.Clear;
            slot.Object.Add(new CircleCollider2D { Radius = radius, IsTrigger = true });
            return slot.Object;
        }

        /// <summary>A light that is dark until it is faded in.</summary>
        public SpriteView AddGlow(Vector2 at, float size, Color color, int order = Inlaid)
        {
            var glow = parent.AddSprite("Glow", Frames.Glow, at, order);
            glow.Size = new Vector2(size);
            glow.Color = color.WithAlpha(0);
            return glow;
        }

        /// <summary>The game's name and its one line of instruction; returns the frame, for whatever else the game writes.</summary>
        public Widget AddHeading(string key)
        {
            var frame = parent.AddChild("Heading").AddCanvas(CanvasOrder.MiniGame + 1).AddWidget("Frame", Frame);
            frame.AddText($"minigame.{key}.title", Place.Top(28, 76, margin: 400), Lettering.Title);
            frame.AddText($"minigame.{key}.goal", Place.Top(106, 62, margin: 370), Lettering.Body).Wraps = false;
            return frame;
        }

        /// <summary>A tutorial step: a finger that drags from one point to another, over and over.</summary>
        public SceneObject AddDragGuide(Vector2 from, Vector2 to)
        {
            var finger = parent.AddFinger(from);
            finger.Playing(new Clip(loops: true)
                .Move(finger.Object, (0.6f, new Vector3(from + FromFingertip, 0)), (1.7f, new Vector3(to + FromFingertip, 0)))
                .Scale(finger.Object, (0.2f, 1.2f), (0.5f, 1), (1.8f, 1), (2.1f, 1.2f))
                .Value(finger.SetAlpha, (0, 0), (0.25f, 1), (2, 1), (2.3f, 0))
                .Lasting(2.8f));
            return finger.Object;
        }

        /// <summary>A tutorial step: a finger that taps on a point.</summary>
        public SceneObject AddTapGuide(Vector2 at) => parent.AddFinger(at).Pulsing(0.82f, 0.9f).Object;

        private SpriteView AddFinger(Vector2 at)
        {
            var finger = parent.AddSprite("Guide", Icons.Finger, at + FromFingertip, GuideOrder);
            finger.Size = new Vector2(FingerSize);
            return finger;
        }
    }

    extension(SpriteView view)
    {
        public void SetAlpha(float alpha) => view.Color = view.Color.WithAlpha(alpha);

        public void FadeIn(float seconds, float delay = 0) => Tweens.Value(view.Object, 0, 1, seconds, view.SetAlpha).After(delay);
    }
}
