namespace Lanterndeep.Engine.Graphics;

/// <summary>What a face is made of, which decides its grain and its shine.</summary>
public enum Surface : byte
{
    Plain,
    Rock,
    Earth,
    Stone,

    /// <summary>The grain runs along u.</summary>
    Wood,
    Cloth,
    Iron,
    Brass,
    Crystal,

    /// <summary>Ripples and is see-through by itself.</summary>
    Water,
}
