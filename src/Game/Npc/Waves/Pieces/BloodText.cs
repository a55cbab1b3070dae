namespace Game.Npc;

/// <summary>The number that rises from an enemy when it is hit.</summary>
public sealed class BloodText : Component
{
    public required WorldText text;

    public void SetText(int num) => text.Text = $"-{num}";
}
