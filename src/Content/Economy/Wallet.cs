namespace Content.Economy;

public static class Wallet
{
    /// <summary>Lasts for the run; the menu and the game each bring it if it is not there yet.</summary>
    public static readonly Template Template = new("Wallet", root => root.Add<PlayerInfoManager>());
}
