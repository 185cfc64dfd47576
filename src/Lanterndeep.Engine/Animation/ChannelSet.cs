namespace Lanterndeep.Engine.Animation;

/// <summary>The channels of one state machine, numbered so that its layers can blend them in arrays.</summary>
internal sealed class ChannelSet
{
    private readonly List<Channel> _channels = [];
    private readonly List<Vector3?> _rest = [];

    public int Count => _channels.Count;

    public Channel this[int index] => _channels[index];

    /// <summary>The value that a channel had when the first clip for it was added.</summary>
    public Vector3? RestOf(int index) => _rest[index];

    /// <summary>The number of each track's channel.</summary>
    public int[] Register(Clip clip) => [.. clip.Tracks.Select(track => Register(track.Channel))];

    private int Register(Channel channel)
    {
        if (!_channels.Contains(channel))
        {
            _channels.Add(channel);
            _rest.Add(channel.Read());
        }

        return _channels.IndexOf(channel);
    }
}
