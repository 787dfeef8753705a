/*
 * Checks that the search climbs from project/bin past the nearer content folder, which holds only
 * a .cs file, to the outer one with YAML, whose path is given without folder name or extension.
 */
namespace Spirehop.Tests.Engine.Content;

public sealed class ContentFolderTests
{
    [Fact]
    public void The_nearest_folder_that_holds_content_is_found()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["content/Props"]);
        Directory.CreateDirectory(folder["project/content"]);
        Directory.CreateDirectory(folder["project/bin"]);
        File.WriteAllText(folder["content/Props/Block.yaml"], "name: Block");
        File.WriteAllText(folder["project/content/Loader.cs"], "");

        Assert.Equal(["/Props/Block"], ContentFolder.Locate(folder["project/bin"]).FilePaths);
    }
}
