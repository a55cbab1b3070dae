namespace Game.Ui;

/// <summary>How far the player has come towards each price. Names and order of the fields are the stored form.</summary>
public sealed class Data_User_Shop
{
    public List<Data_User_Progress_Shop> listProgressTransformer = [];

    public Data_User_Progress_Shop? Find(int idHero) =>
        listProgressTransformer.Find(hero => hero.idTransformer == idHero);
}

public sealed class Data_User_Progress_Shop
{
    public int idTransformer;
    public List<Data_User_ProgressColorTransformer_Shop> listProgressColorTransformer = [];
    public int progressRequireValue;
}

public sealed class Data_User_ProgressColorTransformer_Shop
{
    public int idColorTransformer;
    public int progressRequireValue;
}
