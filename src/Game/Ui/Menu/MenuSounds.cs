namespace Game.Ui;

/// <summary>The names of the sounds that the menus play.</summary>
internal static class MenuSounds
{
    public const string Click = "ui_click";
    public const string Play = "ui_play";
    public const string Deploy = "ui_deploy";
    public const string HeroSelect = "ui_character_select";
    public const string Slide = "Button";
}
