/*
 * Runs the build's analyzers over small snippets and checks which rule, if any, refuses them. Each
 * theory passes a method body or a field to Diagnose, which wraps it in a class, compiles it in
 * memory against the game's real assemblies and returns the rule ids found. The guarded list is
 * read from src, so a change to it can change these results.
 */
using System.Collections.Immutable;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;
using Pelk.Guards;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Tests.Guards;

/// <summary>The build's own rules, run over a new game file against the guarded list that the game's code is built with.</summary>
public sealed class GuardRuleTests
{
    /// <summary>
    /// Comes from the metadata built into the test assembly; Single throws unless exactly one entry
    /// has this key. ExceptionTableTests finds the sources through it too.
    /// </summary>
    public static string Repository { get; } = typeof(GuardRuleTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "Repository").Value!;

    [Theory]
    [InlineData("var engine = Pelk.Platform.Engine.Current;", "PK0001")]
    [InlineData("Profile.TryGetData(out SettingsLocalData? settings);", "PK0001")]
    [InlineData("var clock = new Pelk.Orlimo.Core.App.GameClock(new SceneObject(\"probe\").Engine.Time);", "PK0001")]
    [InlineData("new SceneObject(\"probe\").Engine.Time.SetScale(0);", "PK0001")]
    [InlineData("Pelk.Orlimo.Core.App.GamePause.Start(new SceneObject(\"probe\").Engine.Time).Freeze(\"probe\");", "PK0001")]
    [InlineData("var inventory = Pelk.Orlimo.Core.StartUp.GameStarterBehaviour.Instance;", "PK0001")]
    [InlineData("var run = new SceneObject(\"probe\").Engine;", null)]
    [InlineData(
        "#pragma warning disable PK0001 // the composition root reads the registry\n" +
        "Profile.TryGetData(out SettingsLocalData? settings);\n#pragma warning restore PK0001", null)]
    [InlineData("#pragma warning disable PK0001\nvar engine = Pelk.Platform.Engine.Current;", "PK0003")]
    [InlineData("#pragma warning disable PK0001 //\nvar engine = Pelk.Platform.Engine.Current;", "PK0003")]
    [InlineData("#pragma warning disable\nvar engine = Pelk.Platform.Engine.Current;", "PK0002")]
    [InlineData("#pragma warning restore PK0001", null)]
    public async Task AGuardedEntryPointOrAnExceptionWithoutAReasonIsRefused(string body, string? refusedBy)
    {
        var found = await Diagnose(body);

        Assert.Equal(refusedBy is null ? [] : [refusedBy], found);
    }

    /// <summary>
    /// The underscore and lower-case rule applies only to injected fields: the same name without
    /// the attribute passes. An injected field must also be private.
    /// </summary>
    [Theory]
    [InlineData("[Inject] private readonly EventBus _eventBus = null!;", null)]
    [InlineData("[Inject] private readonly EventBus eventBus = null!;", "PK0004")]
    [InlineData("[Inject] protected readonly EventBus EventBus = null!;", "PK0004")]
    [InlineData("[Inject] private readonly EventBus _EventBus = null!;", "PK0004")]
    [InlineData("private readonly EventBus eventBus = new();", null)]
    public async Task AnInjectedFieldIsNamedAsEveryOther(string field, string? refusedBy)
    {
        var found = await Diagnose("", $"    {field}");

        Assert.Equal(refusedBy is null ? [] : [refusedBy], found);
    }

    private static async Task<string[]> Diagnose(string body, string members = "")
    {
        string source = $$"""
            using Pelk.Orlimo.Core.Di;
            using Pelk.Orlimo.Core.Profiles;
            using Pelk.Platform.Scenes;

            internal sealed class NewGameFile
            {
            {{members}}

                internal static void Run()
                {
            {{body}}
                }
            }
            """;
        var compilation = CSharpCompilation.Create(
            "NewGameFile",
            [CSharpSyntaxTree.ParseText(source, new CSharpParseOptions(LanguageVersion.Latest))],
            References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        var options = new AnalyzerOptions([new ListFile(Path.Combine(Repository, "src", ReachAnalyzer.ListName))]);
        // This returns the analyzers' findings only. Errors from the compiler itself do not
        // appear, so a new snippet must compile for its result to mean anything.
        var diagnostics = await compilation
            .WithAnalyzers([new ReachAnalyzer(), new ExceptionAnalyzer(), new InjectedFieldAnalyzer()], options)
            .GetAnalyzerDiagnosticsAsync();
        return [.. diagnostics.Select(diagnostic => diagnostic.Id)];
    }

    /// <summary>
    /// The runtime lists its assemblies in one string, joined by the platform's path separator. The
    /// two explicit references add the assemblies that define Engine and Profile.
    /// </summary>
    private static ImmutableArray<MetadataReference> References() =>
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
        MetadataReference.CreateFromFile(typeof(Engine).Assembly.Location),
        MetadataReference.CreateFromFile(typeof(Profile).Assembly.Location),
    ];

    /// <summary>
    /// Analyzers receive extra files as AdditionalText, so this wraps the list on disk and reads it
    /// when asked.
    /// </summary>
    private sealed class ListFile(string path) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) =>
            SourceText.From(File.ReadAllText(path));
    }
}
