namespace Lanterndeep.Content.Kit;

/// <summary>Builds the miner as he is seen in third-person view.</summary>
public static class Miner
{
    /// <summary>The vertical field of view that the first-person hands are posed for.</summary>
    public const float HandFieldOfView = 62;

    private const float ChipSeconds = Interaction.StrokeSeconds - Interaction.HitSeconds;

    // The rules give the food socket this placement for a bottle, so the socket's parent is set to undo it and leave a bottle upright in the fist.
    private static readonly Vector3 BottleSocket = new(0.0711f, -0.0393f, 0.0644f);
    private static readonly Quaternion BottleTurn = Angles.Euler(12.986f, -98.615f, -240.058f);

    /// <summary>Stands the miner on an object, which gets his state machine.</summary>
    /// <param name="body">The object whose position is between his feet.</param>
    /// <param name="isHeldStill">Whether his feet should stop although "Speed" is still dying down.</param>
    public static CharacterModel Build(SceneObject body, Func<bool>? isHeldStill = null)
    {
        var figure = body.AddChild("Miner");
        var skeleton = new MinerSkeleton(figure);
        Dress(skeleton);

        var right = skeleton.RightArm.End.AddChild("Grip", MinerClothes.Grip);
        var left = skeleton.LeftArm.End.AddChild("Grip", MinerClothes.Grip);
        var face = skeleton.Head.AddChild("Face", MinerHead.Centre);
        var model = new CharacterModel
        {
            Machine = body.Add(new StateMachine()),
            Figure = figure,
            Head = skeleton.Head,
            CaseForFood = FoodSocket(right),
            Axe = right.Hold("Axe", HandTools.Pickaxe(), new Placing(0, -0.03f, 0)),
            Hammer = right.Hold("Hammer", HandTools.Hammer(), default, 0.85f),
            Bucket = right.Hold("Bucket", HandTools.Bucket(full: true), new Placing(-0.19f, 0.25f, 0)),
            Broom = right.Hold("Broom", HandTools.Broom(), new Placing(0, 0.08f, 0, 180)),
            Lantern = left.Hold("Lantern", HandTools.Lantern(), new Placing(0, -0.03f, 0)),
            Mask = face.Hold("Mask", HandTools.GasMask(), new Placing(0, -0.012f, 0.005f), MinerHead.Radius / 0.11f),
            Goggles = face.Hold("Goggles", MinerHead.Goggles(), default),
            MinePart = Chips(figure, new Vector3(0, 0.95f, 1.15f)),
        };
        new MinerMotion(model, skeleton).Build(isHeldStill ?? (() => false));
        return model;
    }

    /// <summary>The miner as the first screens and the intro show him: his lantern lit and most of the way up.</summary>
    public static CharacterModel BuildLit(SceneObject body)
    {
        var miner = Build(body);
        miner.Lantern.SetActive(true);
        miner.Machine.Layer(CharacterModel.LanternLayer).Weight = 0.75f;
        return miner;
    }

    /// <summary>Builds the hands of first-person view.</summary>
    /// <param name="owner">The object that gets the state machine.</param>
    /// <param name="head">The object that carries the eye, and that deaths and jumps may move.</param>
    /// <param name="figure">The parent of the arms, which must stay at the eye.</param>
    public static CharacterModel BuildHands(SceneObject owner, SceneObject head, SceneObject figure)
    {
        const float ToolScale = 0.62f;
        figure.Layer = Layers.Hand;
        var joints = new HandJoints(head, figure);
        var (tool, free, left) = (DressArm(joints.ToolArm, 1), DressArm(joints.FreeArm, 1), DressArm(joints.LanternArm, -1));
        var model = new CharacterModel
        {
            Machine = owner.Add(new StateMachine()),
            Figure = figure,
            Head = head,
            CaseForFood = FoodSocket(free),
            Axe = tool.Hold("Axe", HandTools.Pickaxe(), new Placing(0, -0.06f, 0), ToolScale),
            Hammer = tool.Hold("Hammer", HandTools.Hammer(), new Placing(0, -0.06f, 0), ToolScale),
            Bucket = free.Hold("Bucket", HandTools.Bucket(full: true), new Placing(-0.155f, 0.17f, 0.02f), 0.85f),
            Broom = free.Hold("Broom", HandTools.Broom(), new Placing(0, -0.2f, 0, 180)),
            Lantern = left.Hold("Lantern", HandTools.Lantern(), new Placing(0, -0.035f, 0), 0.65f),
            Mask = figure.AddChild("Mask", active: false),
            Goggles = figure.AddChild("Goggles", active: false),
            MinePart = Chips(head, new Vector3(0, -0.15f, 1)),
        };
        model.Axe.SetActive(true);
        new HandMotion(model, joints).Build();
        return model;
    }

    private static void Dress(MinerSkeleton skeleton)
    {
        skeleton.Hips.Show(MinerClothes.Hips());
        skeleton.Chest.Show(MinerClothes.Chest());
        skeleton.Head.Show(MinerHead.Head());
        foreach (var (leg, arm, side) in new[] { (skeleton.LeftLeg, skeleton.LeftArm, -1), (skeleton.RightLeg, skeleton.RightArm, 1) })
        {
            leg.Upper.Show(MinerClothes.Thigh());
            leg.Lower.Show(MinerClothes.Shin());
            leg.End.Show(MinerClothes.Foot());
            arm.Upper.Show(MinerClothes.UpperSleeve());
            arm.Lower.Show(MinerClothes.LowerSleeve(MinerSkeleton.Forearm));
            arm.End.Show(MinerClothes.Fist(side, sides: 6));
        }
    }

    /// <summary>Shows a forearm and its fist, and gives the place of the grip.</summary>
    private static SceneObject DressArm(Limb arm, float side)
    {
        arm.Lower.Show(MinerClothes.LowerSleeve(HandJoints.Bone));
        arm.End.Show(MinerClothes.Fist(side, sides: 12));
        return arm.End.AddChild("Grip", MinerClothes.Grip);
    }

    private static SceneObject Hold(this SceneObject grip, string name, Model model, Placing placing, float scale = 1)
    {
        var held = grip.AddChild(name, placing.At, active: false);
        held.LocalEulerAngles = placing.Turn;
        held.LocalScale = new Vector3(scale);
        held.Show(model);
        return held;
    }

    private static SceneObject FoodSocket(SceneObject grip)
    {
        const float BottleHeldAbove = 0.09f;
        var undo = Quaternion.Conjugate(BottleTurn);
        var palm = grip.AddChild("Palm", -undo.Rotate(BottleSocket) - Vector3.UnitY * BottleHeldAbove);
        palm.LocalRotation = undo;
        return palm.AddChild("CaseForFood");
    }

    private static SceneObject Chips(SceneObject parent, Vector3 position)
    {
        var chips = parent.AddChild("MinePart", position, active: false);
        chips.Layer = Layers.Default;
        var backwards = new Vector3(0, 1.1f, -0.5f);
        chips.Add(new ParticleEmitter
        {
            Style = ParticleStyles.Sparks with { IsBurst = true, Lifetime = ChipSeconds, Velocity = backwards, Radius = (0.006f, 0.003f) },
        });
        chips.Add(new ParticleEmitter
        {
            Style = ParticleStyles.Debris with { Count = 12, Lifetime = ChipSeconds, Velocity = backwards, Scatter = 1.2f, Radius = (0.022f, 0.018f) },
        });
        return chips;
    }
}
