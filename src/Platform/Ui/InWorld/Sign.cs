namespace Platform.Ui;

/// <summary>A flat thing in the world that is drawn like a widget, in metres about its node.</summary>
public abstract class Sign : BatchRenderer
{
    private readonly Plane plane = new();

    protected Sign() => Material = Material.Translucent;

    /// <summary>Otherwise it lies in its node's x and y.</summary>
    public bool FacesCamera { get; set; } = true;

    public override Bounds Bounds => new(Node.Position - Reach, Node.Position + Reach);

    /// <summary>How far it reaches from the node, before the node's scale.</summary>
    private protected abstract float Radius { get; }

    private Vector3 Reach => new(Radius * MathF.Max(MathF.Abs(Node.Scale.X), MathF.Abs(Node.Scale.Y)));

    public override void Draw(TriangleBatch batch, Camera camera)
    {
        plane.Begin(this, batch, camera);
        Paint(plane);
    }

    private protected abstract void Paint(Plane surface);

    private protected sealed class Plane : IGlyphSurface
    {
        private (TriangleBatch Batch, Sign Sign) target;
        private (Vector3 Right, Vector3 Up) axes;
        private float pixelsPerMetre;
        private Camera? camera;

        /// <summary>Moves the whole drawing off the node, along the picture.</summary>
        private Vector3 shift;

        public float PixelsPerUnit { get; private set; }
        public bool IsPixelExact => false;

        public void Begin(Sign sign, TriangleBatch batch, Camera camera)
        {
            var facing = sign.FacesCamera ? camera.Node : sign.Node;
            (target, this.camera, shift) = ((batch, sign), camera, default);
            axes = (facing.Right * sign.Node.Scale.X, facing.Up * sign.Node.Scale.Y);
            var step = camera.Node.Up * sign.Node.Scale.Y;
            pixelsPerMetre = (
                camera.WorldToScreen(sign.Node.Position + step) - camera.WorldToScreen(sign.Node.Position)
            ).XY.Length();
        }

        /// <summary>
        /// Makes a unit some metres long, and picks one of a few densities for a picture some units high. Where the
        /// picture would be drawn less or more than the given shares of the screen's height, as at the lens it would,
        /// the unit is made longer or shorter to keep it within them.
        /// </summary>
        public void Measure(float metresPerUnit, float height, float leastShare = 0, float mostShare = float.MaxValue)
        {
            var pixels = pixelsPerMetre * metresPerUnit * height;
            var screen = camera!.PixelSize.Y;
            var kept = Math.Clamp(pixels, leastShare * screen, mostShare * screen);
            if (pixels > 0 && float.IsFinite(pixels) && IsBeforeLens())
                (metresPerUnit, pixels) = (metresPerUnit * kept / pixels, kept);
            axes = (axes.Right * metresPerUnit, axes.Up * metresPerUnit);
            pixels = Math.Clamp(pixels, 16, 128);
            PixelsPerUnit = MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels))) / height;
        }

        private bool IsBeforeLens() => camera!.WorldToScreen(target.Sign.Node.Position).Z > 0;

        /// <summary>
        /// Slides the drawing along the picture so that a box of the given size in units, centred on the node, lies
        /// wholly inside it with a margin of some pixels; one larger than the picture is centred on it. On the screen
        /// it slides on off the panels of the <see cref="ScreenCover"/> and off what others claimed there this frame,
        /// keeping the margin from them, and claims the room it takes; where no short slide clears them, or the slide
        /// would leave its place farther than <paramref name="mostSlide"/> times its own height outside it, it is not to
        /// be drawn: then this says false. Behind the camera nothing moves.
        /// </summary>
        public bool KeepInPicture(Vector2 size, float margin = 0, float mostSlide = float.PositiveInfinity)
        {
            var (sign, eye) = (target.Sign, camera!);
            var centre = eye.WorldToScreen(sign.Node.Position);
            var perMetre = pixelsPerMetre / MathF.Max(MathF.Abs(sign.Node.Scale.Y), 1e-5f);
            if (centre.Z <= 0 || perMetre <= 0)
                return true;
            var half = new Vector2(axes.Right.Length() * size.X, axes.Up.Length() * size.Y) * perMetre / 2;
            var room = half + new Vector2(margin);
            var picture = eye.PixelSize;
            var inside = new Vector2(Within(centre.X, room.X, picture.X), Within(centre.Y, room.Y, picture.Y));
            if (eye.Target is null && ScreenCover.Current is { } cover)
            {
                var box = Rect.Around(inside, room * 2);
                if (cover.KeepOff(box, new(0, 0, picture.X, picture.Y), sign) is not { } off)
                    return false;
                inside += off;
            }
            var reach = mostSlide * half.Y * 2;
            if (float.IsFinite(reach) && !Rect.Around(inside, half * 2).Grown(reach).Contains(centre.XY))
                return false;
            if (eye.Target is null)
                ScreenCover.Current?.Claim(sign, Rect.Around(inside, half * 2));
            var move = (inside - centre.XY) / perMetre;
            shift = eye.Node.Right * move.X + eye.Node.Up * move.Y;
            return true;

            static float Within(float at, float half, float length) =>
                half * 2 >= length ? length / 2 : Math.Clamp(at, half, length - half);
        }

        public Vector2 Snap(Vector2 point) => point;

        public Patch PatchOf(Sprite? sprite, Vector2 size) => Atlas.Current.PatchOf(sprite, size * PixelsPerUnit);

        public void Quad(Patch patch, Rect rect, Color color)
        {
            var (batch, sign) = target;
            var corner = sign.Node.Position + shift + axes.Right * rect.X + axes.Up * rect.Y;
            batch.Use(patch.Texture, Blend.Alpha, ignoresDepth: sign.Material.IgnoresDepth);
            patch.AddTo(batch, corner, axes.Right * rect.Width, axes.Up * rect.Height, (color * sign.Tint).Packed);
        }
    }
}
