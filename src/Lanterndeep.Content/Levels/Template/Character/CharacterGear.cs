namespace Lanterndeep.Content.Levels;

/// <summary>One object for each thing that the character can wear, active while it is worn in either view: what a harmful zone checks.</summary>
public sealed class CharacterGear
{
    internal CharacterGear(SceneObject root, Camera camera)
    {
        Torch = root.AddChild("Torch", active: false);
        GasMask = root.AddChild("GasMask", active: false);
        NightVision = root.AddChild("NightVision", active: false);
        While(NightVision, on => camera.NightVision = on);
    }

    public SceneObject Torch { get; }

    public SceneObject GasMask { get; }

    public SceneObject NightVision { get; }

    /// <summary>Switches something on and off together with a piece of gear.</summary>
    internal static void While(SceneObject worn, Action<bool> show) =>
        worn.Add(new DelayCall { CallEnable = () => show(true), CallOnDisable = () => show(false) });
}
