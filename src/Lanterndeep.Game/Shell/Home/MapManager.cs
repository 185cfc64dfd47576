namespace Lanterndeep.Game.Shell;

/// <summary>Marks the nodes of the level map as passed, current or locked, the first time that the map is shown.</summary>
public sealed class MapManager : Component
{
    private const int LockChild = 0;
    private const int NumberChild = 1;
    private const float CurrentScale = 1.05f;
    private const float GrowSeconds = 1;
    private const float GrowDelay = 0.05f;

    private bool _called;

    /// <summary>
    /// One node for each level from the first on. A node has a picture and a button; its child 0 shows while it is locked,
    /// and its child 1, whose first child is a label, once it is not.
    /// </summary>
    public required IReadOnlyList<SceneObject> ListOfLevels { get; init; }

    /// <summary>The marker that is placed on the current node.</summary>
    public required SceneObject Navigator { get; init; }

    /// <summary>The colours of a locked, a passed and the current node.</summary>
    public required IReadOnlyList<Color> ListOfColors { get; init; }

    /// <summary>The colours of the text on a passed and on the current node.</summary>
    public required IReadOnlyList<Color> ListOfColorsText { get; init; }

    protected override void OnEnable()
    {
        if (_called)
            return;
        _called = true;

        var current = DontDestroyElements.LevelLast - SceneNames.FirstLevel;
        for (var i = 0; i < ListOfLevels.Count; i++)
            Mark(ListOfLevels[i], isOpen: i <= current, isCurrent: i == current);

        var node = ListOfLevels[current];
        Navigator.Position = node.Position;
        Tweens.Scale(node, new Vector3(CurrentScale), GrowSeconds).Eased(Ease.OutQuad).After(GrowDelay);
        node.Get<Picture>().Outline = (new Color(1, 0, 0), new Vector2(3, -3));
    }

    private void Mark(SceneObject node, bool isOpen, bool isCurrent)
    {
        node.Get<Picture>().Color = ListOfColors[isCurrent ? 2 : isOpen ? 1 : 0];
        node.Get<Button>().Interactable = isOpen;
        node.Children.ShowOnly(isOpen ? NumberChild : LockChild);
        if (isOpen && node.Children.Count > NumberChild)
            node.Children[NumberChild].Children[0].Get<Label>().Color = ListOfColorsText[isCurrent ? 1 : 0];
    }
}
