namespace Lanterndeep.Game.Character;

/// <summary>The first-person crosshair: finds the object event or pick-up in reach and offers to use it.</summary>
public sealed class FPSRaycast : Component
{
    public const float EventReach = 1.6f;
    public const float PickUpReach = 2;

    private const int CollectSprite = 1;

    private static readonly Vector2 FocusHalfSize = new(0.15f, 0.2f);

    public static FPSRaycast? instance => Instances.Find<FPSRaycast>();

    public float weaponRange { get; init; } = 50;

    /// <summary>Aim targets only: a hit on anything else is ignored.</summary>
    public required Layers MaskPickup { get; init; }

    public required Picture Cross { get; init; }

    /// <summary>A second mark, shown only when something is in reach.</summary>
    public required Picture Zoom { get; init; }

    /// <summary>Nothing aimed at, in reach, out of reach.</summary>
    public required IReadOnlyList<Color> ListOfColors { get; init; }

    public ObjectEvent? CurrentOE { get; private set; }

    /// <summary>The pick-up that last had the crosshair's attention.</summary>
    public PickUpItem? CurrentPickup { get; private set; }

    public AimState CurrentState { get; private set; } = AimState.Unknown;

    public AimState CurrentStateOE { get; private set; } = AimState.Unknown;

    /// <summary>Each visible pick-up reports here every frame; the nearest one around the middle of the screen takes the focus.</summary>
    public void SetFps(PickUpItem item, Vector3 viewportPosition)
    {
        if (item.Data.IsCollected)
            return;
        var isCurrent = item == CurrentPickup;
        if (DistanceTo(item) > PickUpReach)
        {
            if (isCurrent)
                SetPickup(AimState.Nothing);
            return;
        }

        var centred = Vector2.LessThanAll(Vector2.Abs(viewportPosition.XY() - new Vector2(0.5f)), FocusHalfSize);
        var rivalHasFocus = !isCurrent && CurrentState == AimState.InReach && CurrentPickup.IsAlive;
        if (rivalHasFocus && !(centred && DistanceTo(item) < DistanceTo(CurrentPickup!)))
            return;
        CurrentPickup = item;
        SetPickup(centred ? AimState.InReach : AimState.OutOfReach);
    }

    /// <summary>Shows or hides the crosshair; while it is hidden the ray rests.</summary>
    public void EDCross(bool i)
    {
        if (!i)
            SetColorCross(AimState.Nothing);
        Cross.Object.SetActive(i);
    }

    public void SetColorCross(AimState i)
    {
        Cross.Color = Zoom.Color = ListOfColors[i switch { AimState.InReach => 1, AimState.OutOfReach => 2, _ => 0 }];
        Zoom.Object.SetActive(i == AimState.InReach);
    }

    public void SetPickup(AimState state)
    {
        if (state == CurrentState)
            return;
        SetColorCross(state);
        if (state == AimState.InReach)
            CharacterMng.SetNewFBttn(true, Collect, CollectSprite);
        else if (CurrentState == AimState.InReach)
            CharacterMng.SetNewFBttn(false);
        CurrentState = state;
    }

    public void SetObjectEvent(AimState state, ObjectEvent? aimedAt = null)
    {
        // Held in the crosshair is a stay, as standing in its volume is in the other view: what became ready meanwhile is offered.
        if (state == CurrentStateOE && state == AimState.InReach && aimedAt == CurrentOE)
            CurrentOE?.CallOnTriggerFunc();
        if (state == CurrentStateOE)
            return;
        CurrentStateOE = state;
        SetColorCross(state);
        CurrentOE?.OnTriggerExitFunc();
        CurrentOE = state == AimState.InReach ? aimedAt : null;
        CurrentOE?.CallOnTriggerFunc();
    }

    protected override void OnCreate() => Instances.Claim(this);

    protected override void OnFrame()
    {
        if (!Cross.Object.IsActive)
            return;
        if (CurrentPickup is { IsVisable: false })
            SetPickup(AimState.Nothing);
        if (!CharacterGlobalPrefs.CanControl)
            return;

        var eye = MainCamera.Object;
        if (!Physics.Raycast(new Ray(eye.Position, eye.Forward), out var hit, weaponRange, MaskPickup))
            SetObjectEvent(AimState.Nothing);
        else if (hit.Object.Tag == Tags.ObjectEvent && hit.Object.Parent?.Find<ObjectEvent>() is { Data.IsCollected: false } aimedAt)
            SetObjectEvent(hit.Distance > EventReach ? AimState.OutOfReach : AimState.InReach, aimedAt);
    }

    private float DistanceTo(PickUpItem item) => Vector3.Distance(Object.Position, item.Object.Position);

    private void Collect()
    {
        CurrentPickup?.CollectRaycast();
        SetPickup(AimState.Nothing);
    }
}
