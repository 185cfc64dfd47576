/*
 * Builds only the first-person hands in the studio, starts one motion through the animation
 * machine's "Interactions" number, and captures it at chosen moments. Each entry supplies the
 * code, a step that shows the right tool, and the moments.
 */
namespace Lanterndeep.Workbench;

/// <summary>The first-person hands with each tool, at the telling moments of its use.</summary>
public sealed class HandShots : IShotTopic
{
    public IEnumerable<Shot> Shots =>
    [
        Doing("lantern", "0", hands =>
        {
            hands.Lantern.SetActive(true);
            hands.Machine.Layer(CharacterModel.LanternLayer).Weight = 0.75f;
        }, 0.5f),
        Doing("axe", Interaction.Axe, _ => { }, 0.44f, 0.68f),
        Doing("hammer", Interaction.Hammer, hands =>
        {
            hands.Axe.SetActive(false);
            hands.Hammer.SetActive(true);
        }, 0.65f, 1),
        Doing("use", Interaction.Use, _ => { }, 0.5f, 1),
        Doing("broom", Interaction.Broom, hands => hands.Broom.SetActive(true), 0.35f, 0.8f),
        Doing("fill bucket", Interaction.FillBucket, hands => hands.Bucket.SetActive(true), 0.55f, 1.6f),
        Doing("empty bucket", Interaction.EmptyBucket, hands => hands.Bucket.SetActive(true), 0.8f),
        Doing("jump", Interaction.Jump, _ => { }, 0.5f),
        Doing("fall", Interaction.Fall, _ => { }, 0.28f),
        Doing("lowered", "0", hands => hands.Machine.SetBool("HideTool", true), 0.5f),
    ];

    /// <summary>
    /// Moments are seconds since the motion began, not since the last picture, so they must be
    /// listed in rising order: 0.44 and 0.68 are 0.24 seconds apart.
    /// </summary>
    private static Shot Doing(string name, string code, Action<CharacterModel> prepare, params float[] moments) => new(name, shoot =>
    {
        CharacterModel hands = null!;
        shoot.InStudio(subject => hands = Miner.BuildHands(subject, subject.AddChild("Head"), subject.AddChild("Hands")));
        // Replaces the framing that `InStudio` has just chosen with a view from the origin along
        // +z, at the field of view meant for hands.
        shoot.Look(Vector3.Zero, Vector3.UnitZ, Miner.HandFieldOfView);
        prepare(hands);
        hands.Machine.SetInt("Interactions", int.Parse(code, System.Globalization.CultureInfo.InvariantCulture));
        var began = Time.Now;
        foreach (var moment in moments)
        {
            shoot.Sim.Until(() => Time.Now - began >= moment);
            // The invariant culture keeps the decimal point in labels, and so in file names, the
            // same on every machine.
            shoot.Capture(FormattableString.Invariant($"{moment}"));
        }
    });
}
