/*
 * Feeds broken YAML to YamlReader and checks that the error points at the line of the fault. This
 * is hardest for an unclosed bracket or quote, which a parser may notice only further down.
 */
namespace Spirehop.Tests.Engine.Content;

public sealed class YamlReaderTests
{
    // Each fault is in the last line written, and the lines that follow are sound.
    [Theory]
    [InlineData("children:\n  - { name: A, at: [0, 1, 7]", 2)]
    [InlineData("children:\n  - { name: A, with: { size: [4, 1, 4], paint: mint }", 2)]
    [InlineData("route: [CheckPoint, A,\n        B, C", 2)]
    [InlineData("children:\n  - { name: A use: /Props/Block }", 2)]
    [InlineData("at: [0, 1", 1)]
    [InlineData("children:\n  - name: A\n\tat: [0, 1, 7]", 3)]
    [InlineData("children:\n  - { name: A }\n\t- { name: B }", 3)]
    [InlineData("name: A\n  \tat: [0, 1, 7]", 2)]
    [InlineData("children:\n  - name: A\n     use: /Props/Block", 3)]
    [InlineData("name: A\nat: [0, 1, 7] ]", 2)]
    [InlineData("name: 'A", 1)]
    public void A_syntax_error_names_the_line_of_the_fault(string faulty, int line)
    {
        var text = $"# A stage.\nuse: /Stages/Stage\n{faulty}\ntag: after\nlayer: 2\n";

        var failure = Assert.Throws<ContentException>(() => YamlReader.Read(text, "content/Broken.yaml"));

        // The part before the first colon and space is the file and line; the rest is free
        // wording.
        Assert.Equal($"content/Broken.yaml:{line + 2}", failure.Message.Split(": ")[0]);
        Assert.DoesNotContain("  ", failure.Message);
    }
}
