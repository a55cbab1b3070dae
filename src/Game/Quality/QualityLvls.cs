/*
 * Ranks the quality levels; QualityManager indexes its table by these values, so their order
 * matters.
 */
namespace Game.Quality;

public enum QualityLvls
{
    Low,
    Mid,
    High,
    Ultra,
}
