/*
 * Builds a key-sorting puzzle: three keys of each bow shape hang on shuffled hooks above a row of
 * locks. One shuffled array of hooks places the keys, the drawn hooks and the hint labels, and
 * each run of three entries belongs to one set. AddKeyHolder adds a set's keys and its lock in the
 * same pass, so both have the same index among their siblings, and that index is how a collected
 * set finds its lock. Swing answers a tap, while SendHome flies copies of the keys to the lock and
 * LightUp makes its emblem glow.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A cabinet of muddled keys. Those whose bows have one shape are a set, whatever their metal, and go to the lock of that shape.</summary>
public static class KeyHolder
{
    private const int KeysInSet = 3;
    private const int Rows = 2;
    private const float KeyLength = 0.29f;
    private const float BowDrop = 0.045f;
    private const float LockRowHeight = 0.22f;
    private const float FlightSeconds = 0.45f;

    private static readonly Vector2 Pitch = new(0.19f, 0.37f);
    private static readonly Paint[] Metals = [Paints.Brass, Paints.Steel, Paints.Copper];
    private static readonly Color Shine = Color.Hex(0x1C9050);

    /// <summary>
    /// A set's number is its index here, so the length of this array is also the upper limit on
    /// sets.
    /// </summary>
    private static readonly Outline[] Bows =
    [
        Outline.Circle(0.058f),
        Outline.Circle(0.072f, 4),
        Outline.Circle(0.03f).With(Outline.Circle(0.034f, 14).Moved(0, 0.036f).Around(3)).Moved(0, -0.008f),
        Outline.Star(5, 0.076f, 0.044f).Turned(180),
        Outline.Rectangle(0.1f, 0.1f, 0.008f),
        Outline.Circle(0.076f, 3).Turned(180),
    ];

    /// <summary>It needs no clue.</summary>
    public static Puzzle AddKeyHolder(this LevelKit level, string name, Site site, int sets = 4, int seed = 0)
    {
        if (sets < 2 || sets > Bows.Length)
            throw new ArgumentException($"{name} needs from two to six sets of keys.");

        // Rounds up so that an odd number of keys still fits: three sets make nine keys and (9 +
        // 1) / 2 = 5 columns, with one place in the lower row left empty.
        var columns = (sets * KeysInSet + Rows - 1) / Rows;
        var size = new Vector2(columns, Rows) * Pitch + new Vector2(0.22f, LockRowHeight + 0.18f);
        // Fills the upper row from the left, then the lower. With six columns, key 7 falls in
        // column 1 of row 1.
        var hooks = Enumerable.Range(0, sets * KeysInSet)
            .Select(i => new Vector3((i % columns - (columns - 1) / 2f) * Pitch.X, size.Y / 2 - 0.15f - i / columns * Pitch.Y, -0.025f)).ToArray();
        // This has to come before anything reads the hooks, or the keys, pegs and labels would
        // disagree. The same seed gives the same layout.
        new Random(seed).Shuffle(hooks);

        var mount = new DeviceMount(level, name, site, new Framing(size.X, size.Y));
        mount.Panel.Show(m => Cabinet(m, size, hooks));
        mount.AddLamp(new Vector3(0, size.Y / 2 - 0.03f, -0.085f), 0.022f);
        var face = mount.Panel.AddChild("Face", new Vector3(0, 0, -Casework.FaceDepth));
        var cases = face.AddChild("Sets");
        var locks = face.AddChild("Locks", new Vector3(0, 0.07f + LockRowHeight / 2 - size.Y / 2, -0.012f));
        var labels = face.AddChild("Labels", active: false);
        labels.Show(m => Label(m, hooks));
        Material[] materials = [new(), new() { EmissionColor = Shine }];
        // Nothing else may be added under cases or locks, as their children are matched by
        // position. The metal shifts by one with each set, so every set has all three metals and
        // metal alone tells nothing.
        for (var set = 0; set < sets; set++)
        {
            var keys = cases.AddChild($"{set}");
            for (var i = 0; i < KeysInSet; i++)
                AddKey(keys, hooks[set * KeysInSet + i], Key(set, (set + i) % Metals.Length)).Material = materials[0];
            AddLock(locks, (set - (sets - 1) / 2f) * (size.X - 0.26f) / sets, Bows[set]);
        }

        // The colliders are gathered here, after the loop has made all the keys; a key added later
        // would be missing from the list.
        var control = new KeysInKeyHolderControl
        {
            AllCasesParent = cases,
            ListOfAllKeys = cases.FindAll<Collider>(),
            Materials = materials,
            Audio = mount.Root.AddSounds(MechanismSounds.BrassClick, MechanismSounds.Unlock, MechanismSounds.Locked),
            CallOnTap = Swing,
            CallOnCollect = keys => SendHome(keys, locks.Children[keys.SiblingIndex]),
            HintAllCompleted = { Fingers = { labels } },
        };
        // The end state hides all the keys and lights every lock at once, with no flight.
        control.CallOnEnd += level.Outcome(played: null, () =>
        {
            cases.Children.SetActive(false);
            foreach (var home in locks.Children)
                LightUp(home);
        });
        return mount.Finish(control);
    }

    private static MeshView AddKey(SceneObject keys, Vector3 hook, Model model)
    {
        var key = DeviceMount.AddPiece(keys, "Key", hook, new Vector3(Pitch.X - 0.02f, Pitch.Y - 0.03f, 0.03f));
        // The key's origin is at its hook, so the box is moved down to cover the hanging part:
        // from 0.045 above the hook to 0.295 below it, just past the tip at 0.29.
        key.Get<BoxCollider>().Center = new Vector3(0, -KeyLength / 2 + 0.02f, 0);
        return key.Show(model);
    }

    private static void AddLock(SceneObject locks, float x, Outline bow)
    {
        var home = locks.AddChild("Lock", new Vector3(x, 0, 0));
        home.Show(m =>
        {
            m.Facing.Cylinder(Paints.BlackIron.Shaded(0.6f), 0.078f, 0.012f, sides: 24).Torus(Paints.Brass, 0.082f, 0.009f, sides: 24);
            foreach (var pip in m.At(x: 0.112f).Row(KeysInSet, y: 0.034f))
                pip.Rivet(Paints.Lettering, 0.009f);
        });
        // The emblem must stay the lock's first child, because SendHome and LightUp reach it as
        // Children[0].
        home.AddChild("Emblem").Show(m => m.At(z: -0.012f).Emboss(Paints.OldBrass, bow.Scaled(0.85f), 0.008f, 0.003f));
    }

    private static void Swing(SceneObject key)
    {
        const float Degrees = 14;
        const float Swings = 2.5f;
        // A second tap during a swing would otherwise leave two tweens setting the same angle.
        Tweens.CancelAll(key);
        // Two and a half waves fade out as 1 - t. At t = 0.1 the key is at 14 * 0.9 = 12.6
        // degrees, and at t = 1 it hangs straight again.
        Tweens.Value(key, 0, 1, 0.8f, t => key.LocalEulerAngles = new Vector3(0, 0, Degrees * (1 - t) * MathF.Sin(t * Swings * MathF.Tau)));
    }

    /// <summary>The keys themselves have vanished with their set, so likenesses of them make the flight.</summary>
    private static void SendHome(SceneObject keys, SceneObject home)
    {
        foreach (var key in keys.Children)
        {
            // The start is converted into the lock's space because the likeness is the lock's
            // child, and its flight ends just in front of that lock.
            var likeness = home.AddChild("Flying key", home.ToLocal(key.Position));
            likeness.Add(new MeshView { Mesh = key.Get<MeshView>().Mesh, Material = key.Get<MeshView>().Material });
            Tweens.Scale(likeness, new Vector3(0.3f), FlightSeconds).Eased(Ease.InQuad);
            Tweens.MoveLocal(likeness, new Vector3(0, 0.03f, -0.04f), FlightSeconds).Eased(Ease.InOutSine).Then(likeness.Destroy);
        }

        // The glow and the emblem's turn both wait for the length of the flight, so the lock seems
        // to answer the keys' arrival.
        Tweens.Call(home, FlightSeconds, () => LightUp(home));
        Tweens.Turn(home.Children[0], Vector3.UnitZ, -360, FlightSeconds).After(FlightSeconds).Eased(Ease.OutSine);
    }

    private static void LightUp(SceneObject home) => home.Children[0].Get<MeshView>().OwnMaterial.EmissionColor = Shine;

    /// <summary>
    /// Cached by shape and metal, the two things that tell models apart here.
    /// </summary>
    private static Model Key(int set, int metal) => Model.Cached((set, metal), 0, m =>
    {
        var paint = Metals[metal].Glowing(0.12f);
        // The bow is pierced and hung a little below the origin, so that the hook passes through
        // its hole: a round bow's hole runs from about 0.057 below the hook to 0.007 above it.
        m.At(y: -BowDrop + 0.02f).Extrude(paint, Bows[set].Without(Bows[set].Scaled(0.55f)), 0.016f, 0.005f);
        var shank = m.At(y: -KeyLength).Cylinder(paint, 0.011f, KeyLength - 0.065f, sides: 8);
        foreach (var collar in shank.At(y: KeyLength - 0.112f).Row(2, y: 0.022f))
            collar.Torus(paint, 0.012f, 0.007f, sides: 8, wireSides: 4);
        foreach (var tooth in shank.At(y: 0.045f).Row(3, y: 0.021f))
        {
            var length = m.Between(0.03f, 0.06f);
            tooth.At(x: length / 2).Box(paint, length, 0.017f, 0.01f);
        }
    });

    private static void Cabinet(MeshBuilder m, Vector2 size, Vector3[] hooks)
    {
        var face = m.Case(size.X, size.Y, Paints.Canvas.Colored(0x4A1C22));
        // The board's height repeats the formula that places the locks, and its thickness of 0.012
        // is their depth; change them together.
        face.At(y: 0.07f + LockRowHeight / 2 - size.Y / 2).Emboss(Paints.Mahogany, Outline.Rectangle(size.X - 0.14f, LockRowHeight), 0.012f, 0.004f);
        foreach (var hook in hooks)
            face.At(hook.X, hook.Y - 0.004f).Facing.Cylinder(Paints.Steel, 0.006f, 0.045f, sides: 6).At(y: 0.045f).Sphere(Paints.Steel, 0.009f, sides: 6);
    }

    /// <summary>Numbers the hooks by their set.</summary>
    private static void Label(MeshBuilder m, Vector3[] hooks)
    {
        // The index counts hooks in shuffled order, so dividing by three recovers the set: entries
        // 3 to 5 are all labelled 2, wherever they hang.
        foreach (var (index, hook) in hooks.Index())
        {
            m.At(hook.X - 0.052f, hook.Y - 0.17f, -0.004f).Inlay(Paints.Parchment.Glowing(0.4f), Outline.Circle(0.032f))
                .At(z: -0.001f).Inscribe(Paints.Ink, $"{index / KeysInSet + 1}", 0.038f);
        }
    }
}
