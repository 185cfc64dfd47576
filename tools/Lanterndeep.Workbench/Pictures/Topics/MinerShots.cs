/*
 * Places several miners side by side in the studio and captures them in one picture. `Strip`
 * starts the same motion on all of them and freezes each at a later moment, so that the row reads
 * as a sequence from first to last. `Doing` is a strip whose motion is chosen by an interaction
 * code, with an optional tool in hand. `Line` builds the row and its floor for both the strips and
 * the `Figure` shot.
 */
namespace Lanterndeep.Workbench;

/// <summary>The miner from all sides, and at the telling moments of everything he does.</summary>
public sealed class MinerShots : IShotTopic
{
    public IEnumerable<Shot> Shots =>
    [
        new("figure", Figure),
        Strip("walk", miner => miner.Machine.SetFloat("Speed", 2.2f), 0.72f, 0.81f, 0.9f, 0.99f, 1.08f),
        Strip("run", miner => miner.Machine.SetFloat("Speed", 4.2f), 0.61f, 0.69f, 0.77f, 0.84f, 0.92f),
        Doing("pick up", Interaction.PickUp, null, 0.2f, 0.4f, 0.6f, 0.8f, 1.05f),
        Doing("eat", Interaction.Eat, null, 0.4f, 0.8f, 1.1f, 1.4f, 1.7f),
        Doing("drink", Interaction.Drink, null, 0.4f, 0.8f, 1.15f, 1.8f, 2.1f),
        Doing("use", Interaction.Use, null, 0.25f, 0.5f, 0.75f, 1, 1.4f),
        Doing("axe", Interaction.Axe, miner => miner.Axe, 1, 1.25f, 1.42f, 1.54f, 1.68f),
        Doing("hammer", Interaction.Hammer, miner => miner.Hammer, 1, 1.25f, 1.42f, 1.54f, 1.68f),
        Doing("broom", Interaction.Broom, miner => miner.Broom, 1, 1.3f, 1.5f, 1.7f, 1.85f),
        Doing("fill bucket", Interaction.FillBucket, miner => miner.Bucket, 0.2f, 0.55f, 0.95f, 1.25f, 1.6f),
        Doing("empty bucket", Interaction.EmptyBucket, miner => miner.Bucket, 0.2f, 0.5f, 0.8f, 1.15f, 1.6f),
        Doing("jump", Interaction.Jump, null, 0.18f, 0.35f, 0.5f, 0.68f, 0.85f),
        Doing("fall", Interaction.Fall, null, 0.28f, 0.42f, 0.56f),
        Doing("ride", Interaction.Ride, null, 0.45f, 0.6f),
        Strip("get up", miner => miner.Machine.Play("GetUp"), 3.5f, 4.8f, 6.5f, 7.1f, 8.5f),
        Strip("die", miner => miner.Machine.SetBool("IsDead", true), 0.1f, 0.35f, 0.5f, 1),
        Strip("suffocate", Suffocate, 0.4f, 1, 1.45f, 1.85f, 2.3f),
    ];

    private static void Suffocate(CharacterModel miner)
    {
        miner.Machine.SetBool("NoAir", true);
        miner.Machine.SetBool("IsDead", true);
    }

    private static void Figure(Shoot shoot)
    {
        // The order of the headings fixes the indices used below: miner 0 is the one turned by 180
        // degrees, and miner 3 the one by -70.
        var miners = Line(shoot, spacing: 0.95f, 180, 140, 0, -70, 205);
        miners[3].Lantern.SetActive(true);
        miners[3].Machine.Layer(CharacterModel.LanternLayer).Weight = 0.75f;
        miners[1].Goggles.SetActive(true);
        miners[4].Mask.SetActive(true);
        shoot.Sim.Tick();
        // `Frame` measures only meshes that are running, so the lantern, goggles and mask are
        // switched on before it.
        shoot.Frame(Scenes.Active.Root, yaw: 0, pitch: 5);
        shoot.Capture();
        // Both points are given in miner 0's own space, so the close-up follows his heading: the
        // camera stands 1.2 along his z axis, a little to one side, and looks at a height of 1.48.
        shoot.Look(miners[0].Figure.ToWorld(new Vector3(-0.35f, 1.55f, 1.2f)), miners[0].Figure.ToWorld(new Vector3(0, 1.48f, 0)), 32);
        shoot.Capture("face");
    }

    private static Shot Doing(string name, string code, Func<CharacterModel, SceneObject>? tool, params float[] moments) => Strip(name, miner =>
    {
        // Motions without a tool pass null, and then nothing is switched on.
        tool?.Invoke(miner).SetActive(true);
        miner.Machine.SetInt("Interactions", int.Parse(code, System.Globalization.CultureInfo.InvariantCulture));
    }, moments);

    /// <summary>A row of miners, each caught at another moment of the same motion.</summary>
    private static Shot Strip(string name, Action<CharacterModel> start, params float[] moments) => new(name, shoot =>
    {
        // One miner for each moment, all with the same heading, so the row is as long as the list
        // of moments.
        var miners = Line(shoot, spacing: 1.45f, [.. moments.Select(_ => 108f)]);
        miners.ForEach(start);
        var began = Time.Now;
        // The miners share one clock and wait in turn, so the moments must rise. In "walk" the
        // first stops at 0.72 seconds while the others move on, and the last stops at 1.08.
        foreach (var (miner, moment) in miners.Zip(moments))
        {
            shoot.Sim.Until(() => Time.Now - began >= moment);
            // A speed of zero holds the pose while time runs on for the miners still moving.
            miner.Machine.Speed = 0;
        }

        shoot.Frame(Scenes.Active.Root, yaw: 0, pitch: 3);
        shoot.Capture();
    });

    private static List<CharacterModel> Line(Shoot shoot, float spacing, params float[] headings)
    {
        var miners = new List<CharacterModel>();
        shoot.InStudio(subject =>
        {
            // Centres the floor under the row: five miners at a spacing of 1.45 stand from 0 to
            // 5.8, so the middle is 2.9, and the length of 7.25 leaves half a spacing beyond each
            // end.
            var floor = subject.AddChild("Floor", new Vector3(spacing * (headings.Length - 1) / 2, -0.03f, 0));
            floor.Show(m => m.Box(Paints.Slate, spacing * headings.Length, 0.06f, 1.2f));
            foreach (var heading in headings)
            {
                // The count before adding is this miner's index, so the first stands at 0 and each
                // next one a spacing further along x.
                var body = subject.AddChild("Body", Vector3.UnitX * spacing * miners.Count);
                body.Rotation = Angles.Yaw(heading);
                miners.Add(Miner.Build(body));
            }
        });
        return miners;
    }
}
