using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Pelk.Guards;

/// <summary>
/// An exception to a rule of the build names the rule and says why, on its own line: <c>#pragma warning disable PK0001 //
/// why</c>. A blanket one, or one with no reason, is refused, so nothing is switched off without being read.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class ExceptionAnalyzer : DiagnosticAnalyzer
{
    public static readonly DiagnosticDescriptor Blanket = new(
        "PK0002",
        "An exception to the build's rules names no rule",
        "Name the rules that this exception switches off",
        "Exceptions",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor Unexplained = new(
        "PK0003",
        "An exception to the build's rules gives no reason",
        "Say why, in a comment after the rules that this exception switches off",
        "Exceptions",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Blanket, Unexplained];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSyntaxTreeAction(tree =>
        {
            var root = tree.Tree.GetRoot(tree.CancellationToken);
            foreach (var pragma in root.DescendantTrivia(descendIntoTrivia: true)
                         .Where(trivia => trivia.IsKind(SyntaxKind.PragmaWarningDirectiveTrivia))
                         .Select(trivia => (PragmaWarningDirectiveTriviaSyntax)trivia.GetStructure()!)
                         .Where(pragma => pragma.DisableOrRestoreKeyword.IsKind(SyntaxKind.DisableKeyword)))
            {
                if (pragma.ErrorCodes.Count == 0)
                    tree.ReportDiagnostic(Diagnostic.Create(Blanket, pragma.GetLocation()));
                else if (!pragma.DescendantTrivia().Any(IsReason))
                    tree.ReportDiagnostic(Diagnostic.Create(Unexplained, pragma.GetLocation()));
            }
        });
    }

    private static bool IsReason(SyntaxTrivia trivia) =>
        trivia.IsKind(SyntaxKind.SingleLineCommentTrivia) && trivia.ToString().TrimStart('/').Trim().Length > 0;
}
