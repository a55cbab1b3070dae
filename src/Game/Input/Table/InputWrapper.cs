namespace Game.Inputs;

public static class InputWrapper
{
    private static readonly RunLocal<bool> IsMobile = new();

    /// <summary>Whether the on-screen controls feed the input table.</summary>
    public static ref bool Mobile => ref IsMobile.Value;
}
