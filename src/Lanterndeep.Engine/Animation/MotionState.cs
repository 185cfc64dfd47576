namespace Lanterndeep.Engine.Animation;

/// <summary>A state's motion: one clip, or several of which a parameter picks the two nearest to blend, in step with each other.</summary>
internal sealed class MotionState(string name, string? parameter, (float At, Clip Clip, int[] Channels)[] clips)
{
    private int _lower;
    private float _shareOfUpper;

    public string Name { get; } = name;

    public string? Parameter { get; } = parameter;

    /// <summary>The clip with the greater share, whose events are the ones that fire.</summary>
    public Clip Leading => clips[_shareOfUpper < 0.5f ? _lower : Upper].Clip;

    public float Length => float.Lerp(clips[_lower].Clip.Length, clips[Upper].Clip.Length, _shareOfUpper);

    private int Upper => Math.Min(_lower + 1, clips.Length - 1);

    public void BlendAt(float value)
    {
        _lower = 0;
        while (_lower < clips.Length - 1 && clips[_lower + 1].At <= value)
            _lower++;
        _shareOfUpper = Maths.Fraction(clips[_lower].At, clips[Upper].At, value);
    }

    /// <summary>Writes the channels that the state animates and leaves the others as they are.</summary>
    public void Sample(float phase, Span<Vector3?> pose)
    {
        Sample(_lower, phase, 1, pose);
        if (_shareOfUpper > 0)
            Sample(Upper, phase, _shareOfUpper, pose);
    }

    private void Sample(int index, float phase, float share, Span<Vector3?> pose)
    {
        var (_, clip, channels) = clips[index];
        for (var i = 0; i < channels.Length; i++)
        {
            var value = clip.Tracks[i].ValueAt(phase * clip.Length);
            pose[channels[i]] = Vector3.Lerp(pose[channels[i]] ?? value, value, share);
        }
    }
}
