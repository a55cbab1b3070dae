namespace Game.Missions;

/// <summary>The kinds of item that a quest can have the hero collect.</summary>
public enum QwestPickupType
{
    Phone,
    Drug,
    Alcohol,
    Ball,
    Book,
    CameraItem,
    Case,
    Cigars,
    CrossItem,
    DocumentsFolder,
    Dynamics,
    FlashCard,
    Hamster,
    KeyCard,
    Nipple,
    Note_book,
    Paper,
}
