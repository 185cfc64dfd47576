namespace Lanterndeep.Game.Character;

/// <summary>The character's side of every interaction: control, physics, animation code, death and the start position.</summary>
public sealed partial class ControlCharacter : Component
{
    private const float DeathSeconds = 0.8f;
    private const float SuffocationSeconds = 2.3f;

    private StateMachine m_Animator = null!;
    private Body? m_Rigbody;
    private float _startHeight;

    /// <summary>The interaction code that was last entered or left.</summary>
    [field: ThreadStatic]
    public static string WhatCurrent { get => field ?? Interaction.Axe; private set; }

    /// <summary>The first-person body's controller; the third-person body has a collider and a body on this object instead.</summary>
    public CapsuleMover? m_CharacterController { get; init; }

    /// <summary>What the world's triggers meet.</summary>
    public Collider m_Collider => m_CharacterController ?? Object.Get<Collider>();

    private SceneObject Root => m_CharacterController?.Object ?? Object;

    /// <summary>Enters or leaves an interaction. With an empty <paramref name="What"/> only control and physics change.</summary>
    public void EDBool(string What, bool i, bool disablecolliders, string Tag = "")
    {
        CharacterGlobalPrefs.CanControl = !i;
        if (disablecolliders)
        {
            Freeze(i);
            m_Collider.Enabled = !i;
        }

        if (What == "")
            return;

        CharacterMng.SetHideTool(false);
        m_Animator.SetInt("Interactions", i ? int.Parse(What) : 0);
        if (i)
            FootstepController.SetTagForMine(Tag);
        EDTool(What, i);
        WhatCurrent = What;
    }

    /// <summary>Takes the floor from under the character.</summary>
    public void Fall()
    {
        EDBool(Interaction.Fall, true, disablecolliders: false);
        if (FirstPerson)
            CharacterMng.CharacterFPS.SetFall(true);
    }

    public void StopCharacter()
    {
        if (!Object.IsActive)
            return;
        OnScreenControls.NewJoystick.PointDown = false;
        OnScreenControls.NewJoystick.StopJoystick();
        CharacterGlobalPrefs.CanControl = false;
        m_Animator.SetFloat("Speed", 0);
        m_Rigbody?.Velocity = Vector3.Zero;
        PlayerController._inputs = Vector2.Zero;
    }

    /// <summary>Dies, or comes back to life at the saved position.</summary>
    public void SetDead(bool i) => StartRoutine(WaitDead(i));

    /// <summary>Lets a moving object carry the character; null sets it down.</summary>
    public void SetParentToMe(SceneObject? Parent) => Root.SetParent(Parent);

    public void UnParent() => SetParentToMe(null);

    /// <summary>As <see cref="SetParentToMe"/>, and freezes the character's physics when it gets a parent.</summary>
    public void SetParent(SceneObject? Case)
    {
        Root.SetParent(Case);
        if (Case is null)
            return;
        Freeze(true);
        if (FirstPerson)
            m_Collider.Enabled = false;
        else
            m_Collider.IsTrigger = true;
    }

    public void SetCharacterBool(string what, bool x) => m_Animator.SetBool(what, x);

    public void PlayStartAnim(string x) => m_Animator.Play(x);

    public void EDFPSDeadEff(int i) => UIMng.FPSDeadEff.SetActive(i != 0);

    public void EDFPSTrollyDeadEff(int i) => UIMng.FPSTrollyDead.SetActive(i != 0);

    /// <summary>Continues the level's run from its saved position, or begins one here.</summary>
    public void CheckPos()
    {
        if (SavedPosition.Exists)
            ContinueRun();
        else
            BeginRun();
        MiniMapFollow.instance?.SetPos(Object);
    }

    protected override void OnCreate()
    {
        m_Animator = Object.Get<StateMachine>();
        m_Rigbody = Object.Find<Body>();
        _startHeight = Root.Position.Y;
    }

    protected override void OnStart() => CheckPos();

    private void ContinueRun()
    {
        m_Collider.Enabled = false;
        SavedPosition.Restore(Root, FirstPerson ? Root.Position.Y : _startHeight);
        m_Collider.Enabled = true;
        if (!FirstPerson)
            return;
        CharacterMng.CharacterFPS.SetFall(false);
        CharacterMng.CharacterFPS.AimLook.LookAtThis(null);
    }

    private void BeginRun()
    {
        SavedPosition.Write(Root);
        InventoryMng.StartInv();
        if (Prefs.GetInt(PrefKeys.Tutorial) == 0 && JsonManager.Level == 0)
            TutorialManager.instance?.FinishedTutorial();
        Ads.PlayerFlurry2(JsonManager.LevelLabel, "Start");
    }

    private void Freeze(bool frozen)
    {
        m_Rigbody?.UsesGravity = !frozen;
        m_Rigbody?.IsKinematic = frozen;
    }

    private IEnumerable<Wait> WaitDead(bool dead)
    {
        m_Animator.SetBool("IsDead", dead);
        CharacterGlobalPrefs.Dead = dead;
        if (dead)
        {
            CharacterMng.EDJoyStick(false);
            yield return Wait.RealSeconds(m_Animator.GetBool("NoAir") ? SuffocationSeconds : DeathSeconds);
            UIMng.GameOverED(true);
        }
        else
        {
            CheckPos();
            m_Animator.Rebind();
            CharacterMng.EDJoyStick(true);
        }
    }
}
