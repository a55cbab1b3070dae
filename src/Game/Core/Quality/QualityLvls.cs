/*
 * Lists the quality levels in rising order, from Low at 0.
 */
namespace Game.Core;

public enum QualityLvls
{
    Low,
    Mid,
    High,
    Ultra,
}
