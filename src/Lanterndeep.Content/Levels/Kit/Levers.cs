/*
 * Builds a post whose handle, once pulled, slides a door or other object along a given travel. The
 * door overload checks the door and picks a sound, then passes its leaf and travel to the general
 * one, which places the model and wires prompt, lever and mover together. Player input and the
 * restoring callback both end in the same Click, so the two routes share its handlers.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>
/// Switches that are thrown with the action key, and stay thrown. Each is a free-standing post: keep it 2.5 m from whatever else offers
/// the action button. A switch has no record, so after a load it is thrown if the run has reached a checkpoint that comes after it.
/// </summary>
public static class Levers
{
    private const float Earshot = 40;
    private const float PullSeconds = 0.35f;
    private const float MoveSeconds = 1.8f;

    private static readonly Vector3 Raised = new(0, 1.42f, -0.13f);
    /// <summary>
    /// Half a metre below Raised (1.42 to 0.92). The slot in the post takes its length from this
    /// difference, but its plate is set by hand at 1.17, the midpoint, so move that too if either
    /// height changes.
    /// </summary>
    private static readonly Vector3 Pulled = Raised with { Y = 0.92f };

    extension(LevelKit level)
    {
        /// <summary>Opens a portcullis or a slab, and shows it opening.</summary>
        public OpenObject Lever(string name, Spot spot, Door door, bool required = true)
        {
            if (door.Travel == Vector3.Zero)
                throw new ArgumentException("A switch can only move a door that slides.", nameof(door));
            if (required)
                level.Route.RequiredDoors.Add(door);
            // Upward travel sounds like a gate; sideways or downward travel sounds like stone.
            return level.Lever(name, spot, door.Leaf, door.Travel, door.Travel.Y > 0 ? WorldSounds.Gate : WorldSounds.StoneDoor,
                level.Glimpse(door));
        }

        /// <summary>Moves anything by <paramref name="travel"/>. <paramref name="played"/> runs as it sets off in play.</summary>
        public OpenObject Lever(string name, Spot spot, SceneObject moved, Vector3 travel, SoundClip sound, Action? played = null)
        {
            level.Mine.Place(Post(), spot);
            level.Mine.KeepClear(spot.Back(1));
            var post = level.Add(name, spot);
            var handle = post.AddChild("Handle", Raised);
            handle.Show(Handle());
            var glint = handle.AddGlint(Lamps.OilLight * 0.45f, position: new Vector3(0, 0, -0.2f));
            var jewel = post.AddJewel(new Vector3(0, 1.66f, -0.13f), 0.05f);
            // Added after the handle and jewel, since later children would inherit the sensing
            // layer. It spans z from -1.7 to -0.1, the side on which the handle sticks out.
            post.AddSensor(new Vector3(1.8f, 2, 1.6f), new Vector3(0, 1, -0.9f));

            // Both ends are read from where the object stands now, so it must be in its unopened
            // place when this is called. The delay is 0.7 s, twice the handle's 0.35 s pull.
            var mover = post.Add(new MoveObject
            {
                Door = moved,
                StartPos = moved.LocalPosition,
                EndPos = moved.LocalPosition + travel,
                Delay = 2 * PullSeconds,
                TimeToOpen = MoveSeconds,
                CallOnStartMove = moved.AddSound(sound, Earshot).Play + played,
            });
            var lever = post.Add(new OpenObject
            {
                ObjMove = mover,
                Button = handle,
                StartPos = Raised,
                EndPos = Pulled,
                TimeToDoAction = PullSeconds,
                AssetColor = { new ObjectColor { Assets = [jewel], ListOfColors = Jewels.Colors } },
            });
            var prompt = post.Add(new ActionPrompt { InfoText = "info.lever", Pressed = () => lever.Click(true) });
            // Outcome plays the sound only once the first frame has begun, so a click during
            // loading is silent.
            lever.CallOnClick += level.Outcome(post.AddSound(MechanismSounds.Lever).Play, loaded: null);
            lever.CallOnClick += () => prompt.Enabled = false;
            lever.CallOnClick += () => glint.SetActive(false);

            level.Route.Steps.Add(new Throw(lever));
            level.OncePassed(post, () =>
            {
                // Cleared before the click, so that restoring brings neither the moving sound nor
                // the show.
                mover.CallOnStartMove = null;
                moved.LocalPosition = mover.EndPos;
                lever.Click(true);
            });
            return lever;
        }
    }

    private static Model Post() => Model.Cached(m =>
    {
        m.Solid(0.45f, 1.8f, 0.3f).Block(Paints.Stone, 0.62f, 0.16f, 0.46f).Block(Paints.GreenEnamel, 0.4f, 1.8f, 0.24f);
        m.At(y: 1.8f).Block(Paints.Brass, 0.48f, 0.05f, 0.3f).At(y: 0.2f).Gear(Paints.Brass, 0.17f, 12, 0.06f);
        var plate = m.At(0, 1.17f, -0.12f).Emboss(Paints.BlackIron, Outline.Rectangle(0.32f, 0.76f, 0.03f), 0.012f).At(z: -0.012f);
        plate.Rivets(Paints.Brass, 0.25f, 0.68f).Turn(z: 90).Slot(Raised.Y - Pulled.Y, 0.05f);
        m.At(0, 0.6f, -0.12f).Turn(z: 180).Inscribe(Paints.Lettering, Symbol.Arrow, 0.2f);
        m.At(0, 1.66f, -0.12f).Facing.Ring(Paints.Brass, 0.045f, 0.07f, 0.05f);
        m.At(0, 1.7f, -0.8f).Lamp(Lamps.OilLight, range: 3, intensity: 0.6f);
    });

    private static Model Handle() => Model.Cached(m =>
    {
        m.Box(Paints.Brass, 0.13f, 0.11f, 0.05f).Rod(Paints.Steel, Vector3.Zero, new(0, 0, -0.17f), 0.022f);
        // The grip is 0.38 long and starts at -0.19, which centres it on the rod's end.
        m.At(-0.19f, 0, -0.17f).Sideways.Lathe(Paints.RedEnamel,
            [(0, 0), (0.04f, 0.01f), (0.045f, 0.1f), (0.028f, 0.19f), (0.045f, 0.28f), (0.04f, 0.37f), (0, 0.38f)]);
    });
}
