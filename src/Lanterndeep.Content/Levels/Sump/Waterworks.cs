/*
 * Adds the Sump's water chores to LevelKit as extension methods, which Sump.Build and Drown call.
 * Spring must come first, because Counterweight takes the event it returns and makes the full
 * bucket its condition. Counterweight and Standpipe give level.Then two actions, one that plays
 * the change and one that only sets its end state, and both must leave the scene alike.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>The Sump's chores: filling the bucket, weighting a gate with it, and pumping the cistern dry.</summary>
internal static class Waterworks
{
    private const float TubHeight = 0.75f;
    /// <summary>
    /// How high the tub hangs while empty; the pour brings it down to 0.
    /// </summary>
    private const float TubDrop = 0.6f;
    private const float PulleyHeight = 3;
    private const float SeatHeight = 0.8f;

    private static readonly Paint Water = Paints.Glass.Colored(0x2C8C98);

    extension(LevelKit level)
    {
        /// <summary>A bucket at the water's edge. Gives the chore that fills it.</summary>
        public ObjectEvent Spring(string name, Spot spot)
        {
            var fill = level.Chore(name, spot, Interaction.FillBucket, "sump.info.fill", aimHeight: 0.6f);
            level.Mine.Place(Rocks.Boulder(0.7f, seed: 5, level.Mine.Mood.RockPaint), spot.Moved(0, -0.1f, 0.15f));
            var bucket = fill.Object.AddVisible("Bucket", new Vector3(0, 0.95f, 0.1f));
            bucket.Show(m => m.Scale(1.25f).Add(HandTools.Bucket()));
            bucket.AddGlint(Lamps.OilLight * 0.6f, 0.55f, new Vector3(0, -0.35f, -0.2f));
            fill.HintDependencesComplete.Fingers.Add(fill.Object.AddFinger(new Vector3(0, 1, 0), size: 0.35f));
            fill.SetIsUsed += () => bucket.SetActive(false);
            // An object with no model, which only stands for the full bucket: Counterweight lists
            // it among its dependences.
            fill.WhatCollect.Add(fill.Object.AddChild("Full bucket", active: false));
            fill.EnableWhatCollectIfIsCollected = true;
            return fill;
        }

        /// <summary>A tub on the rope of a gate. With the water from <paramref name="spring"/> in it, it sinks and the gate rises.</summary>
        public void Counterweight(string name, Spot spot, Door gate, ObjectEvent spring)
        {
            var pour = level.Chore(name, spot, Interaction.EmptyBucket, "sump.info.pour");
            pour.InfoText = ["sump.info.tub", "", "sump.info.pour"];
            // AddRange copies the entries present now, so Spring must have filled the list
            // already.
            pour.ListOfDependencesGameobjects.AddRange(spring.WhatCollect);
            pour.HintDependencesComplete.Fingers.Add(pour.Object.AddFinger(new Vector3(0, 1.5f, 0), size: 0.35f));
            pour.CallOnTrigger += level.Outcome(() => ShowWayTo(spring), loaded: null);

            var under = spot.Ahead(0.45f);
            level.Mine.Place(Gallows(), under);
            level.Mine.Draw(m => m.Rope(under.Up(PulleyHeight + 0.25f).Position, gate.Face.Moved(0, 2.9f, -0.35f).Position, sag: 0.05f, radius: 0.03f));
            var tub = level.Add("Tub", under.Up(TubDrop));
            tub.Show(Tub);
            // The surface lies at 0.65, where the tub is about 0.37 wide inside and 0.41 outside,
            // measured from the middle. A disc of 0.38 ends within the staves and leaves no gap.
            var water = tub.AddChild("Water", Vector3.UnitY * (TubHeight - 0.1f), active: false);
            water.Show(m => m.Cylinder(Water, 0.38f, 0.01f));
            pour.WhatCollect.Add(water);
            pour.EnableWhatCollectIfIsCollected = true;

            // Two method groups can't be added to each other; the cast gives one of them a
            // delegate type.
            var sounds = tub.AddSound(WorldSounds.Pour).Play + (Action)tub.AddSound(WorldSounds.Chain).Play;
            // Played live, the tub sinks for two seconds. The second action puts it straight on
            // the ground, where the sinking ends.
            level.Then(pour, sounds + (() => Tweens.MoveLocalY(tub, 0, 2).Eased(Ease.InOutSine)), () => under.Put(tub));
            // The delay equals the two seconds of sinking, so the gate opens as the tub lands.
            // Change them together.
            pour.SetIsUsed += level.OpeningShown(gate, delay: 2);
        }

        /// <summary>The head of a drain, with a seat for the pump. Once worked it keeps nodding.</summary>
        public ObjectEvent Standpipe(string name, Spot spot, PickUpItem pump)
        {
            level.Mine.Place(PumpSeat(), spot);
            // The pump's 0.2 forward matches the foot in PumpSeat, so it sits on the seat's ring.
            var socket = level.Socket(name, spot, [pump], "sump.info.standpipe", m => m.At(0, SeatHeight, 0.2f).Scale(1.9f).Add(KeyItems.Pump()));
            var glint = socket.Object.AddGlint(Lamps.OilLight * 0.6f, 0.7f, new Vector3(0, SeatHeight + 0.2f, 0.1f));
            var working = socket.Object.AddChild("Working", active: false);
            working.AddAmbientSound(WorldSounds.PumpLoop, range: 14);
            // Swells the fitted pump by 1.2 percent and back. First and last scale are equal, so
            // the loop has no jump. It needs the socket to have filled WhatCollect.
            working.Play(new Clip(loops: true).Scale(socket.WhatCollect[0], (0, 1), (0.25f, 1.012f), (0.5f, 1)));
            socket.DestroyOnComplete.Add(glint);
            // Both actions are the same, since a pump once fitted goes on working.
            level.Then(socket, () => working.SetActive(true), () => working.SetActive(true));
            return socket;
        }
    }

    /// <summary>A hint can lead only to a pick-up, so the way to the water is shown for nothing.</summary>
    private static void ShowWayTo(ObjectEvent spring)
    {
        // Once the bucket is filled there is no way left to show.
        if (spring.IsRecorded)
            return;
        CharacterPathMove.instance?.Follow(spring.WhereToMove!);
        // The guide is looked up when the chore starts, not now, and nothing happens if there is
        // none.
        spring.CallOnStart += () => CharacterPathMove.instance?.Stop();
    }

    private static void Tub(MeshBuilder m)
    {
        // The outline runs up the outside, over the rim, down the inside and back to the middle,
        // leaving a floor 0.05 thick. The hoops below follow its slope, so a new outline needs new
        // radii.
        m.Lathe(Paints.Oak, [(0, 0), (0.33f, 0), (0.42f, TubHeight), (0.38f, TubHeight), (0.3f, 0.05f), (0, 0.05f)], faceted: true);
        m.At(y: 0.12f).Ring(Paints.Iron, 0.33f, 0.355f, 0.06f, sides: 12).At(y: 0.52f).Ring(Paints.Iron, 0.39f, 0.418f, 0.06f, sides: 12);
        m.At(0, 0.38f, -0.385f).Turn(x: -7).Engrave(Paints.Lettering, Symbol.Drop, 0.3f);
        m.At(y: TubHeight - 0.05f).Tube(Paints.Iron, Curves.Arc(0.41f, 0, 180), 0.018f, sides: 5);
        // Measured from the tub, the rope ends at 3.4 while it hangs and at 2.8 once down, still
        // within the pulley's rim, which reaches down to 2.7.
        m.Rod(Paints.Rope, new(0, TubHeight + 0.35f, 0), new(0, PulleyHeight - 0.2f, 0), 0.028f);
    }

    /// <summary>
    /// Posts, beam and pulley are set from PulleyHeight, as are the ropes in Counterweight and Tub,
    /// so they move together.
    /// </summary>
    private static Model Gallows() => Model.Cached(m =>
    {
        foreach (var side in m.Solid(1.5f, 2, 0.8f).BothSides())
            side.At(x: 0.7f).Block(Paints.DarkOak, 0.18f, PulleyHeight + 0.5f, 0.18f).Block(Paints.Stone, 0.32f, 0.25f, 0.32f);
        m.At(y: PulleyHeight + 0.45f).Box(Paints.Oak, 1.8f, 0.2f, 0.24f);
        m.At(y: PulleyHeight).Handwheel(Paints.RedEnamel, 0.3f);
        m.At(0.7f, 2, -0.09f).Add(Lamps.Wall());
    });

    private static Model PumpSeat() => Model.Cached(m =>
    {
        var foot = m.At(z: 0.2f).Solid(0.6f, 1.4f, 0.6f).Cylinder(Paints.Stone, 0.42f, 0.15f, sides: 8, bevel: 0.03f);
        foot.Lathe(Paints.Verdigris, [(0.28f, 0.15f), (0.17f, 0.3f), (0.15f, SeatHeight - 0.05f)]);
        foot.At(y: SeatHeight - 0.04f).Ring(Paints.Brass, 0.1f, 0.25f, 0.08f).Cylinder(Paints.Ink, 0.11f, 0.01f);
        foot.Pipe(Paints.Copper, [new(-0.33f, SeatHeight + 0.3f, 0), new(-0.33f, 0.4f, 0), new(-0.9f, 0.4f, 0), new(-0.9f, 3, 0), new(1.3f, 3, 0)], 0.08f);
        // Sump sets the spot 0.55 back from the wall, so 0.55 forward lays this plate on the wall.
        m.At(0, 2, 0.55f).Emboss(Paints.GreenEnamel.Shaded(0.6f), Outline.Circle(0.32f), 0.03f, 0.01f).At(z: -0.03f).Engrave(Paints.Lettering, Symbol.Drop, 0.42f);
    });
}
