/*
 * Draws small scenes in a real window and compares single pixels of a photograph with the colours
 * expected there. Run goes through three proofs, each with a TestWorld of its own that is disposed
 * before the next begins. They share one figure, whose three colours show which way it faces, and
 * a camera that looks straight down. Expect turns positions in metres into pixels and throws
 * PlayFailure at the first that differs.
 */
using Content.Kit;
using Desktop;

namespace Dev.Smoke;

/// <summary>What only real pixels can show about the renderer: which way round and in what order things come out.</summary>
internal static class PixelProofs
{
    /// <summary>
    /// Allowed in each colour channel, about 13 steps of 255, so that rounding does not fail a
    /// proof.
    /// </summary>
    private const float Tolerance = 0.05f;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>A blue body with a red nose ahead of it and a green hand on its right.</summary>
    private static readonly Mesh Figure = MeshBuilder.Make(m =>
    {
        m.Block(Vector3.Zero, Vector3.One, Blue);
        m.Block(Vector3.Forward, Vector3.One, Red);
        m.Block(Vector3.Right, Vector3.One, Green);
    });

    public static void Run(Window window)
    {
        ThingsComeOutUnmirrored(window);
        TargetsKeepTheirWayUpAndTheirClearBackground(window);
        LaterCamerasDrawOverEarlierOnes(window);
    }

    /// <summary>
    /// The largest gap in any one channel, with alpha left out: red against green gives 1, not 2.
    /// </summary>
    public static float Difference(Color a, Color b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));

    private static void ThingsComeOutUnmirrored(Window window)
    {
        using var world = new TestWorld();
        AddCameraAbove(world);
        var figure = AddFigure(world, at: new(3, 0, 0));
        // The body lies at x = 3, its nose one metre up the picture and its hand one metre to the
        // right. A mirrored picture would show the body at -3, where only the grey background may
        // be.
        Expect(window, "A figure at +x", (3, 0, Blue), (3, 1, Red), (4, 0, Green), (-3, 0, Grey));
        // A quarter turn carries forward from +z to +x and right from +x to -z, so the nose lands
        // at (4, 0) and the hand at (3, -1).
        figure.EulerAngles = new(0, 90, 0);
        Expect(window, "A figure with a yaw of 90", (4, 0, Red), (3, -1, Green));
        figure.Require<MeshRenderer>().Tint = Color.White.WithAlpha(0.5f);
        // Half red over the grey background gives (0.75, 0.25, 0.25).
        Expect(window, "A half-faded figure", (4, 0, Color.Mix(Grey, Red, 0.5f)));
    }

    private static void TargetsKeepTheirWayUpAndTheirClearBackground(Window window)
    {
        using var world = new TestWorld();
        var camera = AddCameraAbove(world);
        (camera.Target, camera.Background, camera.Enabled) = (new RenderTarget(640, 360), Color.Clear, false);
        var figure = AddFigure(world, at: Vector3.Zero);
        // The white poster lies behind the one that shows the target, so white comes through
        // wherever the target is clear or clipped away.
        world.Add().Add(new Poster(null));
        // On a 16:9 screen, about 17.8 metres wide, 60 percent ends some 1.8 metres right of the
        // centre. The second figure, at x = 5, is drawn into the target but must not show.
        world.Add().Add(new Poster(camera.Target) { Clip = new Rect(0, 0, Screen.Width * 0.6f, Screen.Height) });
        AddFigure(world, at: new(5, 0, 0));
        // The camera is disabled, so the target gets its picture from this one call.
        camera.RenderOnce();
        Expect(window, "A clipped render target", (0, 1, Red), (0, -1, Color.White), (5, 0, Color.White));
        // With the figure gone, the red nose can come only from the picture already held in the
        // target.
        figure.DestroyNow();
        Expect(window, "A target drawn once", (0, 1, Red));
    }

    private static void LaterCamerasDrawOverEarlierOnes(Window window)
    {
        using var world = new TestWorld();
        var (first, second) = (AddCameraAbove(world), AddCameraAbove(world));
        (first.Mask, second.Mask, second.Clear) = (Layers.FarCity, Layers.Default, ClearMode.DepthOnly);
        world.Add().Add(new Poster(null) { Behind = first });
        // The 3 is height, not distance up the picture: this figure is nearer to the cameras than
        // the next one, but only the first camera sees its layer.
        AddFigure(world, at: new(0, 3, 0)).Layer = Layers.FarCity;
        AddFigure(world, at: new(0, 0, 1));
        // At (0, 1) the raised figure's red nose and the lower figure's blue body overlap. Blue
        // must win because the second camera clears the depth and draws later; with shared depth
        // the higher nose would hide it. The blue at (0, 0) shows that the first camera's picture
        // is kept.
        Expect(window, "Two cameras and a backdrop", (0, 0, Blue), (0, 1, Blue), (0, 2, Red), (-3, 0, Color.White));
    }

    /// <summary>Looks down with +z at the top of the picture, which is ten metres high.</summary>
    private static Camera AddCameraAbove(TestWorld world) =>
        world
            .Add(at: new(0, 10, 0), angles: new(90, 0, 0))
            .Add(
                new Camera
                {
                    IsOrthographic = true,
                    OrthographicSize = 5,
                    Clear = ClearMode.SolidColor,
                    Background = Grey,
                }
            );

    private static Node AddFigure(TestWorld world, Vector3 at) => world.Add(at: at).Show(Figure, Material.Unlit).Node;

    /// <param name="spots">In metres to the right of and above the picture's centre.</param>
    private static void Expect(Window window, string subject, params (float Right, float Up, Color Color)[] spots)
    {
        var picture = window.Photograph();
        foreach (var (right, up, color) in spots)
        {
            // Ten metres fill the height, so at 640 by 360 a metre is 36 pixels and the spot (3,
            // 1) is pixel (428, 216). Up adds to the row, so rows count from the bottom.
            var pixel = Screen.Size / 2 + new Vector2(right, up) * Screen.Height / 10;
            var found = Color.Unpack(picture.Pixels[(int)pixel.Y * picture.Width + (int)pixel.X]);
            if (Difference(found, color) > Tolerance)
                throw new PlayFailure($"{subject}: the pixel at {pixel} is {found}, not {color}.");
        }
    }

    /// <summary>Covers the screen with a texture, or with white.</summary>
    private sealed class Poster(Texture? texture) : ScreenRenderer
    {
        public Rect? Clip { get; init; }

        public override void Draw(TriangleBatch batch)
        {
            batch.Use(texture, clip: Clip);
            batch.Quad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        }

        /// <summary>
        /// Takes fractions of the screen from 0 to 1 and uses them as texture coordinates too, so
        /// the texture is stretched over the screen exactly once.
        /// </summary>
        private static BatchVertex Corner(float x, float y) =>
            new(new(x * Screen.Width, y * Screen.Height, 0), new(x, y), Color.White.Packed);
    }
}
