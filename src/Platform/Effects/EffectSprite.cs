namespace Platform.Effects;

/// <summary>The part of a texture that a particle or a line shows. Its top is its front.</summary>
public sealed record EffectSprite(Texture Texture, Rect Area);
