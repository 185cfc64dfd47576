namespace Lanterndeep.Game.Character;

/// <summary>The codes that choose what the character is seen to do in an interaction, in either view.</summary>
public static class Interaction
{
    public const string None = "0";

    /// <summary>Taking an item. Like eating and drinking it ends itself and gives control back, so it is for pick-ups only.</summary>
    public const string PickUp = "1";

    /// <summary>Reaching out to a lever, a lock or a socket.</summary>
    public const string Use = "2";

    public const string Axe = "4";

    /// <summary>A crouch of 0.2 s and then a leap, which holds its pose until the interaction ends.</summary>
    public const string Jump = "5";

    /// <summary>Crouching in a trolley, with the feet at the body's position.</summary>
    public const string Ride = "6";

    public const string Drink = "16";
    public const string Eat = "17";
    public const string Fall = "19";
    public const string Hammer = "21";
    public const string FillBucket = "22";
    public const string EmptyBucket = "23";
    public const string Broom = "24";

    /// <summary>The length of one stroke of a tool. Strokes repeat until the interaction ends.</summary>
    public const float StrokeSeconds = 1f;

    /// <summary>When in each stroke the tool lands.</summary>
    public const float HitSeconds = 0.6f;

    /// <summary>The length of <see cref="Use"/> and of either bucket motion, each of which takes effect half way through.</summary>
    public const float HandlingSeconds = 1.6f;

    public const float SweepSeconds = 0.4f;
    public const float SplashSeconds = 0.7f;

    /// <summary>Whether the first-person hand does this without first lowering its tool.</summary>
    public static bool KeepsToolUp(string code) => code is Jump or Ride or "8";
}
