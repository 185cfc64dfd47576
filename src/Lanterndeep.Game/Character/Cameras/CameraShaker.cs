/*
 * Gives the viewpoint a new shake, runs it at the set gains for TimeToComplete real seconds, then
 * zeroes both gains; CallShake(false) zeroes them at once.
 */
namespace Lanterndeep.Game.Character;

/// <summary>Shakes the viewpoint on its object for a while.</summary>
public sealed class CameraShaker : Component
{
    public bool CallOnEnable { get; init; }

    public ShakeProfile? newNoiseProfile { get; init; }

    public required float Amplitude { get; init; }

    public required float Frequency { get; init; }

    public required float TimeToComplete { get; init; }

    public void CallShake(bool i) => StartRoutine(WaitShake(i));

    protected override void OnEnable()
    {
        if (CallOnEnable)
            CallShake(true);
    }

    private IEnumerable<Wait> WaitShake(bool i)
    {
        // Each routine keeps the Shake it made, so an earlier one that ends during a newer shake
        // silences only its own.
        var shake = Object.Get<Viewpoint>().Shake = new Shake();
        shake.Profile = newNoiseProfile ?? shake.Profile;
        if (i)
        {
            (shake.AmplitudeGain, shake.FrequencyGain) = (Amplitude, Frequency);
            yield return Wait.RealSeconds(TimeToComplete);
        }

        shake.AmplitudeGain = shake.FrequencyGain = 0;
    }
}
