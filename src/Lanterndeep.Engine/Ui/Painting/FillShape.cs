namespace Lanterndeep.Engine.Ui;

/// <summary>The way in which a picture appears as its fill grows.</summary>
public enum FillShape
{
    FromLeft,
    FromBottom,
    Clockwise,
}
