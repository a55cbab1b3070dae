namespace Game.Weapons;

/// <summary>The streak of one bullet.</summary>
public sealed class TraceSFX : GunSFX;
