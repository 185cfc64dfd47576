namespace Lanterndeep.Workbench;

/// <summary>A group of pictures with one contact sheet. Every class that implements this is found by itself; "PropShots" is the topic "prop".</summary>
public interface IShotTopic
{
    IEnumerable<Shot> Shots { get; }
}
