namespace Lanterndeep.Game.Level;

// The use itself, which runs once. Its waits are in real time.
public sealed partial class ObjectEvent
{
    private const float PlacementSeconds = 0.1f;
    private const float LowerToolSeconds = 0.3f;
    private const float TurnToAimSeconds = 0.5f;

    public SceneObject? WhereToMove { get; set; }

    /// <summary>Where the character goes afterwards; only with <see cref="Return"/>.</summary>
    public SceneObject? WhereToMoveOnEnd { get; set; }

    /// <summary>Above 0 the character walks to its stand points; otherwise it is put there.</summary>
    public float TimeToMoveChar { get; set; } = 0.2f;

    /// <summary>This object carries the character during the use.</summary>
    public bool ParentCharacter { get; set; }

    /// <summary>The <see cref="Interaction"/> of the use; empty for none.</summary>
    public string What { get; set; } = "";

    /// <summary>The code that plays on the way back.</summary>
    public string WhatReturn { get; set; } = "";

    /// <summary>The surface that the tool sounds against.</summary>
    public string TagSet { get; set; } = "";

    public bool ControlColliders { get; set; }

    /// <summary>The character gets its control back at the end. Without this, a scene event must give it back.</summary>
    public bool Return { get; set; }

    public bool EnableJoystickOnReturn { get; set; } = true;

    /// <summary>From the start of the animation to its effect.</summary>
    public float TimeToWhatCollect { get; set; } = 0.2f;

    /// <summary>From the effect to the way back.</summary>
    public float TimeToReturn { get; set; } = 2;

    public float TimeToBackCamera { get; set; } = 2;

    public float StartDelayCamera { get; set; }

    public List<SceneObject> Cameras { get; init; } = [];

    public List<SceneObject> Particles { get; init; } = [];

    /// <summary>They play "Open" at the use, and "Complete" when the object loads done.</summary>
    public List<StateMachine> Animators { get; init; } = [];

    public List<SceneObject> DestroyOnComplete { get; init; } = [];

    public Action? CallOnStart { get; set; }

    /// <summary>At the use, and when the object loads done: the place to open the way on.</summary>
    public Action? SetIsUsed { get; set; }

    /// <summary>At the end of the use; never after a load.</summary>
    public Action? CallOnEnd { get; set; }

    /// <summary>Uses the object, once: a done object's walk, animations and camera would otherwise play again at every later call.</summary>
    public void Click()
    {
        if (!Data.IsCollected)
            StartRoutine(WaitReturn());
    }

    public void CollectRaycast()
    {
        Click();
        Aim?.SetActive(false);
    }

    public void SetCamera() => StartRoutine(WaitSetCamera());

    public void PlayAnimsOnAnimators(string Name)
    {
        foreach (var animator in Animators.Where(animator => animator.Object.IsActive))
            animator.Play(Name);
    }

    public void EDParticles(bool z) => Particles.SetActive(z);

    public void DestroyOnCompleteCall() => DestroyOnComplete.DestroyAll();

    private void LoadDone()
    {
        SetIsUsed?.Invoke();
        PlayAnimsOnAnimators("Complete");
        Destroy();
        if (EnableWhatCollectIfIsCollected)
            EDWhatCollected(true);
        DestroyOnCompleteCall();
    }

    private IEnumerable<Wait> WaitReturn()
    {
        Begin();
        foreach (var wait in WaitTakeStand())
            yield return wait;

        CharacterMng.CurrentControlChar.EDBool(What, true, ControlColliders, TagSet);
        if (ParentCharacter)
            CharacterMng.SetParentToMe(Object);
        StartRoutine(CompletedAnim());
        yield return Wait.RealSeconds(TimeToWhatCollect);
        EDWhatCollected(true);

        foreach (var wait in Return ? WaitStepBack() : [])
            yield return wait;
        CharacterGlobalPrefs.PressF = false;
        yield return Wait.RealSeconds(TimeToBackCamera);

        SetCamera();
        if (EnableJoystickOnReturn)
            CharacterMng.EDJoyStick(true);
        CallOnEnd?.Invoke();
        DestroyOnCompleteCall();
        Triggered = false;
    }

    private void Begin()
    {
        FlurryCall();
        RecordDone();
        CheckCompletedColor();
        CharacterMng.SetNewFBttn(false);
        CharacterMng.EDJoyStick(false);
        StopTimmer();
        SetCamera();
        Check();
        CallOnStart?.Invoke();
        UIMng.EDInfoPanel(false);
        Arrow?.SetActive(false);

        if (Return)
            Volume?.Enabled = false;
        if (Return && FirstPerson)
            OnTriggerExitFunc();
        if (FirstPerson && Aim is not null)
            CharacterMng.EDAim(true, Aim);
    }

    private IEnumerable<Wait> WaitTakeStand()
    {
        if (WhereToMove is not null)
        {
            var walkSeconds = CharacterMng.MoveTo(WhereToMove, TimeToMoveChar);
            yield return Wait.RealSeconds(TimeToMoveChar > 0 ? walkSeconds : PlacementSeconds);
            CharacterGlobalPrefs.CalledMoveDirect = false;
        }

        if (!FirstPerson)
            yield break;
        if (What != "" && What != ControlCharacter.WhatCurrent && !Interaction.KeepsToolUp(What))
        {
            CharacterMng.SetHideTool(true);
            yield return Wait.RealSeconds(LowerToolSeconds);
        }

        if (Aim is not null && !InteractionControl.InteractionEnabled)
            yield return Wait.RealSeconds(TurnToAimSeconds);
    }

    private IEnumerable<Wait> WaitStepBack()
    {
        var character = CharacterMng.CurrentControlChar;
        yield return Wait.RealSeconds(TimeToReturn);
        if (ParentCharacter)
            CharacterMng.UnParent();

        if (WhereToMoveOnEnd is not null)
        {
            character.EDBool(WhatReturn, true, ControlColliders);
            CharacterMng.MoveTo(WhereToMoveOnEnd, TimeToMoveChar);
            yield return Wait.RealSeconds(TimeToMoveChar);
            while (CharacterGlobalPrefs.CalledMoveDirect)
                yield return Wait.NextFrame;
        }

        if (FirstPerson && !InteractionControl.InteractionEnabled)
            CharacterMng.EDAim(false);
        character.EDBool(What, false, ControlColliders);
    }

    private IEnumerable<Wait> CompletedAnim()
    {
        SetIsUsed?.Invoke();
        PlayAnimsOnAnimators("Open");
        yield return Wait.RealSeconds(TimeToWhatCollect);
        EDParticles(true);
        Object.Find<DiamondChecker>()?.SetDiamond();
    }

    private IEnumerable<Wait> WaitSetCamera()
    {
        if (Cameras.Count == 0)
            yield break;
        if (Cameras[0].IsSwitchedOn)
        {
            CameraControl.instance?.LockCamera(TimeToBackCamera);
        }
        else
        {
            CameraControl.instance?.UnlockCamera();
            if (StartDelayCamera > 0)
                yield return Wait.RealSeconds(StartDelayCamera);
        }

        Cameras.ForEach(camera => camera.SetActive(!camera.IsSwitchedOn));
    }
}
