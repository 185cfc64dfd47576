/*
 * Lays out the gear puzzle and hands its parts to GearMiniGame. Train holds the solution: its
 * first and last gears are fixed, and the five between start on the rack. Build lays the axles
 * before it makes the clips, because Turning starts from the angle that LayAxles gave. The game
 * gets the five empty axles as slots, and a clip for each axle with the bucket's hoist last.
 */
namespace Lanterndeep.Content.MiniGames;

/// <summary>Five gears to carry a crank's turn to a winch. The gaps between the axles tell which size belongs on each.</summary>
internal static class GearsBoard
{
    /// <summary>
    /// Equal time for each tooth makes all the rims run at one speed: 18 teeth go round in 5.4
    /// seconds and 10 in 3.
    /// </summary>
    private const float SecondsPerTooth = 0.3f;
    private const float RackY = -2.25f;
    private const float RopeLength = 3.3f;
    private const float DrumRadius = 0.58f;

    private static readonly Vector2 CrankAt = new(-5.3f, 1.55f);

    /// <summary>From the crank to the winch, each gear with the direction in degrees in which it lies from the one before.</summary>
    private static readonly (Gear Gear, float Bearing)[] Train =
    [
        (Gear.Iron(18), 0), (Gear.Brass(10), 30), (Gear.Brass(24), -18), (Gear.Brass(13), 24),
        (Gear.Brass(20), -34), (Gear.Brass(16), 26), (Gear.Iron(22), -8),
    ];

    /// <summary>The loose gears on their rack, by their place in the train.</summary>
    private static readonly (int Index, float X)[] Rack = [(4, -5.6f), (1, -3.55f), (5, -1.7f), (2, 0.95f), (3, 3.4f)];

    private static readonly Sprite Tray = Tabletop.Tray(11.6f, 3.05f);
    private static readonly Sprite Peg = Tabletop.Art("peg", 64, 64);
    private static readonly Sprite Crank = Tabletop.Art("crank", 300, 80);
    private static readonly Sprite Drum = Tabletop.Art("drum", 130, 130);
    private static readonly Sprite Rope = Tabletop.Art("rope", 12, 330);
    private static readonly Sprite Bucket = Tabletop.Art("bucket", 170, 210);

    public static void Build(SceneObject root)
    {
        root.AddHeading("gears");
        var axles = LayAxles(root);
        var (crank, winch) = (axles[0], axles[^1]);
        crank.AddSprite("Gear", Train[0].Gear.Sprite);
        crank.AddSprite("Crank", Crank, order: Tabletop.Above).Object.LocalEulerAngles = Vector3.UnitZ * 140;
        winch.AddSprite("Gear", Train[^1].Gear.Sprite).Object.AddSprite("Drum", Drum);
        FillRack(root);
        root.Add(new GearMiniGame
        {
            AllSlots = [.. axles[1..^1].Select(axle => axle.Add(new GearMiniGameTrigger()))],
            Anims = [.. axles.Select(Turning), Hoist(root, winch.Position.XY() + Vector2.UnitX * DrumRadius)],
            AudioLoop = root.AddSound(MechanismSounds.GearsLoop),
            AudioSrc = root.AddSound(null),
            SoundsPlay = [MechanismSounds.BrassClick, MechanismSounds.Solved],
        });
    }

    /// <summary>Each axle is turned so that its gear's teeth fall into the gaps of the one before.</summary>
    private static SceneObject[] LayAxles(SceneObject root)
    {
        var axles = new SceneObject[Train.Length];
        var (at, angle) = (CrankAt, 0f);
        foreach (var (index, (gear, bearing)) in Train.Index())
        {
            if (index > 0)
            {
                var before = Train[index - 1].Gear;
                // The pitch circles touch at the sum of the radii: from (-5.3, 1.55), 1.54 at 30
                // degrees leads to about (-3.97, 2.32).
                at += Gear.Direction(bearing) * (before.Radius + gear.Radius);
                // Seen from this gear the contact lies at bearing + 180. The last term carries
                // over how far the contact is from a tooth of the gear before, less half a
                // spacing, so that tooth meets gap. Axle 1 gets 210 + (30 * 18 - 180) / 10 = 246:
                // the 18 teeth have a gap at 30 degrees, 1.5 spacings round, and the 10 have a
                // tooth at 210, one spacing of 36 from 246.
                angle = bearing + 180 + ((bearing - angle) * before.Teeth - 180) / gear.Teeth;
            }

            axles[index] = AddAxle(root, $"Axle {index}", gear, at);
            axles[index].LocalEulerAngles = Vector3.UnitZ * angle;
        }

        return axles;
    }

    private static SceneObject AddAxle(SceneObject root, string name, Gear? gear, Vector2 at)
    {
        root.AddSprite("Peg", Peg, at);
        return root.AddSlot(name, gear?.Sprite, at, radius: 0.3f);
    }

    // The rack's pegs take gears too, or five wrong guesses would fill every axle and leave no move.
    private static void FillRack(SceneObject root)
    {
        root.AddSprite("Tray", Tray, new Vector2(-1.3f, RackY), Tabletop.Inlaid);
        // Rack must name each place from 1 to 5 once, or an axle would lack its gear. Its X values
        // leave about 0.4 or more between neighbouring pitch circles, which is wider than two
        // teeth reach.
        foreach (var (index, x) in Rack)
        {
            var gear = Train[index].Gear;
            var peg = AddAxle(root, "Rack peg", null, new Vector2(x, RackY));
            peg.Add(new GearMiniGameTrigger());
            peg.AddPiece($"Gear {gear.Teeth}", gear.Sprite, new CircleCollider2D { Radius = gear.Radius }).Add(new GearMiniGameSlot());
        }
    }

    private static ClipPlayer Turning(SceneObject axle, int index)
    {
        var from = axle.LocalEulerAngles.Z;
        // Neighbours turn opposite ways, as meshed gears must, and a whole turn ends in the pose
        // it began in, so the loop shows no jump.
        var to = from + (index % 2 == 0 ? 360 : -360);
        var turn = new Clip(loops: true).Turn(axle, (0, 0, 0, from), (Train[index].Gear.Teeth * SecondsPerTooth, 0, 0, to, Ease.Linear));
        return axle.Add(new ClipPlayer()).Add("Turn", turn);
    }

    private static ClipPlayer Hoist(SceneObject root, Vector2 top)
    {
        var rope = root.AddSprite("Rope", Rope);
        var bucket = root.AddSprite("Bucket", Bucket).Object;
        var rise = new Clip().Value(PayOut, (0, RopeLength), (3.5f, 1.3f, Ease.Linear));
        // Puts the rope and bucket in their starting place without waiting for the clip to be
        // played.
        PayOut(RopeLength);
        return bucket.Add(new ClipPlayer()).Add("Rise", rise);

        void PayOut(float length)
        {
            // The rope is scaled about its middle, so the middle is set half a length below the
            // drum to keep the top end still. The bucket hangs 4.3 below the top at first and 2.3
            // at the end, a rise of 2.
            rope.Object.LocalScale = new Vector3(1, length / RopeLength, 1);
            rope.Object.LocalPosition = new Vector3(top.X, top.Y - length / 2, 0);
            bucket.LocalPosition = new Vector3(top.X, top.Y - length - 1, 0);
        }
    }
}
