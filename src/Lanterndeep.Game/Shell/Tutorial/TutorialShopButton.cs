namespace Lanterndeep.Game.Shell;

/// <summary>During the tutorial only the shop's first item can be bought, and buying it closes the shop.</summary>
public sealed class TutorialShopButton : Component
{
    protected override void OnEnable()
    {
        if (DontDestroyElements.Tutorial)
            StartRoutine(WaitRestrict());
    }

    private IEnumerable<Wait> WaitRestrict()
    {
        yield return Wait.RealSeconds(0.1f);
        var button = Object.Get<Button>();
        if (Object.Parent!.SiblingIndex == 0)
            button.Clicked += () => ShopManager.instance?.CloseShopTutorial();
        else
            button.Interactable = false;
    }
}
