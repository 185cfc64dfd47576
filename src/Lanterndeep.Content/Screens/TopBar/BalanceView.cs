namespace Lanterndeep.Content.Screens;

/// <summary>Keeps one pill of the top bar showing its balance, and whether it leads to the shop just now.</summary>
internal sealed class BalanceView : Component
{
    private const float BumpScale = 1.35f;
    private const float BumpSeconds = 0.3f;
    private const float LockedOpacity = 0.25f;

    private int? _shown;

    public required Func<int> Balance { get; init; }

    public required Label Figure { get; init; }

    /// <summary>Jumps when the balance changes. Rewards fly to it.</summary>
    public required SceneObject Icon { get; init; }

    public required Button Button { get; init; }

    public required Widget ShopSign { get; init; }

    public required SceneObject TutorialMask { get; init; }

    protected override void OnDisable() => _shown = null;

    protected override void OnAfterFrame()
    {
        ShopSign.Opacity = Button.Interactable && !TutorialMask.IsActive ? 1 : LockedOpacity;
        var balance = Balance();
        if (balance == _shown)
            return;
        if (_shown is not null)
        {
            Tweens.CancelAll(Icon);
            Icon.LocalScale = new Vector3(BumpScale);
            Tweens.Scale(Icon, Vector3.One, BumpSeconds).Eased(Ease.OutQuad);
        }

        _shown = balance;
        Figure.Text = $"{balance}";
    }
}
