/*
 * Holds the owned heroes, each with its own list of owned colours, and marks the choice by isUse
 * flags on the entries. Find and InUse return null when nothing matches, while the two CurrentId
 * methods fall back to 0.
 */
namespace Game.Ui;

/// <summary>The heroes and colours that the player owns and uses. Names and order of the fields are the stored form.</summary>
public sealed class Data_User
{
    public List<Data_User_Transformer> listTransformerUnlocked = [];

    public Data_User_Transformer? Find(int idHero) =>
        listTransformerUnlocked.Find(hero => hero.idTransformer == idHero);

    public Data_User_Transformer? InUse() => listTransformerUnlocked.Find(hero => hero.isUse);

    public int CurrentIdTransformerSelected() => InUse()?.idTransformer ?? 0;

    public int CurrentIdColorSelected() =>
        listTransformerUnlocked
            .Where(hero => hero.isUse)
            .Select(hero => hero.listColorUnlocked.Find(color => color.isUse))
            .FirstOrDefault(color => color is not null)
            ?.idColor
        ?? 0;
}

public sealed class Data_User_Transformer
{
    public int idTransformer;
    /// <summary>
    /// A new hero owns colour 0 and has it in use, so a colour can be read as soon as the hero is
    /// chosen.
    /// </summary>
    public List<Data_User_ColorTransformer> listColorUnlocked = [new() { isUse = true }];
    public bool isUse;

    public bool HasColor(int idColor) => listColorUnlocked.Exists(color => color.idColor == idColor);
}

public sealed class Data_User_ColorTransformer
{
    public int idColor;
    public bool isUse;
}
