namespace Platform.Rendering;

/// <summary>A texture that a <see cref="Camera"/> draws into. Its pixels live on the graphics card only.</summary>
public class RenderTarget(int width, int height) : Texture(width, height, []);
