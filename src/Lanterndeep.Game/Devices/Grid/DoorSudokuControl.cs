/*
 * Taps reach ClickOn through the base class's piece press: the first selects a cell, the second
 * exchanges it with the selected one and judges the grid. The judging reads cell names through the
 * rows' child order, not their positions on screen, so an exchange has to move both.
 */
namespace Lanterndeep.Game.Devices;

/// <summary>Cells that change places two at a time; solved when no row or column holds a name twice.</summary>
public sealed class DoorSudokuControl : InteractionControl
{
    /// <summary>How many columns are judged.</summary>
    public const int Columns = 4;

    private const int Normal = 0;
    private const int Selected = 1;

    /// <summary>The rows; their children are the cells.</summary>
    public required IReadOnlyList<SceneObject> CaseForParts { get; init; }

    /// <summary>A cell's material: normal, then selected.</summary>
    public IReadOnlyList<Material> Mats { get; init; } = [];

    /// <summary>The selected cell, if any.</summary>
    public SceneObject? First { get; private set; }

    /// <summary>Two cells have changed places.</summary>
    public Action? CallOnSwap { get; set; }

    protected override IEnumerable<Collider> PieceColliders =>
        CaseForParts.SelectMany(row => row.Children).Select(cell => cell.Get<Collider>());

    /// <summary>
    /// Parent, index and position are all read before anything moves, since each step below changes
    /// them. Rows come first because an index only has meaning within its row.
    /// </summary>
    public static void Exchange(SceneObject first, SceneObject second)
    {
        var (row, index, position) = (first.Parent, first.SiblingIndex, first.LocalPosition);
        var (otherRow, otherIndex, otherPosition) = (second.Parent, second.SiblingIndex, second.LocalPosition);
        if (row != otherRow)
        {
            first.SetParent(otherRow);
            second.SetParent(row);
        }

        first.SetSiblingIndex(otherIndex);
        second.SetSiblingIndex(index);
        (first.LocalPosition, second.LocalPosition) = (otherPosition, position);
    }

    /// <summary>
    /// A second tap on the selected cell exchanges it with itself: nothing moves, but it is
    /// deselected and CallOnSwap still fires.
    /// </summary>
    public void ClickOn(SceneObject hit)
    {
        if (First is { } first)
        {
            Exchange(first, hit);
            SetMat(first, Normal);
            First = null;
            CallOnSwap?.Invoke();
            if (CheckIsFinished())
                CallExit(false);
        }
        else
        {
            First = hit;
            SetMat(hit, Selected);
        }

        AudioSrc?.Play();
    }

    public void SetMat(SceneObject hit, int i)
    {
        // With fewer than two materials no cell changes its look, so neither index can overrun the
        // list.
        if (Mats.Count > Selected)
            hit.FindAll<MeshView>().ForEach(view => view.Material = Mats[i]);
    }

    /// <summary>
    /// Each row needs at least Columns children, or the index throws.
    /// </summary>
    public IEnumerable<SceneObject> Column(int index) => CaseForParts.Select(row => row.Children[index]);

    public bool CheckIsFinished() =>
        CaseForParts.Index().All(row => IsFreeOfRepeats(row.Item.Children, "horizontalno", _ => $"Isto Ime horizontalno{row.Index}"))
        && Enumerable.Range(0, Columns).All(i => IsFreeOfRepeats(Column(i), "vertikalno", name => $"{name} Isto Ime vodoravno{i}"));

    protected override void OnPiecePressed(SceneObject piece) => ClickOn(piece);

    private static bool IsFreeOfRepeats(IEnumerable<SceneObject> line, string direction, Func<string, string> describeRepeat)
    {
        var names = new HashSet<string>();
        foreach (var cell in line)
        {
            // Add returns false for a name already in the set, so A, B, A fails at its third cell.
            if (!names.Add(cell.Name))
            {
                Log.Debug(describeRepeat(cell.Name));
                return false;
            }

            Log.Debug($"Nema Ime {direction}");
        }

        return true;
    }
}
