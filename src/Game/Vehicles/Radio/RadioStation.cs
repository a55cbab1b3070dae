namespace Game.Vehicles;

public sealed class RadioStation
{
    public required string Name;
    public Sprite? LogoSprite;
    public Sound[] AudioClips = [];

    public int CurrentClipIndex;

    /// <summary>Whether it has played before.</summary>
    public bool StationEnabled;

    /// <summary>The physics time at which the player last switched away.</summary>
    public float LastTime;

    /// <summary>How far its clip had played by then, in seconds.</summary>
    public float LastClipTime;

    public Sound CurrentClip => AudioClips[CurrentClipIndex];

    /// <summary>Moves to a random other clip, if there is another.</summary>
    public void ChangeClip() =>
        CurrentClipIndex = (CurrentClipIndex + Dice.Range(1, AudioClips.Length)) % AudioClips.Length;
}
