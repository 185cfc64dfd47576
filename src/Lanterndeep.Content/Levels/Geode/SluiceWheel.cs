namespace Lanterndeep.Content.Levels;

/// <summary>The wheel that shuts the drainage gallery's sluices: a chore at the foot of a wall, with its gearing and its main.</summary>
internal static class SluiceWheel
{
    private const float WheelHeight = 1.25f;
    private const float TurnSeconds = 1.6f;

    extension(LevelKit level)
    {
        /// <summary>Turned once, it shuts the sluices; the wheel spins as it is worked, and stays shut after a load.</summary>
        public ObjectEvent Sluice(string name, Spot wall)
        {
            level.Mine.Place(Stand(), wall);
            var chore = level.Chore(name, wall, Interaction.Use, "geode.info.sluice", aimHeight: WheelHeight);
            var wheel = chore.Object.AddVisible("Wheel", new Vector3(0, WheelHeight, 0.02f));
            wheel.Show(m => m.Handwheel(Paints.RedEnamel, 0.42f));
            var glint = wheel.AddGlint(Lamps.OilLight * 0.6f, 0.7f, new Vector3(0, 0, -0.2f));
            chore.HintDependencesComplete.Fingers.Add(chore.Object.AddFinger(new Vector3(0, WheelHeight + 0.55f, 0), size: 0.35f));
            chore.DestroyOnComplete.Add(glint);

            var squeal = wheel.AddSound(MechanismSounds.Ratchet);
            chore.CallOnStart += squeal.Play + (Action)(() => Tweens.Value(wheel, 0, 540, TurnSeconds, Spin).Eased(Ease.InOutSine));
            return chore;

            void Spin(float degrees) => wheel.LocalEulerAngles = new Vector3(0, 0, degrees);
        }
    }

    /// <summary>A gearbox on a stone foot against the wall, with the gate's rod up into the roof.</summary>
    private static Model Stand() => Model.Cached(m =>
    {
        var foot = m.At(z: 0.35f).Solid(0.9f, 1.6f, 0.5f);
        foot.Block(Paints.Stone, 0.9f, 0.35f, 0.55f).At(y: 0.35f).Block(Paints.BlackIron, 0.6f, 0.75f, 0.4f);
        foot.At(y: WheelHeight).Box(Paints.Brass, 0.3f, 0.3f, 0.42f);
        foot.At(0.22f, 0.9f, -0.22f).Facing.Gear(Paints.Brass, 0.16f, 12, 0.05f);
        foot.Rod(Paints.Steel, new(0, WheelHeight, 0.1f), new(0, 4.5f, 0.1f), 0.05f);
        foot.At(-0.5f, 2.1f, 0.1f).Add(Lamps.Wall(range: 5));
        m.At(0, 2, 0.12f).Emboss(Paints.RedEnamel.Shaded(0.6f), Outline.Circle(0.3f), 0.03f, 0.01f).At(z: -0.03f).Engrave(Paints.Lettering, Symbol.Drop, 0.4f);
    });
}
