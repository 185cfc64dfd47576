namespace Lanterndeep.Game.Shell;

/// <summary>Shows off the scroll list on its object, once per visit to the shop, and then hands it to the player.</summary>
public sealed class ShopScroll : Component
{
    private const float SlideDelay = 0.5f;
    private const float SlideSeconds = 1;
    private const float SlideSoundDelay = 0.4f;
    private const float SecondsBetweenItems = 0.3f;

    /// <summary>Where the content slides to.</summary>
    public required float Xvalue { get; init; }

    /// <summary>The list's content.</summary>
    public required Widget scrollView { get; init; }

    /// <summary>The items' animations, which play one after another.</summary>
    public required IReadOnlyList<ClipPlayer> ListOf { get; init; }

    /// <summary>Whether the list has been shown off, and so scrolls freely.</summary>
    public bool Completed { get; private set; }

    protected override void OnEnable()
    {
        var list = Object.Get<ScrollView>();
        list.Horizontal = Completed;
        if (Completed || DontDestroyElements.Tutorial)
            return;

        StartRoutine(SetAnimations());
        Tweens.CancelAll(scrollView.Object);
        Tweens.Value(scrollView.Object, scrollView.Offset.X, Xvalue, SlideSeconds, x => scrollView.Offset = scrollView.Offset with { X = x })
            .After(SlideDelay).Eased(Ease.InOutCubic).Then(() => list.Horizontal = Completed = true);
        SoundManager.instance?.PlayDelayed(SoundIndex.Guide, SlideSoundDelay);
    }

    private IEnumerable<Wait> SetAnimations()
    {
        foreach (var item in ListOf)
            item.Stop();
        foreach (var item in ListOf)
        {
            item.Play();
            yield return Wait.Seconds(SecondsBetweenItems);
        }
    }
}
