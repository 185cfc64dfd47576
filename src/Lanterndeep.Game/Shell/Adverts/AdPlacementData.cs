namespace Lanterndeep.Game.Shell;

/// <summary>Describes a place for an advert, for a host that fills such places.</summary>
public class AdPlacementData : Component
{
    public enum What
    {
        Banner,
        Native,
        FullscreenAd,
        Video,
        OpenApp,
        Exit,
    }

    public What WhatIs { get; init; }

    public IReadOnlyList<string> adUnitIds { get; init; } = [];
}
