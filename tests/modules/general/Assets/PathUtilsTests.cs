/*
 * Pins down string-only path cutting and shell quoting at their edges.
 */
namespace Modules.General.Tests;

public sealed class PathUtilsTests
{
    [Theory]
    [InlineData("a/b.txt", "a/b", "a")]
    [InlineData("a/b/", "", "a")]
    [InlineData(".profile", "", "")]
    [InlineData("/a.", "", "")]
    [InlineData("", "", "")]
    public void CuttingGivesNothingWhenThereIsNothingToCut(string path, string withoutExtension, string parent) =>
        Assert.Equal((withoutExtension, parent), (PathUtils.RemovePathExtension(path), PathUtils.RemoveLastPathComponent(path)));

    /// <summary>
    /// Within the added double quotes, the quote, dollar, backtick and backslash each gain a
    /// backslash, while spaces and parentheses pass unchanged.
    /// </summary>
    [Fact]
    public void AShellStringCannotBeBrokenOutOf() =>
        Assert.Equal("""
            "a\" \$(b) \`c\` \\"
            """, PathUtils.ShellString("""a" $(b) `c` \"""));
}
