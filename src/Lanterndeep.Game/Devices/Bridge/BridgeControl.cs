namespace Lanterndeep.Game.Devices;

/// <summary>A bridge crossed row by row with the two choice buttons. In each row one plank holds; the other falls with the character.</summary>
public sealed class BridgeControl : InteractionControl
{
    private const int Crossed = -1;
    private const int FallClip = 0;
    private const int HoldClip = 1;
    private const float GlideSeconds = 1;
    private const float CameraBackSeconds = 0.1f;

    /// <summary>From the near end to the far end.</summary>
    public required IReadOnlyList<StepsOnBridge> ListOfSteps { get; init; }

    /// <summary>A plank not yet walked on, and one that has been.</summary>
    public IReadOnlyList<Material> Mats { get; init; } = [];

    public required SceneObject WhereToMoveEnd { get; init; }

    public required AudioPlayObject AudioClick { get; init; }

    /// <summary>The way the first-person view is held while crossing.</summary>
    public required SceneObject AimFPS { get; init; }

    /// <summary>The character leaves the near end, and there is no way back.</summary>
    public Action? CallOnSetOut { get; set; }

    /// <summary>The row to choose next, or -1 past the last. Each bridge counts for itself.</summary>
    public int StepPosition { get; private set; }

    public void SetNewBttns()
    {
        if (StepPosition == Crossed)
        {
            WalkToFarEnd();
            return;
        }

        var row = ListOfSteps[StepPosition];
        CharacterMng.SetTwoBttns(true, [() => GoToNextStep(false), () => GoToNextStep(true)], [row.First.SprToSet, row.Second.SprToSet]);
        if (FirstPerson)
            FPSRotate(true);
        else
            MoveCam(row.CameraPos, GlideSeconds);
    }

    /// <summary>Walks onto the current row's first plank if <paramref name="i"/>, else onto its second.</summary>
    public void GoToNextStep(bool i)
    {
        var row = ListOfSteps[StepPosition];
        CharacterMng.SetTwoBttns(false);
        UIMng.EDCloseBttnPuzzle(false);
        if (StepPosition == 0)
            CallOnSetOut?.Invoke();
        StartRoutine(WaitWalkOnto(i ? row.First : row.Second));
    }

    public void CheckStep(BridgeStep current)
    {
        if (current.GoodPosition)
        {
            StepPosition = StepPosition + 1 < ListOfSteps.Count ? StepPosition + 1 : Crossed;
            SetNewBttns();
            AudioClick.PlaySound(HoldClip);
        }
        else
        {
            CharacterMng.CurrentControlChar.Fall();
            current.AddRb();
            AudioClick.PlaySound(FallClip);
        }

        Paint(current, 1);
    }

    public void FPSRotate(bool i)
    {
        if (!FirstPerson)
            return;
        if (i)
            FPSCharacterMovement.DirectRotate = AimFPS.Rotation;
        FPSCharacterMovement.DirectRotateBool = i;
    }

    /// <summary>Puts the bridge back to its start.</summary>
    public void ResetAllTables()
    {
        foreach (var plank in ListOfSteps.SelectMany(row => new[] { row.First, row.Second }))
        {
            plank.TableWalk.Find<Body>()?.Destroy();
            (plank.TableWalk.LocalPosition, plank.TableWalk.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            Paint(plank, 0);
        }

        StepPosition = 0;
        CharacterMng.SetTwoBttns(false);
        CharacterMng.EDJoyStick(true);
        UIMng.EDMiniMapGameobject(true);
    }

    /// <summary>There is nothing to point at: the buttons drive the bridge.</summary>
    protected override void OnFrame() { }

    protected override void OnOpening() => CallOnTrigger?.Invoke();

    /// <summary>The walk to the near end runs its course, and the first choice waits for it.</summary>
    protected override void EndWalk() { }

    protected override void Arm() => SetNewBttns();

    protected override void OnClosed() => LetTheViewGo();

    protected override void OnExit(bool fromStart)
    {
        if (!fromStart)
            LetTheViewGo();
    }

    private void LetTheViewGo()
    {
        CharacterMng.SetTwoBttns(false);
        FPSRotate(false);
    }

    private IEnumerable<Wait> WaitWalkOnto(BridgeStep plank)
    {
        while (CharacterGlobalPrefs.CalledMoveDirect)
            yield return Wait.NextFrame;
        CharacterMng.MoveTo(plank.WhereToMove, TimeToMoveChar, () => CheckStep(plank));
    }

    private void WalkToFarEnd()
    {
        CharacterMng.MoveTo(WhereToMoveEnd, TimeToMoveChar, Finished);
        CharacterMng.SetTwoBttns(false);
        CharacterMng.EDJoyStick(false);
        UIMng.EDMiniMapGameobject(false);
        EDCamera(false, CameraBackSeconds);
    }

    private void Paint(BridgeStep plank, int material)
    {
        if (material < Mats.Count)
            plank.TableWalk.Get<MeshView>().Material = Mats[material];
    }
}
