namespace Lanterndeep.Content.Levels;

/// <summary>
/// Bad air that lies in a room and takes health from whoever breathes it, unless a mask is worn. Banks of vapour show where it lies. The
/// walkthrough puts the mask on at the edge, where a tip warns of it; the room's box must hold no other room and no checkpoint.
/// </summary>
public static class BadAir
{
    /// <summary>Slow enough to turn back from, too fast to cross without a mask.</summary>
    private const float HarmPerSecond = 12;

    private const float BankSpacing = 6;
    private const float BankHeight = 1.6f;
    private const float Earshot = 14;

    extension(LevelKit level)
    {
        /// <summary>Fills <paramref name="room"/> with gas; <paramref name="edge"/> is where the tip <paramref name="tipKey"/> warns of it.</summary>
        public DeadZone Gas(string name, Room room, Bounds edge, string tipKey)
        {
            level.Belongings.Supply(CharacaterItemsCollect.mask);
            level.Tip($"{name} warning", edge, tipKey);
            level.Route.Steps.Add(new Consume(CharacaterItemsCollect.mask));

            var zone = level.Zone(name, room.Bounds);
            var harm = zone.Add(new DeadZone
            {
                ObjectFlurry = zone,
                HowMuchRemovePerS = HarmPerSecond,
                CharacterInteraction = "NoAir",
                ImmunityObjects = [level.Parts.Rig.Gear.GasMask],
            });

            // A bank over every few cells of floor, so that the vapour keeps to the room's own shape.
            var origin = zone.Position;
            foreach (var cell in room.Cells.DistinctBy(cell => ((int)(cell.X * Cell.Size / BankSpacing), (int)(cell.Z * Cell.Size / BankSpacing))))
            {
                var bank = zone.AddVisible("Bank", cell.Centre - origin + new Vector3(0, BankHeight / 2, 0));
                bank.Add(new ParticleEmitter { Style = ParticleStyles.Gas, Volume = new Vector3(BankSpacing, BankHeight, BankSpacing) });
            }

            zone.AddVisible("Hiss").AddAmbientSound(WorldSounds.GasLoop, Earshot);
            return harm;
        }
    }
}
