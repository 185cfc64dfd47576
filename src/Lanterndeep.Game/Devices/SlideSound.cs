namespace Lanterndeep.Game.Devices;

/// <summary>Plays a sound while a dragged piece really moves, and pauses it while the piece rests.</summary>
public sealed class SlideSound(float leastMovement = 1e-4f)
{
    private const float CheckSeconds = 0.05f;

    private Vector3 _lastPos;
    private float _timeTocheck;

    public void Grab(Vector3 position) => (_lastPos, _timeTocheck) = (position, 0);

    /// <summary>Call in each frame of the drag, after the piece has moved.</summary>
    public void Follow(SoundSource? source, Vector3 position)
    {
        if (_timeTocheck < CheckSeconds)
        {
            _timeTocheck += Time.Delta;
            return;
        }

        var moved = Vector3.Distance(position, _lastPos) >= leastMovement;
        var playing = source is { IsPlaying: true };
        _lastPos = position;
        if (moved || playing)
            _timeTocheck = 0;
        if (moved && !playing)
            source?.Play();
        else if (!moved && playing)
            source?.Pause();
    }

    public void Release(SoundSource? source)
    {
        source?.Pause();
        _timeTocheck = 0;
    }
}
