namespace Game.Vehicles;

/// <summary>The radio's stations. They remember where they were, so one list serves a whole run.</summary>
public sealed class MusicList : BaseListScriptable<RadioStation>;
