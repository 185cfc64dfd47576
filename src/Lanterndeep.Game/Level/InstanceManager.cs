/*
 * Claims the slot that the static instance property looks up, so that other code can reach the
 * level's managers without holding references to them. The managers are set once, when this
 * component is built.
 */
namespace Lanterndeep.Game.Level;

/// <summary>The registry of a level's managers. It must be created before any of them.</summary>
public sealed class InstanceManager : Component
{
    /// <summary>Null outside a level.</summary>
    public static InstanceManager? instance => Instances.Find<InstanceManager>();

    public required UiManager UIMng { get; init; }

    public required ValueManager ValueMng { get; init; }

    public required InventoryManager InventoryMng { get; init; }

    public required HintsManager HintMng { get; init; }

    public required HintDetector HintDetect { get; init; }

    public required ChoiceCharacter CharacterMng { get; init; }

    public required FreeLookCameraUI FreeLookCameraUI { get; init; }

    public required ProgressControl ProgressControl { get; init; }

    protected override void OnCreate()
    {
        Instances.Claim(this);
        // Interaction starts switched off, and nothing in this class turns it on again.
        InteractionControl.InteractionEnabled = false;
    }

    protected override void OnEnable() => Ads.HideBanner();
}
