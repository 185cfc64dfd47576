namespace Lanterndeep.Content.Levels;

/// <summary>
/// Things the character does with its hands: setting an item, working with a tool. A chore's spot is the foot of the thing worked on,
/// looking at it. Hang what follows on <see cref="Then"/>, which holds after a load too.
/// </summary>
public static class Chores
{
    private const int Strokes = 3;
    private const float Earshot = 20;

    private static readonly Vector3 AimSize = new(1.1f, 1.3f, 0.5f);

    extension(LevelKit level)
    {
        /// <summary>The bare chore: a volume, an aim target, a stand point and one <see cref="Interaction"/>.</summary>
        public ObjectEvent Chore(string name, Spot spot, string what, string readyText, float aimHeight = 1.15f)
        {
            var strikes = what is Interaction.Axe or Interaction.Hammer or Interaction.Broom;
            var owner = level.Add(name, spot);
            var aim = owner.AddChild("Aim", new Vector3(0, aimHeight, -0.15f), active: false);
            (aim.Tag, aim.Layer) = (Tags.ObjectEvent, Layers.Aim);

            // A low target reaches up, so that the crosshair can come within reach of it.
            aim.Add(new BoxCollider { IsTrigger = true, Size = AimSize, Center = new Vector3(0, MathF.Max(0, 0.65f - aimHeight), 0) });
            owner.AddSensor(new Vector3(1.7f, 2, 1.4f), new Vector3(0, 1, -0.7f));

            var chore = level.Record(owner, new ObjectEvent
            {
                What = what,
                TagSet = what switch
                {
                    Interaction.Axe => "Axe",
                    Interaction.Hammer => "Hammer",
                    Interaction.Broom => "Broom",
                    _ => "Bucket",
                },
                Aim = aim,
                WhereToMove = owner.AddChild("Stand", new Vector3(0, 0, strikes ? -1.1f : -0.8f)),
                Return = true,
                TimeToWhatCollect = strikes ? (Strokes - 1) * Interaction.StrokeSeconds + Interaction.HitSeconds : Interaction.HandlingSeconds / 2,
                TimeToReturn = strikes ? Interaction.StrokeSeconds - Interaction.HitSeconds : Interaction.HandlingSeconds / 2,
                TimeToBackCamera = 0.05f,
                InfoText = ["", "", readyText],
                DestroyOnComplete = [aim],
            });
            chore.CallOnStart += () => CharacterMng.CurrentControlChar.StopCharacter();
            level.Mine.KeepClear(spot.Back(1));
            level.Route.Steps.Add(new Use(chore));
            return chore;
        }

        /// <summary>What follows when the chore takes effect; <paramref name="loaded"/> puts the same state back after a load.</summary>
        public void Then(ObjectEvent chore, Action? played, Action? loaded) =>
            chore.SetIsUsed += level.Outcome(played, loaded, chore.TimeToWhatCollect);

        /// <summary>
        /// A place for the key item that <paramref name="parts"/> make up. <paramref name="fitted"/>, in the socket's space, appears when the item is set.
        /// </summary>
        public ObjectEvent Socket(
            string name, Spot spot, IReadOnlyList<PickUpItem> parts, string missingText, Action<MeshBuilder>? fitted = null, float aimHeight = 1.15f)
        {
            var key = parts[0].KeyName!.Value;
            var socket = level.Chore(name, spot, Interaction.Use, "info.use", aimHeight);
            socket.InfoText = [missingText, "info.set", "info.use"];
            socket.ListDependences.AddRange(parts);
            socket.HintDependences.DotHint.AddRange(parts);
            socket.HintDependencesComplete.StepsInventory.AddRange([0, (int)key]);
            level.Belongings.KeyItem(key).ObjectEvents.Add(socket);
            if (fitted is not null)
            {
                var shown = socket.Object.AddVisible("Fitted", active: false);
                shown.Show(fitted);
                socket.WhatCollect.Add(shown);
                socket.EnableWhatCollectIfIsCollected = true;
            }

            return socket;
        }

        /// <summary>A lock on a door, which its key opens.</summary>
        public ObjectEvent Keyhole(string name, Door door, PickUpItem key, bool required = true)
        {
            const float Height = 1.2f;
            var keyhole = level.Socket(name, door.Face, [key], "info.locked");
            var plate = door.Face.Up(Height).Put(door.Leaf.AddChild("Lock"));
            plate.Show(LockPlate());
            var bow = plate.AddChild("Key", new Vector3(0, -0.02f, -0.07f), active: false);
            bow.Show(m => m.Facing.Cylinder(Paints.Gold, 0.012f, 0.1f).At(y: 0.15f).Sideways.Torus(Paints.Gold, 0.05f, 0.012f));
            keyhole.WhatCollect.Add(bow);
            keyhole.EnableWhatCollectIfIsCollected = true;

            var click = plate.AddSound(MechanismSounds.Unlock, Earshot);
            level.Then(keyhole, click.Play + (Action)(() => Tweens.Turn(bow, Vector3.UnitZ, -90, 0.3f)), loaded: null);
            keyhole.SetIsUsed += level.Opening(door, Interaction.HandlingSeconds, required);
            return keyhole;
        }

        /// <summary>Something that a tool does away with, in a burst of debris. It blocks the way if given a <paramref name="solid"/> size.</summary>
        public ObjectEvent Clearing(string name, Spot spot, string tool, Model obstacle, Vector3? solid = null, float aimHeight = 1.15f)
        {
            var work = level.Chore(name, spot, tool, tool switch
            {
                Interaction.Axe => "info.axe",
                Interaction.Hammer => "info.hammer",
                Interaction.Broom => "info.broom",
                _ => "info.bucket",
            }, aimHeight);
            var thing = work.Object.AddVisible("Obstacle", new Vector3(0, 0, solid?.Z / 2 ?? 0));
            thing.Show(obstacle);
            if (solid is { } size)
                thing.AddBlocker(size);

            var debris = work.Object.AddVisible("Debris", new Vector3(0, aimHeight, 0), active: false);
            debris.Add(new ParticleEmitter { Style = ParticleStyles.Debris, Volume = new Vector3(1.2f, aimHeight, 0.3f) });
            work.Particles.Add(debris);
            work.HintDependencesComplete.Fingers.Add(work.Object.AddFinger(new Vector3(0, aimHeight + 0.2f, -0.4f), size: 0.35f));

            var crash = work.Object.AddSound(tool == Interaction.Axe ? WorldSounds.PlankBreak : WorldSounds.Rockfall, Earshot, solid is null ? 0.3f : 1);
            level.Then(work, crash.Play + (Action)Collapse, () => thing.SetActive(false));
            return work;

            void Collapse() => Tweens.Scale(thing, new Vector3(1, 0.02f, 1), 0.3f).Eased(Ease.InQuad).Then(() => thing.SetActive(false));
        }

        /// <summary>Boards across a doorway, for the axe.</summary>
        public ObjectEvent Barricade(string name, char mark, Compass? through = null)
        {
            var work = level.Clearing(name, level.Mine.Doorway(mark, through), Interaction.Axe, Timbers.Barricade(2.1f, 2.4f), new Vector3(2, 2.5f, 0.12f));
            work.TagSet = "Chop";
            return work;
        }

        /// <summary>
        /// The level's one diamond seam. It pays five diamonds for each hint of <paramref name="judged"/> that was not bought,
        /// so judge a socket (two hints) and keep the seam 2.5 m from other chores.
        /// </summary>
        public ObjectEvent DiamondSeam(Spot spot, GlobalItem judged)
        {
            var rock = level.Mine.RoomAt(spot.Position).Mood.RockPaint;
            level.Mine.Place(Rocks.Boulder(1.7f, seed: 3, rock.Shaded(0.6f)), spot.Ahead(0.85f));
            level.Mine.Glow(spot.Moved(0, 1.3f, -0.5f), Color.Hex(0x8AE4FF), range: 4, intensity: 0.4f);

            var seam = level.Clearing("Diamond seam", spot, Interaction.Axe, Gems(), aimHeight: 0.8f);
            seam.InfoText = ["", "", "info.seam"];
            seam.Object.FindNamed("Obstacle")!.AddGlint(Color.Hex(0x8AE4FF) * 0.6f, 0.9f, new Vector3(0, 0.75f, -0.1f));

            var reward = seam.Object.AddChild("Seam reward", active: false);
            reward.AddAmbientSound(WorldSounds.Diamond);
            var diamonds = level.Record(reward, new PickUpItem { CollectAutomatic = true });
            seam.Object.Add(new DiamondChecker { MainObject = judged, DiamondObject = reward, DiamondCollection = diamonds });
            return seam;
        }
    }

    private static Model LockPlate() => Model.Cached(m =>
    {
        m.Emboss(Paints.BlackIron, Outline.Rectangle(0.5f, 0.36f, 0.04f), 0.05f, 0.012f).At(z: -0.05f).Rivets(Paints.Brass, 0.41f, 0.27f, 0.018f);
        var face = m.At(z: -0.05f).Emboss(Paints.Brass, Outline.Mirrored((0, 0.14f), (0.08f, 0.1f), (0.1f, -0.02f), (0, -0.15f)), 0.015f, 0.006f);
        face.At(z: -0.015f).Inlay(Paints.Ink, Outline.Circle(0.028f).Moved(0, 0.02f).With(Outline.Of((0, 0.03f), (0.026f, -0.07f), (-0.026f, -0.07f))));
    });

    private static Model Gems() => Model.Cached(m =>
    {
        for (var i = 0; i < 14; i++)
        {
            var (across, height) = (m.Spread(0.42f), m.Between(0.25f, 1));
            var size = m.Between(0.07f, 0.13f);
            m.At(across, height, 0.3f + across * across * 0.6f).Toward(new Vector3(across, height - 0.1f, -0.9f))
                .Lathe(Paints.Crystal.Colored(0x48B8E8), [(size * 0.4f, 0), (size * 0.6f, size * 3.4f), (0, size * 4.8f)], sides: 5, faceted: true);
        }
    });
}
