namespace Lanterndeep.Game.Level;

/// <summary>A place where the character does something, often with a tool or an item. This file holds the approach to it.</summary>
public sealed partial class ObjectEvent : GlobalItem
{
    private bool _dependencesCompleteCall;
    private bool _callOnTriggerCall;
    private bool _calledTimer;

    /// <summary>The player is at the object: in its volume or, in first person, aiming at it from close by.</summary>
    public bool Triggered { get; private set; }

    /// <summary>Once ready, the use starts by itself.</summary>
    public bool AutomaticCollect { get; set; }

    /// <summary>Shown while the player is at the object.</summary>
    public SceneObject? Arrow { get; set; }

    /// <summary>Having the pick-ups is enough; nothing needs setting from the inventory.</summary>
    public bool OnlyForPreview { get; set; }

    /// <summary>The item has been set on the object, or none is needed.</summary>
    public bool SettedInInvertory { get; set; }

    public List<PickUpItem> ListDependences { get; init; } = [];

    /// <summary>Objects that must all be active.</summary>
    public List<SceneObject> ListOfDependencesGameobjects { get; init; } = [];

    /// <summary>Text keys for: something is missing; the item is not set yet; ready.</summary>
    public IReadOnlyList<string> InfoText { get; set; } = [];

    /// <summary>Shown as soon as the item is set, or when the use takes effect.</summary>
    public List<SceneObject> WhatCollect { get; init; } = [];

    public bool EnableWhatCollectIfIsCollected { get; set; }

    /// <summary>Shows ready or done.</summary>
    public List<ObjectColor> AssetColor { get; init; } = [];

    public List<ObjectColor> CompletedColor { get; init; } = [];

    /// <summary>A countdown starts when the player comes without what is needed.</summary>
    public bool HaveTimer { get; set; }

    /// <summary>Its clip "Start", one second long, is stretched over the countdown.</summary>
    public ClipPlayer? TimerAnim { get; set; }

    public float TimeToComplete { get; set; }

    /// <summary>Shown if the countdown runs out first.</summary>
    public List<SceneObject> AssetCollectOnTimmerComplete { get; init; } = [];

    /// <summary>The first contact of each stay.</summary>
    public Action? CallOnTrigger { get; set; }

    /// <summary>The first contact of a stay with the item in hand but not set.</summary>
    public Action? DependencesComplete { get; set; }

    protected override string KeyPrefix => "ObjectEvent";

    public bool DependenceCollected()
    {
        var collected = ListDependences.TrueForAll(static pickUp => pickUp.IsRecorded);
        SettedInInvertory |= collected && (ListDependences.Count == 0 || OnlyForPreview);
        return collected;
    }

    public bool DependenceEnabled() => ListOfDependencesGameobjects.AllActive();

    /// <summary>The player is at the object.</summary>
    public void CallOnTriggerFunc()
    {
        if (Data.IsCollected)
            return;
        Arrow?.SetActive(true);
        Triggered = true;

        if (!DependenceCollected() || !DependenceEnabled())
        {
            CallTimer(0);
            ShowInfo(0);
        }
        else if (!SettedInInvertory)
        {
            ShowInfo(1);
            FireOncePerStay(DependencesComplete, ref _dependencesCompleteCall);
            UIMng.EDLightInventoryShow(true);
        }
        else
        {
            OfferUse();
        }

        SetHint(!Data.IsCollected);
        FireOncePerStay(CallOnTrigger, ref _callOnTriggerCall);
    }

    /// <summary>The player has left the object.</summary>
    public void OnTriggerExitFunc()
    {
        Arrow?.SetActive(false);
        CharacterMng.SetNewFBttn(false);
        UIMng.EDInfoPanel(false);
        UIMng.EDLightInventoryShow(false);
        SetHint(false);
        Triggered = _dependencesCompleteCall = _callOnTriggerCall = false;
    }

    /// <summary>Sets the item on the object, or takes it off.</summary>
    public void EDWhatCollected(bool z)
    {
        SettedInInvertory = z;
        if (z)
        {
            SetHint(false);
            UIMng.EDInfoPanel(false);
            HintMng.StopFollowPath(HintDependences);
        }

        WhatCollect.SetActive(z);
    }

    public void Check() => SetColor((DependenceCollected() && DependenceEnabled()) || Data.IsCollected ? 1 : 0);

    public void CheckCompletedColor() => SetColorComplete(Data.IsCollected ? 1 : 0);

    public void SetColor(int i) => AssetColor.ForEach(colors => colors.SetColor(i));

    public void SetColorComplete(int i) => CompletedColor.ForEach(colors => colors.SetColor(i));

    public void CallTimer(float delay)
    {
        if (HaveTimer && !_calledTimer && !Data.IsCollected)
            StartRoutine(WaitCallTimer(delay));
    }

    public void StopTimmer()
    {
        if (_calledTimer)
            UIMng.EDTimerPanel(false);
        _calledTimer = false;
    }

    public void SetOnCompleteTimer()
    {
        if (!Data.IsCollected)
            AssetCollectOnTimmerComplete.SetActive(true);

        // A countdown that leads to nothing runs only once in a visit.
        _calledTimer = !Data.IsCollected && AssetCollectOnTimmerComplete.Count == 0;
    }

    public void ResetItem() => Prefs.Delete(KeySendToPrefs);

    /// <summary>After a load: the item was spent on this object before it was done.</summary>
    internal void RestoreSetItem()
    {
        if (IsRecorded)
            return;
        SettedInInvertory = true;
        WhatCollect.SetActive(true);
    }

    protected override void OnEnable()
    {
        ReadJson();
        if (Data.IsCollected)
            LoadDone();
        else if (Aim is not null)
            PrepareAim(Aim);
        Check();
        CheckCompletedColor();
    }

    protected override void OnPlayerStay() => CallOnTriggerFunc();

    protected override void OnPlayerExit()
    {
        if (!Data.IsCollected)
            OnTriggerExitFunc();
    }

    private static void FireOncePerStay(Action? call, ref bool fired)
    {
        if (fired)
            return;
        fired = true;
        call?.Invoke();
    }

    private void PrepareAim(SceneObject aim)
    {
        aim.SetActive(FirstPerson);
        if (!FirstPerson)
            return;
        Object.Find<BoxCollider>()?.Enabled = false;
        if (TagSet == Tags.Diamond)
            aim.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
    }

    private void OfferUse()
    {
        UIMng.EDLightInventoryShow(false);
        if (AutomaticCollect || CharacterGlobalPrefs.PressF)
        {
            Click();
            return;
        }

        if (!ChoiceCharacter.CalledSetNewBttn)
            CharacterMng.SetNewFBttn(true, Click);
        ShowInfo(2);
    }

    private void ShowInfo(int index)
    {
        if (index < InfoText.Count && InfoText[index] != "")
            UIMng.EDInfoPanel(true, InfoText[index]);
    }

    private void SetHint(bool i)
    {
        if (!i)
            WithdrawHint();
        else if (!CalledSet)
            OfferHint(DependenceCollected() ? HintDependencesComplete : SettedInInvertory ? HintAllCompleted : HintDependences);
    }

    private IEnumerable<Wait> WaitCallTimer(float delay)
    {
        _calledTimer = true;
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        if (Data.IsCollected)
            yield break;

        UIMng.EDTimerPanel(true, TimeToComplete);
        TimerAnim?.SetSpeed("Start", 1 / TimeToComplete);
        TimerAnim?.Play("Start");
        Tweens.Call(Object, TimeToComplete, SetOnCompleteTimer);
    }
}
