namespace Game.Ui;

/// <summary>The kinds of line in the message log, each with its own wording and colour.</summary>
public enum MessageType
{
    Money,
    HealthPack,
    Item,
    Bullets,
    QuestItem,
    QuestStart,
    QuestFinished,
    QuestFailed,
    SitInCar,
    AddQuestTime,
    RadioName,
    Enegry,
    Experience,
    Gems,
    Collect,
    NegativeMoney,
}
