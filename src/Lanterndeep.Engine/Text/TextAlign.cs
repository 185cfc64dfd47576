namespace Lanterndeep.Engine.Text;

public enum TextAlign
{
    Center,
    Left,
    Right,

    /// <summary>Where reading begins: at the right for a text in Arabic script, otherwise at the left.</summary>
    Start,
}
