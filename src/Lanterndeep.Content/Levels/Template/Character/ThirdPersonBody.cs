namespace Lanterndeep.Content.Levels;

/// <summary>The miner under the orbit camera.</summary>
public static class ThirdPersonBody
{
    /// <summary>Metres a second, which is also the joystick's output for that pace.</summary>
    public const float WalkSpeed = 2.2f;

    /// <inheritdoc cref="WalkSpeed"/>
    public const float RunSpeed = 4.2f;

    private const float WadeSpeed = 2.2f;
    private const float FieldOfView = 58;

    internal static (PlayerController Body, SceneObject WorkCamera) AddTo(SceneObject root, Spot start, CharacterGear gear)
    {
        var body = root.AddBody("ThirdPerson", start);
        body.Add(new CapsuleCollider { Radius = BodyParts.Radius, Height = BodyParts.Height, Center = BodyParts.Middle });
        body.Add(new Body { FreezesRotation = true, Mass = 75 });

        var miner = Miner.Build(body, isHeldStill: () => !CharacterGlobalPrefs.Moving && !CharacterGlobalPrefs.CalledMoveDirect);
        body.Add(new MinerVisibility { Miner = miner, Shadow = body.Add(new BlobShadow { Radius = 0.5f }) });
        CharacterGear.While(gear.GasMask, miner.Mask.SetActive);
        CharacterGear.While(gear.NightVision, miner.Goggles.SetActive);

        var shoulders = body.AddChild("Shoulders", Vector3.UnitY * OrbitCentre.StandingHeight);
        shoulders.Add(new OrbitCentre { Miner = miner });
        var orbit = body.AddChild("Orbit")
            .Add(new OrbitViewpoint { Priority = 0, FieldOfView = FieldOfView, Follow = shoulders, LookAt = shoulders }).Shakeable();

        // The beam goes where the player looks, not where the miner happens to face.
        shoulders.AddTorchBeam(new Vector3(0, 0.4f, 0), gear).Add(new LanternGlobalMove { LookAtObj = orbit.Object, Speed = 14 });

        // Riding on the orbit camera, it holds the view without a jump; and under this body it can never take the first-person view.
        var workCamera = orbit.Object.AddChild("WorkCamera", active: false);
        workCamera.Add(new Viewpoint { Priority = 1, FieldOfView = FieldOfView }).Shakeable();

        var controller = body.Add(new PlayerController
        {
            Animator = miner.Machine,
            SpeedCharacterLimits = new Vector2(WadeSpeed, RunSpeed),
            RotateCam = orbit,
        });
        body.AddControl(miner, gear, body.AddFootsteps());
        return (controller, workCamera);
    }
}
