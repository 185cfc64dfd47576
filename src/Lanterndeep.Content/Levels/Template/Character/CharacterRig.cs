namespace Lanterndeep.Content.Levels;

/// <summary>The character of a level in both views, with its cameras. Only the body of the chosen view ever comes to life.</summary>
public sealed class CharacterRig
{
    private readonly List<CameraShaker> _shakers;

    private CharacterRig(ChoiceCharacter facade, CharacterGear gear)
    {
        Facade = facade;
        Gear = gear;
        _shakers = facade.Object.FindAll<CameraShaker>();
    }

    public ChoiceCharacter Facade { get; }

    public CharacterGear Gear { get; }

    /// <summary>Comes after the level's managers and on-screen controls, which the bodies use as they start, and before the tutorial.</summary>
    public static CharacterRig AddTo(Scene scene, Spot start)
    {
        var root = scene.Add("Character");
        var camera = start.Put(root.AddChild("MainCamera")).Add(new Camera { IsMain = true });
        camera.Object.Add(new CameraLayerGroup { SetOnCamera = ~Layers.Hand });

        var gear = new CharacterGear(root, camera);
        var (thirdPerson, workCamera) = ThirdPersonBody.AddTo(root, start, gear);
        var firstPerson = FirstPersonBody.AddTo(root, start, gear);
        var facade = root.Add(new ChoiceCharacter
        {
            Character3d = thirdPerson,
            CharacterFPS = firstPerson,
            CntrlChar3d = thirdPerson.Object.Get<ControlCharacter>(),
            CntrlCharFPS = firstPerson.Object.Get<ControlCharacter>(),
        });
        root.Add(new CameraControl { RotateCam = thirdPerson.RotateCam, WorkCam = workCamera });
        root.Add(new MobileLookInputFeeder());
        return new CharacterRig(facade, gear);
    }

    public void EDTorch(bool on) => Facade.CurrentControlChar.EDTorch(on);

    public void EDLantern(bool on) => Facade.CurrentControlChar.EDLantern(on);

    public void EDGasMask(bool on) => Facade.CurrentControlChar.EDGasMask(on);

    public void EDNightVision(bool on) => Facade.CurrentControlChar.EDNightVision(on);

    /// <summary>Shakes the character's own view, as a blast does.</summary>
    public void Shake() => _shakers.ForEach(shaker => shaker.CallShake(true));
}
