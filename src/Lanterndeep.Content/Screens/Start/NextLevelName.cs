namespace Lanterndeep.Content.Screens;

/// <summary>Writes the name of the level that Play leads to into the label on its object.</summary>
internal sealed class NextLevelName : Component
{
    protected override void OnEnable() => Object.Get<Label>().SetText(TextManager.GetText($"level.{DontDestroyElements.LevelLast}"));
}
