namespace Lanterndeep.Engine.Scenes;

/// <summary>The calls that go to every running component that overrides them.</summary>
internal enum Hook
{
    Step,
    Frame,
    AfterFrame,
    Focus,
}
