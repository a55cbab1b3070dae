namespace Platform.Rendering;

/// <summary>Draws the world as seen along its node's +z, to the screen or to a texture.</summary>
[RunOrder(RunOrderAttribute.Platform)]
public sealed class Camera : Component
{
    /// <summary>The tag on the node of the camera that <see cref="Main"/> finds.</summary>
    public const string MainTag = "MainCamera";

    private static readonly RunLocal<Camera?> LastMain = new();

    /// <summary>The enabled camera on a live node tagged <see cref="MainTag"/>, found even before its creation hook.</summary>
    public static Camera? Main =>
        LastMain.Value is { IsMain: true } known
            ? known
            : LastMain.Value = World.FindAll<Camera>().Find(camera => camera.IsMain);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000;
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public LayerMask Mask { get; set; } = LayerMask.All;
    public ClearMode Clear { get; set; } = ClearMode.Sky;
    public Color Background { get; set; } = Color.Black;

    /// <summary>Cameras are drawn from low depth to high.</summary>
    public float Depth { get; set; }

    public RenderTarget? Target { get; set; }

    /// <summary>Light and fog for this camera alone; null for the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>The size of its picture in pixels.</summary>
    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the picture: x and y from -1 to 1, z from 0 at the near clip to 1 at the far one.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);
            var size = HalfSizeAt(NearClip) * 2;
            return view
                * (
                    IsOrthographic
                        ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, NearClip, FarClip)
                        : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, NearClip, FarClip)
                );
        }
    }

    /// <summary>The space it sees now. Keep the result to test many things against it.</summary>
    public Frustum Frustum => new(ViewProjection);

    internal SunShadows Shadows => field ??= new SunShadows();

    private bool IsMain => Enabled && !IsDestroyed && Node is { IsLive: true, Tag: MainTag };

    /// <summary>
    /// x and y run from 0 to 1 across the picture and z is the depth in front of the camera. Behind it z is negative,
    /// and x and y come out mirrored.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Node.ToLocalDirection(point - Node.Position);
        var depth = MathF.Abs(local.Z) < 1e-5f ? 1e-5f : local.Z;
        return new(local.XY / HalfSizeAt(depth) / 2 + new Vector2(0.5f), local.Z);
    }

    /// <summary>As <see cref="WorldToViewport"/>, with x and y in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ViewportToWorld(Vector2 point, float depth) =>
        Node.Position + Node.ToWorldDirection(new((point * 2 - Vector2.One) * HalfSizeAt(depth), depth));

    /// <summary>The ray from the near plane through a point of the picture.</summary>
    public Ray ViewportToRay(Vector2 point)
    {
        var onPlane = (point * 2 - Vector2.One) * HalfSizeAt(1);
        var direction = IsOrthographic ? Node.Forward : Node.ToWorldDirection(new(onPlane, 1));
        return new(ViewportToWorld(point, NearClip), direction);
    }

    public Ray ScreenToRay(Vector2 pixel) => ViewportToRay(pixel / PixelSize);

    /// <summary>Has it drawn with the next picture even if it is disabled; its <see cref="Target"/> keeps the result.</summary>
    public void RenderOnce() => Drawables.Current.DrawOnce(this);

    private protected override void OnRunningChanged() => Drawables.Current.Update(this);

    private Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1)
        * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians));
}

/// <summary>What a camera draws over.</summary>
public enum ClearMode
{
    Sky,
    SolidColor,

    /// <summary>The picture of the cameras before it.</summary>
    DepthOnly,
}
