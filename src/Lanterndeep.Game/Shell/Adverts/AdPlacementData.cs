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

    /// <summary>Where the host's request for this place stands; the host gives the numbers their meaning.</summary>
    public int StateRequest { get; set; }

    /// <summary>Which of <see cref="adUnitIds"/> the host has filled the place from; -1 while none.</summary>
    public int WhatAdLoaded { get; set; } = -1;

    /// <summary>Whether the place's advert is showing.</summary>
    public bool OpenAd { get; set; }
}
