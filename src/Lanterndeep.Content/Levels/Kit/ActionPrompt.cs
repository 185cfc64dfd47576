namespace Lanterndeep.Content.Levels;

/// <summary>Offers the action button for as long as the character stands in its volume, in either view.</summary>
public sealed class ActionPrompt : PlayerTrigger
{
    private bool _holdsButton;

    public required Action Pressed { get; init; }

    /// <summary>The key of the line that says what the button will do.</summary>
    public required string InfoText { get; init; }

    protected override void OnPlayerStay()
    {
        if (ChoiceCharacter.CalledSetNewBttn || !CharacterGlobalPrefs.CanControl)
            return;
        _holdsButton = true;
        CharacterMng.SetNewFBttn(true, Pressed);
        UIMng.EDInfoPanel(true, InfoText);
    }

    protected override void OnPlayerExit()
    {
        if (!_holdsButton)
            return;
        _holdsButton = false;
        CharacterMng.SetNewFBttn(false);
        UIMng.EDInfoPanel(false);
    }

    protected override void OnDisable()
    {
        if (Object.Scene.Root.IsActive)
            OnPlayerExit();
    }
}
