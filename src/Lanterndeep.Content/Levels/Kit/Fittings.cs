namespace Lanterndeep.Content.Levels;

/// <summary>The small pieces that templates put on their objects.</summary>
public static class Fittings
{
    /// <summary>Makes the object a volume that only senses. Children added afterwards inherit its layer, so add them first.</summary>
    public static BoxCollider AddSensor(this SceneObject owner, Vector3 size, Vector3 center = default)
    {
        owner.Layer = Layers.Ignore;
        return owner.Add(new BoxCollider { IsTrigger = true, Size = size, Center = center });
    }

    /// <summary>A child that is seen, whatever layer its parent senses on.</summary>
    public static SceneObject AddVisible(this SceneObject parent, string name, Vector3 position = default, bool active = true)
    {
        var child = parent.AddChild(name, position, active);
        child.Layer = Layers.Default;
        return child;
    }

    /// <summary>Blocks bodies and paths, for as long as the object is active, with a box that stands on it.</summary>
    public static void AddBlocker(this SceneObject owner, Vector3 size)
    {
        var center = new Vector3(0, size.Y / 2, 0);
        owner.Add(new BoxCollider { Size = size, Center = center, IsScenery = true });
        owner.Add(new PathObstacle { Size = size, Center = center });
    }

    /// <summary>Plays a clip from the start whenever the object is switched on.</summary>
    public static void Play(this SceneObject owner, Clip clip) => owner.Add(new ClipPlayer { PlaysWhenEnabled = true }).Add("Play", clip);

    /// <summary>A canvas that shows while the object is active. It is not its child, because a canvas would move and turn with it.</summary>
    public static Widget AddOverlay(this SceneObject owner, string name, int order)
    {
        var overlay = owner.Scene.Add(name, active: false);
        owner.Add(new DelayCall { CallEnable = () => overlay.SetActive(true), CallOnDisable = () => overlay.SetActive(false) });
        return overlay.AddCanvas(order);
    }

    /// <summary>A soft, pulsing light that draws the eye.</summary>
    public static SceneObject AddGlint(this SceneObject parent, Color color, float radius = 0.4f, Vector3 position = default)
    {
        var glint = parent.AddVisible("Glint", position);
        var halo = glint.Add(new Halo { Color = color });
        glint.Play(new Clip(loops: true).Value(size => halo.Radius = radius * size, (0, 0.6f), (0.9f, 1), (1.8f, 0.6f)));
        return glint;
    }

    /// <summary>A hidden hand that points down at a place when a hint shows it, sweeping along <paramref name="gesture"/> if given.</summary>
    public static SceneObject AddFinger(this SceneObject parent, Vector3 tip, float size = 0.2f, Vector3? gesture = null)
    {
        var finger = parent.AddVisible("Finger", tip, active: false);
        var hand = finger.AddChild("Hand");
        hand.LocalScale = new Vector3(size);
        hand.Show(PointingHand());
        finger.Play(gesture is { } sweep
            ? new Clip(loops: true).Move(hand, (0, Vector3.Zero), (0.3f, Vector3.Zero), (1.4f, sweep, Ease.InOutSine), (1.8f, sweep))
            : new Clip(loops: true).Move(hand, (0, Vector3.Zero), (0.45f, Vector3.UnitY * size * 0.3f), (0.9f, Vector3.Zero)));
        return finger;
    }

    private static Model PointingHand() => Model.Cached(m =>
    {
        var glove = Paints.Parchment.Colored(0xFFF6E0).Glowing(0.55f);
        var hand = m.Turn(z: -20);
        hand.At(y: 0.24f).Box(glove, 0.13f, 0.48f, 0.12f, bevel: 0.05f);
        hand.At(0.15f, 0.64f).Box(glove, 0.46f, 0.42f, 0.16f, bevel: 0.07f);
        foreach (var knuckle in hand.At(0.25f, 0.44f, -0.02f).Row(3, x: 0.115f))
            knuckle.Box(glove, 0.11f, 0.22f, 0.15f, bevel: 0.05f);
        hand.At(-0.13f, 0.56f, -0.02f).Turn(z: -30).Box(glove, 0.12f, 0.3f, 0.12f, bevel: 0.05f);
        hand.At(0.15f, 0.92f).Box(Paints.Gold.Glowing(0.4f), 0.44f, 0.15f, 0.2f, bevel: 0.03f);
    });
}
