using System.Text.RegularExpressions;

namespace Pelk.Orlimo.Tests.Guards;

/// <summary>Every exception to a rule of the build in src is listed, with its reason, in the table of the architecture notes.</summary>
public sealed partial class ExceptionTableTests
{
    private const string TableHeading = "### The exceptions";

    [Fact]
    public void EveryExceptionInTheSourceIsInTheTableAndEveryRowIsInTheSource()
    {
        string root = GuardRuleTests.Repository;
        // Build output is skipped, so generated files need no rows.
        var inSource = Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"))
            .SelectMany(path => File.ReadLines(path)
                .Select(line => Disable().Match(line))
                .Where(match => match.Success)
                .Select(match => Row(Path.GetRelativePath(root, path), match.Groups["rules"].Value, match.Groups["reason"].Value)))
            .Order()
            .ToList();

        var listed = TableRows(File.ReadAllLines(Path.Combine(root, "docs", "architecture.md"))).Order().ToList();

        Assert.Equal(listed, inSource);
    }

    // One exception, as the table writes it: the file, the rules it switches off, and why.
    private static string Row(string file, string rules, string reason) =>
        $"{file.Replace('\\', '/')} | {string.Join(' ', rules.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries))} | {reason.Trim()}";

    /// <summary>
    /// Reads from the exact heading line to the next line that starts with '#'. The table's header
    /// and divider drop out because they do not match the row pattern.
    /// </summary>
    private static IEnumerable<string> TableRows(string[] lines) => lines
        .SkipWhile(line => line != TableHeading)
        .Skip(1)
        .TakeWhile(line => !line.StartsWith('#'))
        .Select(line => TableRow().Match(line))
        .Where(match => match.Success)
        .Select(match => Row(match.Groups["file"].Value, match.Groups["rules"].Value, match.Groups["reason"].Value));

    [GeneratedRegex(@"^\s*#pragma warning disable(?<rules>[^/]*)(//(?<reason>.*))?$")]
    private static partial Regex Disable();

    [GeneratedRegex(@"^\|\s*`(?<file>[^`]+)`\s*\|\s*(?<rules>[A-Z]+[0-9]+(\s+[A-Z]+[0-9]+)*)\s*\|\s*(?<reason>.*?)\s*\|\s*$")]
    private static partial Regex TableRow();
}
