/*
 * Calls the same track methods as RadioStations, which gives separate song objects; SoundLibrary
 * gathers its music from RadioStations.
 */
namespace Content.Sounds;

/// <summary>What each station plays.</summary>
public static class RadioTracks
{
    public static readonly Sound[] Dance = [DanceTracks.NightBus(), DanceTracks.ChromeSunset()];
    public static readonly Sound[] Rock = [RockTracks.RedLightRunner(), RockTracks.GravelRoad()];
    public static readonly Sound[] Island = [IslandTracks.LowTide(), IslandTracks.MangoStand()];
}
