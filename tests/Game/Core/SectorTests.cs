/*
 * Places a camera with the main tag in a world with a SectorManager and checks which sectors are
 * active around it. The viewer is set up before the manager, and the tests then move it and let
 * frames run for the sectors to follow.
 */
namespace Tests.Core;

public sealed class SectorTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Node viewer;
    private readonly SectorManager sectors;

    public SectorTests()
    {
        viewer = world.Add(at: new(50, 0, 50));
        viewer.Tag = Camera.MainTag;
        viewer.Add<Camera>();
        sectors = world.Add().Add<SectorManager>();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Sectors are numbered ten to a row, so the neighbours of 55 differ by 1, 9, 10 or 11. Sector
    /// 0 lies in a corner and has just three; -1 is no sector and gives none.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 10, 1, 11, 0 })]
    [InlineData(55, new[] { 44, 54, 64, 45, 65, 46, 56, 66, 55 })]
    [InlineData(-1, new int[0])]
    public void A_neighbourhood_ends_with_its_own_sector(int sector, int[] expected) =>
        Assert.Equal(expected, sectors.GetAroundSectors(sector));

    [Fact]
    public void A_fast_viewer_wakes_the_sectors_ahead()
    {
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            viewer.Position += Vector3.Right * (20 * Clock.FixedFrame);
            world.RunFrames();
        }

        // The point ahead is 300 units from the start and the one behind only 100, so distance
        // alone would not explain the result.
        Assert.True(sectors.IsInActiveSector(new(350, 0, 50)));
        Assert.False(sectors.IsInActiveSector(new(-50, 0, 50)));
    }

    [Fact]
    public void The_stash_follows_the_viewer_and_is_switched_off_and_on_by_a_death()
    {
        var (near, far) = (world.Add(at: new(60, 0, 60)), world.Add(at: new(-350, 0, 60)));
        world.Add().Add(new StashManager { RootCity = near, ObjectsToManage = [near, far] });
        world.RunFrames();
        Assert.Equal((true, false), (near.Active, far.Active));

        viewer.Position = far.Position;
        world.Wait(3);
        Assert.Equal((false, true), (near.Active, far.Active));

        sectors.PlayerDieEvent();
        // The switch-off has to be seen first: far is active at this point, so waiting for it to
        // be on would end at once.
        world.WaitUntil(() => !far.Active, seconds: 2.1f);
        world.WaitUntil(() => far.Active, seconds: 2.1f);
    }
}
