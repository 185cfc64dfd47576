namespace Lanterndeep.Game.Shell;

/// <summary>Flies diamonds along a curve and turns them into coins. The copies that fly are kept under its object's second child.</summary>
public sealed class FlyElementsControl : RewardEffect
{
    private const int MostCopies = 15;
    private const float TakeOffDelay = 0.1f;
    private const float SoundDelay = 0.8f;
    private const float ShareOfFlightFadingIn = 1f / 6;
    private const float LingerSeconds = 1;

    /// <summary>Each copy converts one diamond as it lands, and those that did not fly are converted after the last.</summary>
    public bool AdCoins { get; init; }

    /// <summary>The diamonds are converted at the end, even if landings convert none.</summary>
    public bool Convert { get; init; }

    /// <summary>Copies turn, in the plane of the screen, to follow the curve.</summary>
    public bool CanRotate { get; init; }

    /// <summary>The start, the control next to the end, the control next to the start, and the end.</summary>
    public required IReadOnlyList<SceneObject> Points { get; init; }

    public required Template Prefab { get; init; }

    public required float TimeToMoveOne { get; init; }

    /// <summary>The scale to which a copy grows in flight.</summary>
    public Vector3 StartSize { get; init; } = Vector3.One;

    public required float DelayBetweenObj { get; init; }

    /// <summary>Silences the next copy.</summary>
    public bool CallSound { get; set; }

    private SceneObject Copies => Object.Children[1];

    protected internal override void Credit(int count)
    {
        for (var i = 0; (AdCoins || Convert) && i < count; i++)
            CoinManager.ConvertDiamondCoin();
    }

    protected override void OnEnable() =>
        StartRoutine(WaitCreatePrefab(new BezierPath(Points[0].Position, Points[2].Position, Points[1].Position, Points[3].Position)));

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRoutines();
        DestroyObjs();
    }

    private IEnumerable<Wait> WaitCreatePrefab(BezierPath path)
    {
        var copies = Math.Clamp(HowMuch, 1, MostCopies);
        for (var i = 0; i < copies; i++)
        {
            CreatePrefab(path);
            yield return Wait.RealSeconds(DelayBetweenObj);
        }

        yield return Wait.RealSeconds(TimeToMoveOne);
        CreditUnpaid(HowMuch - copies);

        yield return Wait.Seconds(LingerSeconds);
        DestroyObjs();
        yield return Wait.Seconds(LingerSeconds);
        Object.SetActive(false);
    }

    private void CreatePrefab(BezierPath path)
    {
        var copy = Prefab.Spawn(Copies);
        copy.Position = path.PointAt(0);
        copy.LocalScale = Vector3.Zero;
        if (copy.Find<SoundSource>() is { } source)
        {
            if (!CallSound)
                PlayLanding(source);
            CallSound = false;
        }

        copy.Find<StateMachine>()?.Speed *= TimeToMoveOne;
        Tweens.Value(copy, 0, 1, TimeToMoveOne, along => Place(copy, path, along))
            .After(TakeOffDelay).Eased(Ease.InQuad).InRealTime().Then(CollectDiamond);
        Tweens.Scale(copy, StartSize, TimeToMoveOne).InRealTime();
    }

    private void PlayLanding(SoundSource source)
    {
        source.Volume = 0;
        source.PlayDelayed(MathF.Max(TimeToMoveOne - (source.Clip?.Seconds ?? 0), 0) + SoundDelay);
        Tweens.Value(source.Object, 0, 1, TimeToMoveOne * ShareOfFlightFadingIn, volume => source.Volume = volume).InRealTime();
    }

    private void Place(SceneObject copy, BezierPath path, float along)
    {
        copy.Position = path.PointAt(along);
        if (CanRotate && path.DirectionAt(along) is var ahead)
            copy.EulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(ahead.Y, ahead.X)));
    }

    private void CollectDiamond()
    {
        if (AdCoins)
            CreditUnpaid(1);
    }

    private void DestroyObjs()
    {
        foreach (var copy in Copies.Children)
            copy.Destroy();
    }
}
