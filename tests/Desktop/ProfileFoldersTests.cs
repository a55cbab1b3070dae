/*
 * Checks which profile folder is chosen on Unix systems: XDG_DATA_HOME counts only when it holds
 * an absolute path and the system is not macOS; otherwise a folder under the home directory is
 * used.
 */
using Desktop;

namespace Tests.Desktop;

public class ProfileFoldersTests
{
    [Theory]
    [InlineData(false, null, "/home/ada/.local/share/Backflow")]
    [InlineData(false, "/data/ada", "/data/ada/Backflow")]
    [InlineData(false, "relative/data", "/home/ada/.local/share/Backflow")]
    [InlineData(false, "", "/home/ada/.local/share/Backflow")]
    [InlineData(true, "/data/ada", "/home/ada/Library/Application Support/Backflow")]
    public void Each_system_keeps_the_profile_where_its_users_look(bool isMacOS, string? dataHome, string expected)
    {
        string? Variable(string name) => name == "XDG_DATA_HOME" ? dataHome : null;

        Assert.Equal(expected, ProfileFolders.OfUnix(isMacOS, Variable, "/home/ada"));
    }
}
