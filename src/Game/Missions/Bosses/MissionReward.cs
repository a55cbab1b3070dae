/*
 * Joins a reward's looks to Award, which pays it out.
 */
namespace Game.Missions;

public abstract record MissionReward(Sprite icon, string title)
{
    public Color iconColor { get; init; } = Color.White;

    public abstract void Award();
}
