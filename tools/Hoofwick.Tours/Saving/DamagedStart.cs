namespace Hoofwick.Tours;

/// <summary>How one start on a damaged file went: what went wrong, if anything, and the line in which the game reported the damage.</summary>
/// <param name="Prompt">The prompt that stopped the start on the title screen, as a manifest may demand: to update, or to go online.</param>
public sealed record DamagedStart(DamagedFile File, DamageKind Kind, string? Fault, string? Report, string? Prompt);
