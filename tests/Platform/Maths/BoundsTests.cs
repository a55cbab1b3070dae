namespace Tests.Maths;

public sealed class BoundsTests
{
    private static readonly Bounds Box = new(new Vector3(-1, 0, 2), new Vector3(1, 2, 4));

    /// <summary>Where a ray enters a box two metres ahead: through a face, from inside, past it, along a face's plane.</summary>
    [Theory]
    [InlineData(0, 1, 0, 0, 0, 1, 2f)]
    [InlineData(0, 1, 3, 0, 0, 1, 0f)]
    [InlineData(0, 1, 0, 0, 0, -1, null)]
    [InlineData(0, 3, 0, 0, 0, 1, null)]
    [InlineData(3, 1, 0, -1, 0, 1, 2.8284f)]
    [InlineData(0, 1, 5, 0, 0, 1, null)]
    public void A_ray_enters_a_box_where_it_first_meets_it(
        float x,
        float y,
        float z,
        float dx,
        float dy,
        float dz,
        float? entry
    )
    {
        var found = Box.Entry(new Ray(new(x, y, z), new(dx, dy, dz)));
        Assert.Equal(entry is null, found is null);
        if (entry is { } expected)
            Assert.Equal(expected, found!.Value, 3);
    }

    [Fact]
    public void An_empty_box_is_never_entered() =>
        Assert.Null(Bounds.Empty.Entry(new Ray(Vector3.Zero, Vector3.Forward)));
}
