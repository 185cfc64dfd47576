namespace Lanterndeep.Content.Levels;

/// <summary>The eye, the hands and the crosshair.</summary>
public static class FirstPersonBody
{
    public const float WalkSpeed = 2.9f;
    public const float EyeHeight = 1.6f;

    /// <summary>Degrees a second for each pixel of a drag at 60 frames a second: 0.144 degrees a pixel at the default sensitivity.</summary>
    private const float LookGain = 7.2f;

    /// <summary>So high that the view follows the hand with no lag, and that the automatic look, at 0.006 of it, arrives within a second.</summary>
    private const float LookRate = 900;

    /// <summary>Radians a second: one dip for each footstep. Whole numbers leave no jolt where the bob's cycle starts again.</summary>
    private const float BobRate = 14;

    internal static FPSCharacterMovement AddTo(SceneObject root, Spot start, CharacterGear gear)
    {
        var body = root.AddBody("FirstPerson", start);
        var mover = body.Add(new CapsuleMover { Radius = BodyParts.Radius, Height = BodyParts.Height, Center = BodyParts.Middle });

        // Deaths and jumps move the neck, so that they happen upright however the view is pitched.
        var neck = body.AddChild("Shoulders", Vector3.UnitY * EyeHeight).AddChild("Neck");
        var pivot = neck.AddChild("Pivot");
        var eye = pivot.Add(new Viewpoint { Priority = 0, FieldOfView = Miner.HandFieldOfView }).Shakeable();
        pivot.AddTorchBeam(new Vector3(0, 0.15f, 0), gear);

        var hands = Miner.BuildHands(body, neck, pivot.AddChild("Hands"));
        var handCamera = pivot.AddChild("HandCamera").Add(new Camera { Order = 1, Mask = Layers.Hand, FieldOfView = Miner.HandFieldOfView });
        CharacterGear.While(gear.NightVision, on => handCamera.NightVision = on);

        var overlay = new EyeOverlay(root, gear);
        var trail = start.Put(root.AddChild("ViewTrail"));
        pivot.Add(new FPSFollowCamera { Tracker = pivot, FollowObj = trail, Speed = 9 });
        pivot.Add(new HandCarriage { Eye = eye, Trail = trail, Hands = hands.Figure, HandCamera = handCamera, Overlay = overlay.Root });

        var footsteps = body.AddFootsteps();
        var movement = body.Add(new FPSCharacterMovement
        {
            Animator = hands.Machine,
            AimLook = body.Add(new FPSAim { VirtualCamera = eye }),
            FPSRay = AddRay(body, overlay),
            cameraTransform = pivot,
            CameraRenderFPS = handCamera.Object,
            characterController = mover,
            FootstepControl = footsteps,
            cameraSensitivity = LookGain,
            rotationSmoothness = LookRate,
            moveSpeed = WalkSpeed,
            smoothnessFactor = 10,
            moveInputDeadZone = 30,
            headBobFrequency = BobRate,
            headBobAmplitude = 0.016f,
            headBobHorizontalFrequency = BobRate / 2,
            headBobHorizontalAmplitude = 0.014f,
        });
        body.AddControl(hands, gear, footsteps, mover);
        return movement;
    }

    // Pick-ups are measured from the ray's object: from the waist, what lies on the floor is as easy to reach as what lies on a shelf.
    private static FPSRaycast AddRay(SceneObject body, EyeOverlay overlay) => body.AddChild("Reach", BodyParts.Middle).Add(new FPSRaycast
    {
        weaponRange = 6,
        MaskPickup = Layers.Aim,
        Cross = overlay.Cross,
        Zoom = overlay.Zoom,
        ListOfColors = [Ink.Parchment.WithAlpha(0.7f), Ink.Gold, Ink.Crystal],
    });
}
