namespace Lanterndeep.Content.Levels;

/// <summary>
/// Pressure plates that hold a door open for as long as something weighs on them: the character, or a crate that it has pushed there.
/// Give the crate a channel one cell wide that ends at the plate, so that it can only be pushed on towards it and never into a corner.
/// </summary>
public static class Plates
{
    public const float CrateSize = 1;

    private const float CrateMass = 20;
    private const float PlateSize = 1.3f;
    private const float Sink = 0.05f;
    private const float PressSeconds = 0.25f;
    private const float DoorDelay = 0.3f;
    private const float DoorSeconds = 1.4f;
    private const float Earshot = 40;

    /// <summary>A light over the plate, so that it stands out at the end of its channel.</summary>
    private const float PlateLampHeight = 2.3f;

    private static readonly Vector3 Raised = new(0, 0.07f, 0);

    extension(LevelKit level)
    {
        /// <summary>
        /// A crate at <paramref name="crate"/>, looking the way that it is to be pushed, and the plate at <paramref name="plate"/> that holds
        /// <paramref name="door"/> up. After a load the crate lies on the plate if the run has passed the door.
        /// </summary>
        public OpenObject CrateOnPlate(string name, Spot crate, Spot plate, Door door, bool required = true)
        {
            if (door.Travel == Vector3.Zero)
                throw new ArgumentException("A plate can only hold a door that slides.", nameof(door));
            if (required)
                level.Route.RequiredDoors.Add(door);

            var box = level.Add($"{name} crate", crate);
            box.Tag = Tags.MoveObjects;
            box.Add(new BoxCollider { Size = new Vector3(CrateSize), Center = new Vector3(0, CrateSize / 2, 0) });
            box.Add(new Body { FreezesRotation = true, Mass = CrateMass });
            box.Add(new PathObstacle { Size = new Vector3(CrateSize), Center = new Vector3(0, CrateSize / 2, 0) });
            box.AddVisible("Look").Show(Stores.Crate(CrateSize, seed: 2));
            box.AddVisible("Ballast", new Vector3(0, CrateSize, 0)).Show(Ballast());
            box.AddGlint(Lamps.OilLight * 0.3f, radius: 0.5f, position: new Vector3(0, CrateSize + 0.35f, 0));
            var scrape = box.AddSound(MechanismSounds.StoneSlideLoop, Earshot / 2);
            scrape.Loops = true;
            box.Add(new CrateScrape { Sound = scrape });

            level.Mine.Place(Bed(), plate);
            level.Mine.Glow(plate.Up(PlateLampHeight), Lamps.OilLight, range: 5, intensity: 0.7f);
            level.Mine.KeepClear(plate, radius: 1);
            var owner = level.Add(name, plate);
            var top = owner.AddVisible("Plate", Raised);
            top.Show(Top());
            owner.AddSensor(new Vector3(PlateSize, 1, PlateSize), new Vector3(0, 0.5f, 0));

            var mover = owner.Add(new MoveObject
            {
                Door = door.Leaf,
                StartPos = door.Leaf.LocalPosition,
                EndPos = door.Leaf.LocalPosition + door.Travel,
                Delay = DoorDelay,
                TimeToOpen = DoorSeconds,
                CallOnStartMove = door.Leaf.AddSound(door.Travel.Y > 0 ? WorldSounds.Gate : WorldSounds.StoneDoor, Earshot).Play,
            });
            var switchOn = owner.Add(new OpenObject
            {
                IsAutomatic = true,
                IsTriggered = true,
                ObjMove = mover,
                Button = top,
                StartPos = Raised,
                EndPos = Raised - new Vector3(0, Sink, 0),
                TimeToDoAction = PressSeconds,
            });
            switchOn.CallOnClick += level.Outcome(owner.AddSound(MechanismSounds.StoneClick, Earshot / 2).Play, loaded: null);

            level.Route.Steps.Add(new Push(box, plate.Position));
            level.OncePassed(owner, () =>
            {
                box.Position = plate.Position;
                door.Leaf.LocalPosition = mover.EndPos;
            });
            return switchOn;
        }
    }

    /// <summary>Pig iron, to make the crate worth its weight.</summary>
    private static Model Ballast() => Model.Cached(m =>
    {
        foreach (var (index, bar) in m.Row(3, x: 0.26f).Index())
            bar.At(z: (index - 1) * 0.08f).Turn(y: index * 7 - 7).Block(Paints.BlackIron, 0.22f, 0.09f, 0.62f);
    });

    /// <summary>The sunken frame that the plate rides in, with arrows cut in the stone round it.</summary>
    private static Model Bed() => Model.Cached(m =>
    {
        var rim = Outline.Rectangle(PlateSize + 0.3f, PlateSize + 0.3f, 0.04f).Without(Outline.Rectangle(PlateSize + 0.02f, PlateSize + 0.02f));
        m.Flat.Emboss(Paints.Stone.Shaded(0.8f), rim, 0.06f, 0.015f);
        m.Block(Paints.Coal, PlateSize, 0.02f, PlateSize);
    });

    private static Model Top() => Model.Cached(m =>
    {
        m.At(y: -0.06f).Block(Paints.BlackIron, PlateSize - 0.04f, 0.06f, PlateSize - 0.04f);
        var face = m.Flat;
        face.Rivets(Paints.Brass, PlateSize - 0.16f, PlateSize - 0.16f, 0.025f);
        face.Inscribe(Paints.Lettering, Symbol.Arrow, 0.5f);
    });
}
