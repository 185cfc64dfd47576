namespace Lanterndeep.Content.Kit;

/// <summary>How a room is shaped and what it is dressed with.</summary>
public enum RoomStyle
{
    /// <summary>Hewn rock held up by timber frames with hanging lamps. Two or three cells wide it is a tunnel; wider, a working.</summary>
    Timbered,

    /// <summary>Natural rock under a dome, with dripstones and a few crystals. Low and narrow it is a bare passage.</summary>
    Cavern,

    /// <summary>Coursed stone, flagstones, pilasters and arches, lit by wall fires. Rock cells inside it become piers.</summary>
    Masonry,

    /// <summary>A cavern lined with glowing crystal.</summary>
    Geode,

    /// <summary>Open to the evening sky. The cliff is as high as the room where tunnels leave it, and low far from them.</summary>
    Yard,
}
