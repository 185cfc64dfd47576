namespace Lanterndeep.Content.Kit;

/// <summary>The particles that a model can give off.</summary>
public enum ModelEffectKind
{
    Fire,
    Steam,
    Drips,
    Motes,
}
