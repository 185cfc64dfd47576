/*
 * Holds what a player's body needs whichever view it serves. A body is made with AddBody, given
 * its model, and then wired by AddControl, which needs the model and footsteps to exist.
 * CharacterRig afterwards fetches the ControlCharacter from both bodies, so AddControl must have
 * run on each. The gear objects are shared by both views.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>What the bodies of both views are given alike.</summary>
internal static class BodyParts
{
    public const float Radius = 0.3f;
    public const float Height = 1.75f;

    private const float FlameHeight = -0.22f;

    /// <summary>
    /// Half the height, 0.875: the centre of the first-person capsule and the point from which its
    /// reach is measured.
    /// </summary>
    public static readonly Vector3 Middle = new(0, Height / 2, 0);

    /// <summary>An empty body with its origin between the feet. It is switched on once the view is known.</summary>
    public static SceneObject AddBody(this SceneObject root, string name, Spot start)
    {
        var body = start.Put(root.AddChild(name, active: false));
        body.Tag = Tags.Player;
        body.Layer = Layers.Ignore;
        body.Add(new PlayerInputsWithFreeLookCamera());
        body.AddBreathing();
        PathGuide.AddTo(body);
        return body;
    }

    /// <summary>Adds the control component, and lets the model's motions call it and be heard.</summary>
    public static ControlCharacter AddControl(
        this SceneObject body, CharacterModel model, CharacterGear gear, FootstepController footsteps, CapsuleMover? mover = null)
    {
        var control = body.Add(new ControlCharacter
        {
            m_CharacterController = mover,
            CaseForFood = model.CaseForFood,
            Exe = model.Axe,
            Hammer = model.Hammer,
            BucketWater = model.Bucket,
            Broom = model.Broom,
            Lantern = model.Lantern,
            MinePart = model.MinePart,
            TorchLight = gear.Torch,
            GasMask = gear.GasMask,
            NightVision = gear.NightVision,
        });
        // The links run both ways: the control holds the model's tools, and the model's motions
        // call back into the control, which must therefore exist first.
        model.MoveFood = control.MoveFood;
        model.CallBackFromFood = control.CallBackFromFood;
        model.CallMinePart = control.CallMinePart;
        model.EDFPSDeadEff = control.EDFPSDeadEff;
        model.EDFPSTrollyDeadEff = control.EDFPSTrollyDeadEff;
        model.Footstep = footsteps.PlayFoostepDirect;

        // The source has no sound of its own; each call brings the one to play.
        var voice = body.AddSound(null);
        model.Voice = sound => voice.PlayOneShot(sound);

        var blows = 0;
        // Gives 0, 1, 0, 1, so two sounds take turns. The count lives in this closure, one for
        // each body.
        model.ToolHit = () => footsteps.PlayMineSound(blows++ % 2);

        model.Lantern.AddChild("Light", Vector3.UnitY * FlameHeight)
            .Add(new Light { Color = Lamps.OilLight, Intensity = 0.55f, Range = 9, Flicker = 0.12f });
        return control;
    }

    /// <summary>A beam that shines while the torch is on.</summary>
    public static SceneObject AddTorchBeam(this SceneObject parent, Vector3 position, CharacterGear gear)
    {
        var beam = parent.AddChild("TorchBeam", position, active: false);
        beam.Add(new Light { Color = Color.Hex(0xFFF0D2), Intensity = 1.7f, Range = 26, ConeDegrees = 88 });
        // The listener sits on the torch object, not on the beam, so it still hears the torch
        // while the beam is off.
        CharacterGear.While(gear.Torch, beam.SetActive);
        return beam;
    }

    /// <summary>
    /// Returns the same type, so it can end a chain. CharacterRig collects the shakers once, in its
    /// constructor, so this must come before.
    /// </summary>
    public static T Shakeable<T>(this T viewpoint) where T : Viewpoint
    {
        viewpoint.Object.Add(new CameraShaker { newNoiseProfile = ShakeProfile.Blast, Amplitude = 1.6f, Frequency = 1, TimeToComplete = 1.2f });
        return viewpoint;
    }
}
