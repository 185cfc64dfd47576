/*
 * Adds the danger to a timed door: a marked floor plate, a warning tip and a rack of spikes. After
 * the setup it acts only through handlers on the door. The trigger starts one tween that feeds
 * both showSpent and the rack's height, the end of the time drops the rack and strikes, and the
 * end of the puzzle cancels whatever still moves it and lifts it again. The rack owns its tweens,
 * which is what lets that last handler call them off together.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>What the end of a tile door's time means: crystal spikes that sink while it runs, and drop when it is up.</summary>
internal static class SpikeRack
{
    private const float Width = 2.2f;
    private const float Length = 1.7f;
    /// <summary>
    /// The model has its tips at y = 0, so these heights serve directly as the rack's local Y.
    /// While the time runs the tips sink by 0.65, from 2.55 to 1.9.
    /// </summary>
    private const float TipsAtRest = 2.55f;
    private const float TipsAtLast = 1.9f;
    private const float TipsFallen = 0.75f;
    private const float FallSeconds = 0.35f;

    /// <summary>More than energy can absorb.</summary>
    private const float Blow = 100;

    public static void AddSpikeRack(this LevelKit level, SceneObject root, Spot foot, DoorPuzzleControl door, Action<float> showSpent)
    {
        level.Mine.Place(Threshold(), foot);
        level.Tip($"{root.Name} warning", Bounds.Around(foot.Moved(0, 1, -2.4f).Position, new Vector3(4.4f, 2, 4.4f)), "tiles.tip");

        var rack = root.AddVisible("Spikes", new Vector3(0, TipsAtRest, -Length / 2 - 0.2f));
        rack.Show(Rack());
        var ticking = root.AddSound(MechanismSounds.ClockLoop);
        var (chain, crash) = (root.AddSound(WorldSounds.Chain), root.AddSound(WorldSounds.Rockfall));

        door.CallOnTrigger += ticking.Play + (Action)chain.Play + (() => Tweens.Value(rack, 0, 1, door.TimeToComplete, Run));
        door.CallOnEndTimmer += () =>
        {
            // A swap that is already under way may still win.
            door.EDColls(false);
            // The blow hangs on the end of this fall, so a win within these 0.35 seconds can still
            // call it off through CancelAll.
            Tweens.MoveLocalY(rack, TipsFallen, FallSeconds).Eased(Ease.InQuad).Then(Strike);
        };
        door.CallOnEnd += () =>
        {
            ticking.Stop();
            // Must come before the next tween, which has the same owner and would be cancelled
            // along with the old ones.
            Tweens.CancelAll(rack);
            Tweens.MoveLocalY(rack, TipsAtRest, Puzzle.AdmireSeconds).Eased(Ease.OutSine);
        };

        void Run(float spent)
        {
            showSpent(spent);
            // With half the time spent the tips are at 2.225.
            rack.LocalPosition = rack.LocalPosition with { Y = float.Lerp(TipsAtRest, TipsAtLast, spent) };
        }

        void Strike()
        {
            ticking.Stop();
            crash.Play();
            door.StopTimmer();
            door.SetHintInteraction(false);
            ValueMng.AdHealth(-Blow);
        }
    }

    /// <summary>With the tips of its spikes at y = 0.</summary>
    private static Model Rack() => Model.Cached(m =>
    {
        const float Spike = 0.6f;
        foreach (var bar in m.At(y: Spike).Row(4, z: (Length - 0.2f) / 3))
        {
            bar.Box(Paints.BlackIron, Width, 0.09f, 0.12f);
            // Turned upside down, the profile grows from the bar at y = 0.6 towards the floor, so
            // its point ends near y = 0, give or take the scatter.
            foreach (var socket in bar.Row(6, x: (Width - 0.3f) / 5))
                socket.Turn(x: 180).Crooked(4).Lathe(Paints.Ruby.Colored(0xB01C2C).Glowing(0.35f), [(0.04f, 0), (0.07f, 0.14f), (0, Spike + m.Spread(0.06f))], sides: 5, faceted: true);
        }

        foreach (var side in m.At(y: Spike + 0.08f).Row(2, x: Width - 0.2f))
        {
            side.Box(Paints.OldBrass, 0.12f, 0.1f, Length);
            foreach (var corner in side.Row(2, z: Length - 0.3f))
                corner.Cylinder(Paints.Iron, 0.025f, 5, sides: 5);
        }

        m.At(0, Spike + 0.1f, -Length / 2 - 0.02f).Add(Timbers.Warning(Symbol.Skull));
    });

    /// <summary>Marks the floor on which there is no turning back.</summary>
    private static Model Threshold() => Model.Cached(m =>
    {
        var red = Paints.Lettering.Colored(0xE04030).Glowing(0.55f);
        var plate = m.At(z: -Length / 2).Flat.Emboss(Paints.Slate.Shaded(0.5f), Outline.Rectangle(Width, Length), 0.04f, 0.015f).At(z: -0.04f);
        // The smaller rectangle cut from the larger leaves a red band 0.07 wide.
        plate.Inlay(red, Outline.Rectangle(Width - 0.12f, Length - 0.12f).Without(Outline.Rectangle(Width - 0.26f, Length - 0.26f)), lift: 0.004f);
        plate.At(z: -0.003f).Inscribe(red, Symbol.Skull, 0.95f);
    });
}
