namespace Desktop.Drawing;

/// <summary>The one place that knows how OpenGL's conventions differ from the game's.</summary>
/// <remarks>
/// OpenGL's clip space is itself left-handed with y up, so the game's projections need no mirror. What differs is that
/// its depths run from -1, and that it takes counter-clockwise triangles to face the viewer.
/// </remarks>
internal static class ClipSpace
{
    private static readonly Matrix4x4 StretchDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    private static readonly Matrix4x4 ToUnitSquare =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    public static Matrix4x4 ForDrawing(in Matrix4x4 viewProjection) => viewProjection * StretchDepth;

    /// <summary>To the texture coordinates and depth of what was drawn with the same projection.</summary>
    public static Matrix4x4 ForLookingUp(in Matrix4x4 viewProjection) => viewProjection * ToUnitSquare;

    public static int FrontFace(bool isMirrored) => isMirrored ? Gl.CounterClockwise : Gl.Clockwise;
}
