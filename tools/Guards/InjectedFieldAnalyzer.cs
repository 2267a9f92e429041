using System.Collections.Immutable;
using System.Linq;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Pelk.Guards;

/// <summary>
/// An injected field is named as every other private field of a component: an underscore, then camel case
/// (<c>[Inject] private readonly EventBus _eventBus</c>), so that what a scope fills reads the same everywhere.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class InjectedFieldAnalyzer : DiagnosticAnalyzer
{
    private const string InjectAttribute = "InjectAttribute";

    private static readonly Regex Name = new("^_[a-z][A-Za-z0-9]*$", RegexOptions.CultureInvariant);

    public static readonly DiagnosticDescriptor Naming = new(
        "PK0004",
        "An injected field is not named as the others",
        "Name the injected field '{0}' with an underscore and camel case, as '_{1}'",
        "Naming",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Naming];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSymbolAction(Check, SymbolKind.Field);
    }

    private static void Check(SymbolAnalysisContext context)
    {
        var field = (IFieldSymbol)context.Symbol;
        if (Name.IsMatch(field.Name) || !field.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == InjectAttribute))
            return;

        string bare = field.Name.TrimStart('_');
        string suggested = bare.Length == 0 ? "field" : char.ToLowerInvariant(bare[0]) + bare.Substring(1);
        context.ReportDiagnostic(Diagnostic.Create(Naming, field.Locations[0], field.Name, suggested));
    }
}
