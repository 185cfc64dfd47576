namespace Lanterndeep.Content.Levels;

/// <summary>Wicks, which are lit with a match struck from the bag and held to them. Hang what the flame does on <see cref="Chores.Then"/>.</summary>
public static class Wicks
{
    private const float Earshot = 14;

    extension(LevelKit level)
    {
        /// <summary>A wick at the spot, for a burning match. It asks first for <paramref name="matches"/>, the box that the hint leads to.</summary>
        public ObjectEvent Wick(string name, Spot spot, PickUpItem matches, float aimHeight = 1.15f)
        {
            var wick = level.Chore(name, spot, Interaction.Use, "info.kindle", aimHeight);
            wick.InfoText = ["info.flame", "", "info.kindle"];
            wick.ListDependences.Add(matches);
            wick.OnlyForPreview = true;
            wick.ListOfDependencesGameobjects.Add(level.Belongings.BurningMatch);
            wick.HintDependences.DotHint.Add(matches);
            wick.HintDependencesComplete.Fingers.Add(wick.Object.AddFinger(new Vector3(0, aimHeight + 0.35f, -0.1f), size: 0.3f));
            var flare = wick.Object.AddSound(WorldSounds.Ignite, Earshot);
            level.Then(wick, flare.Play, loaded: null);
            return wick;
        }
    }
}
