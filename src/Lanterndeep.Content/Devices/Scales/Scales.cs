namespace Lanterndeep.Content.Devices;

/// <summary>
/// A cabinet of balances over a shelf of weights. It needs no clue: a larger weight is heavier, and each balance shows which way it is out.
/// </summary>
public static class Scales
{
    private const int Fewest = 3;
    private const float ShelfRoom = 0.2f;
    private const float Border = 0.1f;

    /// <summary>How far the weights and pans stand out from the wall.</summary>
    private const float Depth = 0.15f;

    /// <summary>The rule's collider widths are small; a weight's own space is this much larger, so that they suit its look.</summary>
    private const float WeightScale = 4;

    private static readonly Symbol[] Marks = [Symbol.Drop, Symbol.Leaf, Symbol.Moon, Symbol.Star, Symbol.Bell, Symbol.Sun];

    /// <summary>Three to six balances; another <paramref name="seed"/> hangs them in another order.</summary>
    public static Puzzle AddScales(this LevelKit level, string name, Site site, int count = 4, int seed = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, Fewest);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, Marks.Length);
        var (columns, rows) = count == Fewest ? (count, 1) : ((count + 1) / 2, 2);
        var size = Balance.Room * new Vector2(columns, rows) + new Vector2(2 * Border, 2 * Border + ShelfRoom);
        var shelf = new Vector3(0, Border + 0.02f - size.Y / 2, -Depth);
        var mount = new DeviceMount(level, name, site, new Framing(size.X + 0.08f, size.Y + 0.06f));
        mount.Panel.Show(m => Cabinet(m, size, shelf));

        var chance = new Random(seed);
        var (hung, shelved) = (Shuffled(count, chance), Shuffled(count, chance));
        var topRow = new Vector2(0, (size.Y - Balance.Room.Y) / 2 - Border);
        var rack = mount.Panel.AddChild("Weights", shelf);
        var sounds = mount.Root.AddChild("Sounds");
        var (knock, chime) = (sounds.AddSound(MechanismSounds.Weight), sounds.AddSound(MechanismSounds.Chime));
        var control = new ScaleControl { AudioSrc = sounds.AddSound(MechanismSounds.BrassClick) };
        for (var i = 0; i < count; i++)
        {
            var balance = new Balance(mount.Panel, new Vector3(topRow + PlaceOf(hung[i], columns, count), -Depth));
            balance.Levelled += () =>
            {
                if (control.IsOpen)
                    chime.Play();
            };
            var weight = AddWeight(rack, i, count, (shelved[i] - (count - 1) / 2f) * MathF.Min(0.24f, (size.X - 0.3f) / count));
            control.Scales.Add(new ScaleAnimator { Anim = balance.Machine, CaseFor = balance.Seat, CorrectObj = weight });
            control.Triggers.Add(balance.Sensor.Add(new ScaleTriggerControl { Scale = control, Current = i, CallOnTrigger = knock.Play }));
            control.Triggers[i].CallOnTrigger += balance.Jolt;
            control.HintAllCompleted.PapperDescription.Add(AddLabel(balance.Seat, Marks[i]));
        }

        // A frame late, since the balances take their first pose after the rule has loaded.
        control.CallOnEnd += level.Outcome(played: null, loaded: () => Tweens.Call(mount.Root, 0, () => LevelAll(control)));
        return mount.Finish(control);
    }

    private static void LevelAll(ScaleControl control)
    {
        foreach (var scale in control.Scales)
        {
            scale.SetCompleted();
            scale.Anim.Play(ScaleAnimator.Level);
        }
    }

    /// <summary>Any order but the plain one.</summary>
    private static int[] Shuffled(int count, Random chance)
    {
        int[] order = [.. Enumerable.Range(0, count)];
        while (order.SequenceEqual(order.Order()))
            chance.Shuffle(order);
        return order;
    }

    /// <summary>Rows run down from the origin, each of them centred.</summary>
    private static Vector2 PlaceOf(int place, int columns, int count)
    {
        var (row, column) = Math.DivRem(place, columns);
        return new Vector2(column - (Math.Min(columns, count - row * columns) - 1) / 2f, -row) * Balance.Room;
    }

    /// <summary>The hint: a hidden label behind a pan, with the mark of its weight.</summary>
    private static SceneObject AddLabel(SceneObject pan, Symbol mark)
    {
        var label = pan.AddChild("Label", new Vector3(0, 0.075f, 0.07f), active: false);
        label.Show(m => m.Inlay(Paints.Parchment.Glowing(0.3f), Outline.Rectangle(0.11f, 0.11f, 0.01f)).At(z: -0.002f)
            .Inscribe(Paints.Ink, mark, 0.085f));
        return label.PopsUp();
    }

    private static SceneObject AddWeight(SceneObject rack, int number, int count, float x)
    {
        var radius = float.Lerp(0.036f, 0.066f, number / (count - 1f));
        var weight = DeviceMount.AddPiece(rack, $"{number}", Vector3.UnitX * x, new Vector3(ScaleAnimator.NarrowWidth, 0.042f, 0.03f));
        weight.LocalScale = new Vector3(WeightScale);
        weight.Get<BoxCollider>().Center = new Vector3(0, 0.02f, 0);
        weight.Show(m =>
        {
            var body = m.Scale(radius / WeightScale);
            body.Lathe(Paints.Brass, [(0, 0), (0.92f, 0), (1, 0.1f), (1, 1.55f), (0.85f, 1.72f), (0.28f, 1.82f), (0.24f, 2.05f)], sides: 18);
            body.At(y: 2.25f).Scale(1, 0.7f, 1).Sphere(Paints.Brass, 0.48f);
            body.At(0, 0.85f, -0.75f).Emboss(Paints.Parchment.Glowing(0.2f), Outline.Circle(0.68f), 0.27f);
            body.At(0, 0.85f, -1.02f).Inlay(Paints.Ink, Engraving.Of(Marks[number]), lift: 0.02f);
        });
        return weight;
    }

    private static void Cabinet(MeshBuilder m, Vector2 size, Vector3 shelf)
    {
        m.Case(size.X, size.Y, new Paint(0x1F4A40, Surface.Cloth));
        m.At(0, shelf.Y - 0.018f, -0.14f).Box(Paints.Mahogany, size.X - 0.16f, 0.036f, 0.2f).At(z: -0.1f)
            .Box(Paints.Brass, size.X - 0.15f, 0.016f, 0.012f);
    }
}
